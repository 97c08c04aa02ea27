/*
 * Sends pointer events with no frame between them, then steps the host to see how frames receive
 * them.
 */
namespace KnurlPilot.Tests;

/// <summary>Input that arrives faster than frames are played.</summary>
public sealed class InputTests : PlatformTest
{
    [Fact]
    public void EveryClickOfABurstIsSeenWhereItWasMade()
    {
        Vector2[] clicks = [new(10, 10), new(200, 300), new(200, 300)];
        foreach (var click in clicks)
        {
            Input.SendMove(click);
            Input.SendPress(click);
            // Released slightly aside, so a position taken from the release would not match.
            Input.SendRelease(click + Vector2.One);
        }

        List<Vector2> presses = [];
        // A frame can report only one press, so three clicks need at least three frames.
        for (var frame = 0; frame < 10; frame++)
        {
            Host.Step();
            if (Input.PointerDown)
            {
                presses.Add(Input.PointerPosition);
            }
        }

        Assert.Equal(clicks, presses);
        Assert.False(Input.PointerHeld);
    }

    [Fact]
    public void GoingToTheBackgroundLiftsTheFinger()
    {
        Input.SendPress(Vector2.One);
        Host.Step();

        Host.Engine.SetPaused(true);
        Host.Engine.SetPaused(false);
        Host.Step();

        // The press is dropped without a release being reported.
        Assert.False(Input.PointerHeld || Input.PointerUp);
    }
}
