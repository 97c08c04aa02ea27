/// <summary>Holds the game's constants.</summary>
public sealed class CommonConfig(CommonData data)
{
    // The player and the nine rivals of a race.
    private const int AvatarsNeeded = 10;

    private readonly CommonData _data = data;

    public static CommonConfig Load()
    {
        var file = new ConfigFile("common");
        var data = file.Read<CommonData>();
        // These values must be above 0, so zero is refused too. The nameof keeps the reported
        // field the same as the property that is read.
        file.RequirePositive(data.HEART_RECOVER_TIME, nameof(data.HEART_RECOVER_TIME));
        file.RequirePositive(data.MAX_HEART, nameof(data.MAX_HEART));
        file.RequirePositive(data.OUT_OF_HEART_VALUE, nameof(data.OUT_OF_HEART_VALUE));
        file.RequirePositive(data.OUT_OF_COIN_VALUE, nameof(data.OUT_OF_COIN_VALUE));
        file.RequirePositive(data.HOLE_AMOUNT, nameof(data.HOLE_AMOUNT));
        file.RequirePositive(data.HAMMER_AMOUNT, nameof(data.HAMMER_AMOUNT));
        file.RequirePositive(data.TOOLBOX_AMOUNT, nameof(data.TOOLBOX_AMOUNT));
        file.RequirePositive(data.BONUS_TIME, nameof(data.BONUS_TIME));
        // A price of 0 is accepted, but an empty list is not, because RequireEach first demands at
        // least one entry.
        file.RequireEach(data.KEEP_PLAYING_COST, nameof(data.KEEP_PLAYING_COST), cost => cost >= 0, "is below 0");
        // More than ten pictures are accepted; a null among them is refused, even beyond the
        // tenth.
        file.RequireAtLeast(AvatarsNeeded, data.AVATAR_IMG, nameof(data.AVATAR_IMG));
        return new CommonConfig(data);
    }

    /// <summary>
    /// Returns the shared instance, so a change made by one caller is seen by the others.
    /// </summary>
    public CommonData GetData() => _data;
}
