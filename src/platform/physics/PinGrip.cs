namespace KnurlPilot.Platform;

/// <summary>
/// The friction of a body's only pin. It holds a body that has all but stopped, and one that the solver shakes between the pin
/// and its neighbours. A held body's step is taken back but its speed is kept, so at the turn of a swing it breaks loose again.
/// </summary>
internal readonly record struct PinGrip(int Steps, int SlowSteps, float LastTurn, float Shaking)
{
    private const float SlowSpeed = 0.05f;
    private const int SettledSteps = 6;
    private const float SmallestTurn = 0.001f;

    // The grip tightens on a body that has been moving for long, so that no swing ends in a crawl.
    private const int LooseSteps = 80;
    private const float Tightening = 0.005f;

    // Each change of direction counts one and fades, so a swing or a bounce never adds up to a rattle.
    private const float ShakingKept = 0.94f;
    private const float Rattle = 2.3f;

    public bool IsSlow => SlowSteps > 0;

    public bool HasSettled => SlowSteps >= SettledSteps;

    public bool IsWedged => Shaking > Rattle;

    /// <summary>The grip after a step that turned the body by so many radians and left it with that speed.</summary>
    public PinGrip After(float turn, float speed)
    {
        var isSlow = Math.Abs(speed) < SlowSpeed + (Math.Max(Steps - LooseSteps, 0) * Tightening);
        var hasTurned = Math.Abs(turn) > SmallestTurn;
        var shaking = (Shaking * ShakingKept) + (hasTurned && turn * LastTurn < 0 ? 1 : 0);
        return new PinGrip(Steps + 1, isSlow ? SlowSteps + 1 : 0, hasTurned ? turn : LastTurn, shaking);
    }
}
