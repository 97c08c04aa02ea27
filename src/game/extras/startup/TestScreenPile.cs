namespace Nimbral;

/// <summary>Lets each of the screens that the test start-up stacks under the home screen be seen and left.</summary>
/// <remarks>
/// The home screen has no backdrop and no way back, and a level takes other views on its layer for popups. So the screens
/// under it wait out of sight until a button added here leaves it, and it returns when the last of them has been closed.
/// </remarks>
internal sealed class TestScreenPile : Component
{
    private readonly Node _waitingRoom = new Node("Waiting screens").Stretch()
        .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });

    private MainMenuUI? _home;
    private bool _isDealtOut;

    private static Node Layer => UIManager.Instance.UILayers[UIManager.UI_LAYER_NORMAL];

    protected override void OnCreate()
    {
        UIManager.Instance.GameRect.Add(_waitingRoom);
        var home = MainMenuManager.Instance.MainMenuUIIns?.Node;
        _waitingRoom.Holding([.. Layer.Children.TakeWhile(view => view != home)]);
    }

    protected override void OnLateUpdate()
    {
        if (_isDealtOut && Layer.Children.Count == 0)
        {
            _isDealtOut = false;
            MainMenuManager.Instance.ShowMainMenu();
        }

        if (MainMenuManager.Instance.MainMenuUIIns is { } home && home != _home && _waitingRoom.Children.Count > 0)
        {
            _home = home;
            var button = home.Node.Add(Kit.BackButton(LeaveHome).Named("Test screens").Pin(Anchor.BottomLeft, 84, 424));
            UIAnimUtils.AssignAnimForChildButtons(button);
        }
    }

    private void LeaveHome()
    {
        AudioManager.Instance.PlaySfxTapButton();
        Layer.Holding([.. _waitingRoom.Children]);
        _home?.Release();
        _isDealtOut = true;

        // The start-up's own fetch comes too early for a player who had to sign in by hand.
        LeaderboardManager.Instance.GetLeaderboard();
    }
}
