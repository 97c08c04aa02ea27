/// <summary>The prototype's level select: a button for every scene but the first.</summary>
public sealed class LevelGeneratorController : Component
{
    private readonly Template _buttonPrefab = Template.Of<LevelSelectButtonController>();
    private Node _levelsPanel = null!;

    protected override void OnStart()
    {
        // Counting starts at 1 to leave out scene 0, so a scene's index serves as its level number
        // too. With a single scene the grid stays empty. Initialize follows Instantiate at once,
        // because a new button has no level yet.
        for (var scene = 1; scene < Scenes.Count; scene++)
        {
            _buttonPrefab.Instantiate(_levelsPanel).Get<LevelSelectButtonController>().Initialize(scene);
        }
    }

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop(Palette.Sky, Palette.Blue),
        Kit.Scroll(Kit.Grid(4, 40).Bind(out _levelsPanel)).Stretch(0, Kit.HeaderHeight + 50, 0, Kit.BannerHeight),
        Kit.Header("LEVELS", onBack: null));
}
