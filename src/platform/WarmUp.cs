using Aether = nkast.Aether.Physics2D;

namespace KnurlPilot.Platform;

/// <summary>Work that is slow the first time, for a host to have done on another thread before the game asks for it.</summary>
public static class WarmUp
{
    /// <summary>Opens the pictures packed with the game, or loads the drawing library when there are none to open.</summary>
    public static void BeforeFirstFrame() => Task.Run(SvgSprite.WarmUp);

    /// <summary>
    /// Takes two seconds or so, after which no level waits for the compiler and no screen for its pictures' files.
    /// </summary>
    public static void AfterFirstFrame() => Task.Run(() =>
    {
        Collide();
        SvgSprite.ParseAll();
    });

    // Boards that overlap as a level's do, so that the broadphase sorts more pairs than an insertion sort takes.
    private static void Collide()
    {
        const int boards = 4;
        var world = new Aether.Dynamics.World();
        for (var board = 0; board < boards; board++)
        {
            foreach (var piece in ConvexPieces.Of(Shape.Circle(new Vector2(board * 0.25f, 0), 1).Contours))
            {
                var corners = new Aether.Common.Vertices(piece.Select(corner => corner.ToAether()));
                world.CreatePolygon(corners, density: 1, bodyType: Aether.Dynamics.BodyType.Dynamic);
            }
        }

        world.Step(Time.FixedDelta);
    }
}
