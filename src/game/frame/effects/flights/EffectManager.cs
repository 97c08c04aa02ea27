/// <summary>Holds one flying effect for each kind of icon. It stands under the UI's canvas.</summary>
public sealed class EffectManager : SingletonMono<EffectManager>
{
    public FlyVfx CoinVfx { get; } = Flying("icons/coin");

    public FlyVfx HoleVfx { get; } = Flying("icons/hole");

    public FlyVfx HammerVfx { get; } = Flying("icons/hammer");

    public FlyVfx ToolboxVfx { get; } = Flying("icons/toolbox");

    public FlyVfx HeartVfx { get; } = Flying("icons/heart");

    public FlyVfx StarVfx { get; } = Flying("icons/star");

    public FlyVfx BoltVfx { get; } = Flying("icons/bolt");

    public FlyVfx FlagVfx { get; } = Flying("icons/flag");

    public FlyVfx BalloonVfx { get; } = Flying("icons/balloon");

    public FlyVfx MapVfx { get; } = Flying("icons/map");

    /// <summary>
    /// Puts each effect on a node of its own under "Flights". A new effect must join this list as
    /// well, since StartGroupItemFly uses the canvas and icon parent that the effect's own Build
    /// assigns.
    /// </summary>
    protected override Node Build()
    {
        FlyVfx[] effects = [CoinVfx, HoleVfx, HammerVfx, ToolboxVfx, HeartVfx, StarVfx, BoltVfx, FlagVfx, BalloonVfx, MapVfx];
        return new Node("Flights").Holding(effects.Select(Node.Of));
    }

    /// <summary>
    /// Static, because property initialisers cannot call instance methods. The picture is loaded
    /// inside the template's factory, so when that runs decides when the load happens.
    /// </summary>
    private static FlyVfx Flying(string picture) => new(FlyIcon.TemplateOf(picture));
}
