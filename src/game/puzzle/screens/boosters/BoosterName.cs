namespace Nimbral;

/// <summary>The kind of a booster button.</summary>
public enum BoosterName
{
    HOLE,
    HAMMER,
    TOOLBOX,
}
