/// <summary>The cities in the order in which they are built; a city's id is its place in the list.</summary>
public sealed class CityConfig(List<CityData> listCity)
{
    private readonly List<CityData> _listCity = listCity;

    public static CityConfig Load()
    {
        var file = new ConfigFile("cities");
        var cities = file.Read<List<CityData>>();
        // TrueForAll is true for an empty list, so the count is tested as well; a city without
        // buildings is refused.
        file.RequireEach(
            cities,
            "cities",
            city => city.BuildingRequirement.Count > 0 && city.BuildingRequirement.TrueForAll(shovels => shovels > 0),
            "needs a buildingRequirement of numbers above 0");
        // The placeholder takes the city's index, so a bad first reward of the third city is
        // reported as cities[2].rewards[0].
        file.RequireRewards(cities, "cities[{0}].rewards", city => city.Rewards);
        return new CityConfig(cities);
    }

    public List<CityData> GetListCityData() => _listCity;

    public string GetCityName(int id) => _listCity[id].Name;

    public List<RewardData> GetRewardByCityId(int id) => _listCity[id].Rewards;

    /// <summary>
    /// Both ids are zero-based list positions, and one outside its list throws.
    /// </summary>
    public int GetBuildingRequirementById(int cityId, int buildingId) => _listCity[cityId].BuildingRequirement[buildingId];
}
