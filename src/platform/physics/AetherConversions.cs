/*
 * Copies X and Y unchanged both ways, so world positions and solver positions share one scale and
 * axes.
 */
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace KnurlPilot.Platform;

/// <summary>Between our vectors and the solver's.</summary>
internal static class AetherConversions
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);
}
