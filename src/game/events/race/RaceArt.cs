/// <summary>The pictures that the race's screens share.</summary>
internal static class RaceArt
{
    public static readonly Color Color = Color.Hex(0xFF7A21);

    /// <summary>The middle of each step's top edge, measured from the podium's middle, first place first.</summary>
    public static readonly IReadOnlyList<Vector2> PodiumSteps = [new(0, 86), new(-255, 36), new(255, 12)];

    /// <summary>The kind of chest that holds each place's prize.</summary>
    public static readonly IReadOnlyList<string> Chests = ["gold", "purple", "blue"];

    private const float PodiumFoot = -108;

    public static Sprite Load(string name) => EventKit.Picture($"race/{name}");

    public static Node Podium() =>
        Kit.Picture(Load("podium"), 820, 256).Holding(PodiumSteps.Select((step, rank) =>
            Kit.Title($"{rank + 1}", 104 - (18 * rank), 200).At(step.X, ((step.Y + PodiumFoot) / 2) - 18)));

    /// <summary>The three prizes on the podium, beside the track.</summary>
    public static Node Poster() =>
        Kit.Picture(Load("poster"), Kit.ContentWidth, 400).Holding(
            Podium().Scaled(0.66f).At(0, -62).Holding(
                PodiumSteps.Select((step, rank) => Kit.Picture(Art.Chest(Chests[rank]), 250, 230).At(step.X, step.Y + 84))),
            Kit.Sparkles(460, 220).At(0, 50));

    /// <summary>An avatar in a coloured frame; the avatar is the first image below the frame.</summary>
    public static Node Portrait(Color frame, float size, out Image avatar) =>
        Kit.Slab(frame, size, size + Skins.Lip, size * 0.26f)
            .Holding(Kit.Picture(null, size * 0.86f).At(0, Skins.Lip / 2).Bind(out avatar));
}
