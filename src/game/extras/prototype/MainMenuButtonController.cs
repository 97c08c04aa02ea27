/// <summary>The prototype's button that leaves a level's own scene for the home screen.</summary>
public sealed class MainMenuButtonController : Component
{
    private static readonly RunLocal<MainMenuButtonController?> Newest = new(() => null);

    private Button _thisButton = null!;

    public static MainMenuButtonController? Instance => Newest.Value;

    /// <summary>
    /// The button created last takes the slot, so Instance gives the newest one.
    /// </summary>
    protected override void OnCreate() => Newest.Value = this;

    protected override void OnStart()
    {
        // Without a running game core there is no level to leave, and the button stays without a
        // handler.
        if (GameCore.InstanceOrNone is not { } core)
        {
            return;
        }

        // The name is fixed at start, so a later change of CurrentLevel does not alter which scene
        // is unloaded.
        var scene = $"Level {core.CurrentLevel}";
        _thisButton.Clicked += () =>
        {
            Scenes.Unload(scene);
            MainMenuManager.Instance.ShowMainMenu();
        };
    }

    protected override Node Build() => Kit.IconButton("Main menu", Art.Glyph("home"), null).Bind(out _thisButton);
}
