namespace KnurlPilot.Tests;

public sealed class ConfirmPopupTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().Launch(record => record.LevelTutorial = 1);
    private readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("YES", "ok")]
    [InlineData("Close", "cancel")]
    public void AControlAnswersOnceHoweverOftenItIsPressed(string control, string answer)
    {
        Ask("first");
        _game.Pass(0.4);
        var button = _game.FindControl(control)!.Node;

        _game.Tap(button);
        _game.Tap(button);
        _game.Press(Key.Escape);
        Assert.Empty(_answers);

        _game.Pass(1);
        Assert.Equal([$"first {answer}"], _answers);
        Assert.Null(_game.Find<PopupConfirmUI>());
    }

    [Fact]
    public void TheBackKeyCancelsAPopupThatHasNoCloseControl()
    {
        Ask("first", hasClose: false);
        _game.Pass(0.4);
        Assert.Null(_game.FindControl("Close"));

        _game.Press(Key.Escape);
        _game.Pass(0.4);

        Assert.Equal(["first cancel"], _answers);
    }

    [Fact]
    public void ASecondQuestionReplacesAnOpenOneButNotAnAnsweredOne()
    {
        Ask("first");
        Ask("second");
        _game.Tap("YES");
        Ask("third");
        _game.Pass(1);
        Assert.True(_game.Shows("third"));

        _game.Tap("YES");
        _game.Pass(0.4);

        Assert.Equal(["second ok", "third ok"], _answers);
    }

    private void Ask(string question, bool hasClose = true) => PopupConfirmManager.Instance.Show(
        "", question, "YES", hasClose, () => _answers.Add($"{question} ok"), () => _answers.Add($"{question} cancel"));
}
