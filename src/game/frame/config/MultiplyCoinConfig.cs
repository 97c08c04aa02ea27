/// <summary>Holds what a won level pays.</summary>
public sealed class MultiplyCoinConfig(MultiplyCoinData multiplyCoinData)
{
    private readonly MultiplyCoinData _multiplyCoinData = multiplyCoinData;

    public static MultiplyCoinConfig Load()
    {
        var file = new ConfigFile("multiply-coin");
        var data = file.Read<MultiplyCoinData>();
        file.RequirePositive(data.CoinValue, "coinValue");
        // A multiplier of exactly 1 is accepted, so a multiplied win pays no less than CoinValue.
        // An empty list is refused.
        file.RequireEach(data.ListMultiply, "listMultiply", multiplier => multiplier >= 1, "is below 1");
        return new MultiplyCoinConfig(data);
    }

    public MultiplyCoinData GetData() => _multiplyCoinData;
}
