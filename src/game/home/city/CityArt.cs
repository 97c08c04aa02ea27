namespace Nimbral;

/// <summary>The pictures of one city, in content/art/city/KEY.</summary>
/// <param name="Key">The name of its folder.</param>
/// <param name="Heights">How high each building reaches in its picture, in design pixels.</param>
public sealed record CityArt(string Key, IReadOnlyList<float> Heights)
{
    /// <summary>In the order of the configured cities.</summary>
    public static IReadOnlyList<CityArt> All { get; } =
    [
        new("meadow", [403, 432, 362, 336, 324, 293]),
        new("harbor", [398, 424, 334, 322, 280, 331]),
        new("desert", [392, 435, 317, 303, 276, 276]),
        new("snow", [326, 430, 323, 317, 226, 304]),
        new("blossom", [337, 429, 352, 289, 313, 342]),
        new("moon", [344, 424, 399, 263, 335, 312]),
    ];

    /// <summary>Where the buildings stand, from the middle of any scenery: the back row, then the front row.</summary>
    public static IReadOnlyList<Vector2> Feet { get; } =
        [new(-270, -90), new(0, -90), new(270, -90), new(-340, -460), new(0, -460), new(340, -460)];

    /// <summary>How far each building's bubble leans: those at the ends of the back row keep clear of the side buttons.</summary>
    public static IReadOnlyList<float> BubbleShifts { get; } = [48, 0, -48, 0, 0, 0];

    public Sprite Scenery => Sprite.Load($"city/{Key}/scenery");

    public IEnumerable<Sprite> Pictures => [Scenery, .. Heights.Select((_, index) => Building(index))];

    public Sprite Building(int index) => Sprite.Load($"city/{Key}/building-{index}");
}
