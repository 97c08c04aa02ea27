/// <summary>The wobble of a bomb on its last move, and of its bolt: width and height swell out of step.</summary>
internal static class BombPulse
{
    public const float Beat = 0.5f;

    public static void Start(Node node, float scale)
    {
        node.ScaleXTo(scale, Beat).PingPong();
        node.ScaleYTo(scale, Beat).Delayed(Beat / 2).PingPong();
    }

    public static void Stop(Node node)
    {
        node.KillTweens();
        node.ScaleTo(1, Beat);
    }
}
