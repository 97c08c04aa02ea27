namespace Nimbral;

/// <summary>What the player's record says about the cities.</summary>
internal static class CityProgress
{
    public static IReadOnlyList<CityData> Cities => GameCore.CONFIG.cityConfig.GetListCityData();

    public static bool IsEveryCityBuilt => GameCore.Instance.CurrentCityId >= Cities.Count;

    /// <summary>The city being built; the last one stays on show when all are done.</summary>
    public static int ShownCityId => Math.Min(GameCore.Instance.CurrentCityId, Cities.Count - 1);

    public static bool IsBuilt(int cityId, int buildingId)
    {
        var core = GameCore.Instance;
        return cityId < core.CurrentCityId || (cityId == core.CurrentCityId && buildingId < core.CurrentBuildingId);
    }
}
