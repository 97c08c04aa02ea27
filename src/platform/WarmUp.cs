using Aether = nkast.Aether.Physics2D;

namespace KnurlPilot.Platform;

/// <summary>Work that is slow the first time, for a host to have done on another thread before the game asks for it.</summary>
public static class WarmUp
{
    /// <summary>Loads the drawing library, which takes as long as a window takes to open.</summary>
    public static void BeforeFirstFrame() => Task.Run(SvgSprite.WarmUpParser);

    /// <summary>
    /// Takes about a second, after which no level waits for the compiler and no screen for its pictures' files.
    /// </summary>
    public static void AfterFirstFrame() => Task.Run(() =>
    {
        Collide();
        SvgSprite.ParseAll();
    });

    private static void Collide()
    {
        var world = new Aether.Dynamics.World();
        foreach (var piece in ConvexPieces.Of(Shape.Circle(Vector2.Zero, 1).Contours))
        {
            var corners = new Aether.Common.Vertices(piece.Select(corner => corner.ToAether()));
            world.CreatePolygon(corners, density: 1, bodyType: Aether.Dynamics.BodyType.Dynamic);
        }

        world.Step(Time.FixedDelta);
    }
}
