namespace KnurlPilot.Workbench;

/// <summary>How many of their games the bots may win on each level.</summary>
internal static class WinCurve
{
    public const int Games = 20;

    private const int LastSureLevel = 5;
    private const int LastForgivingLevel = 20;

    public static bool PunishesGuessing(LevelRecipe level) => level.Number > LastForgivingLevel;

    /// <summary>An alternative is there to let the player through, so it is held to the band of an ordinary level.</summary>
    public static Band ForSensible(LevelRecipe level) => level switch
    {
        { Number: <= LastSureLevel } => new(Games, Games),
        { IsHard: true, IsAlternative: false } => new(Games * 15 / 100, Games * 50 / 100),
        _ => new(Games * 60 / 100, Games),
    };

    public static Band ForGuessing(LevelRecipe level) => new(0, PunishesGuessing(level) ? (Games - 1) / 2 : Games);

    /// <summary>The fewest and the most wins.</summary>
    public readonly record struct Band(int Fewest, int Most)
    {
        public bool Holds(int wins) => wins >= Fewest && wins <= Most;

        /// <summary>Plays only as many of the games as it takes to know whether the wins of all would lie in the band.</summary>
        public bool IsMet(Func<int, bool> winsWithSeed)
        {
            var (atLeast, atMost) = (0, Games);
            for (var seed = 0; atLeast <= Most && atMost >= Fewest && !(Holds(atLeast) && Holds(atMost)); seed++)
            {
                (atLeast, atMost) = winsWithSeed(seed) ? (atLeast + 1, atMost) : (atLeast, atMost - 1);
            }

            return Holds(atLeast) && Holds(atMost);
        }
    }
}
