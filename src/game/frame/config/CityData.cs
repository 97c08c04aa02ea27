/// <summary>A city: its name, what finishing it pays, and the shovels that each building takes.</summary>
public sealed record CityData(string Name, List<RewardData> Rewards, List<int> BuildingRequirement);
