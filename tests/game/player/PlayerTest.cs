namespace KnurlPilot.Tests;

/// <summary>Gives each test a game of its own, and a player on the home screen whose unlimited hearts have run out.</summary>
public abstract class PlayerTest : GameTest
{
    private const int HomeLevel = 11;

    protected void Launch(Action<UserProfileData>? change = null) => Game.Launch(record =>
    {
        (record.CurrentLevel, record.UnlimitHeartTime) = (HomeLevel, 0);
        change?.Invoke(record);
    });

    protected T Show<T>(T widget)
        where T : Component
    {
        UIManager.Instance.UILayers[^1].Add(Node.Of(widget));
        return widget;
    }

    protected static List<string> TextsOf(Component widget) =>
        [.. widget.Node.FindAllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)];
}
