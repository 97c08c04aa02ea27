/// <summary>Where things lie on one picture of the track, in design pixels from its middle.</summary>
/// <param name="Picture">The track with its surroundings, large enough for any window.</param>
/// <param name="TopStraight">The height of the finishing straight, the last of four.</param>
/// <param name="Pitch">The distance between two straights.</param>
/// <param name="PodiumY">The height of the podium's middle.</param>
internal sealed record RaceCourse(Sprite Picture, float TopStraight, float Pitch, float PodiumY)
{
    public static readonly RaceCourse Usual = new(RaceArt.Load("track-169"), 185, 284, 446);
    public static readonly RaceCourse Tall = new(RaceArt.Load("track-199"), 260, 350, 536);

    // From the start to the goal: x, and the number of straights below the top one. The halves are the bends.
    private static readonly Vector2[] Route =
    [
        new(-270, 3), new(140, 3), new(360, 2.5f), new(140, 2), new(-140, 2), new(-360, 1.5f),
        new(-140, 1), new(140, 1), new(360, 0.5f), new(120, 0), new(-200, 0),
    ];

    public static RaceCourse ForScreen => GameCore.Instance.GetScreenRatio() == DeviceRatio.IPHONE_13_PM ? Tall : Usual;

    /// <summary>The middle of the road at a step of a race of any length.</summary>
    public Vector2 PlaceOf(int step, int goal)
    {
        var along = (float)step * (Route.Length - 1) / goal;
        var leg = Math.Min((int)along, Route.Length - 2);
        var place = Vector2.Lerp(Route[leg], Route[leg + 1], along - leg);
        return place with { Y = TopStraight - (place.Y * Pitch) };
    }
}
