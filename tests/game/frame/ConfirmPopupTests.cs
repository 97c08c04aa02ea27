/*
 * Checks that the confirm popup gives one answer per question, however it is pressed, cancelled or
 * replaced. Ask shows a question whose two callbacks write to _answers, so the tests can tell
 * which question was answered, how, and in what order.
 */
namespace KnurlPilot.Tests;

public sealed class ConfirmPopupTests : GameTest
{
    private readonly List<string> _answers = [];

    public ConfirmPopupTests() => Game.Launch(record => record.LevelTutorial = 1);

    [Theory]
    [InlineData("YES", "ok")]
    [InlineData("Close", "cancel")]
    public void AControlAnswersOnceHoweverOftenItIsPressed(string control, string answer)
    {
        Ask("first");
        var button = Game.WaitForControl(control).Node;

        Game.Tap(button);
        Game.Tap(button);
        Game.Press(Key.Escape);
        // The answer is held back until the popup has closed, so nothing may be reported right
        // after the presses.
        Assert.Empty(_answers);

        Game.Pass(1);
        Assert.Equal([$"first {answer}"], _answers);
        Assert.Null(Game.Find<PopupConfirmUI>());
    }

    [Fact]
    public void TheBackKeyCancelsAPopupThatHasNoCloseControl()
    {
        Ask("first", hasClose: false);
        Game.WaitForControl("YES");
        Assert.Null(Game.FindControl("Close"));

        Game.Press(Key.Escape);
        Game.Pass(0.4);

        Assert.Equal(["first cancel"], _answers);
    }

    [Fact]
    public void ASecondQuestionReplacesAnOpenOneButNotAnAnsweredOne()
    {
        Ask("first");
        Ask("second");
        Game.Tap("YES");
        Ask("third");
        Game.Pass(1);
        Assert.True(Game.Shows("third"));

        Game.Tap("YES");
        Game.Pass(0.4);

        // The replaced first question reports nothing, not even a cancel, whereas the second had
        // been answered and keeps its answer when the third arrives.
        Assert.Equal(["second ok", "third ok"], _answers);
    }

    private void Ask(string question, bool hasClose = true) => PopupConfirmManager.Instance.Show(
        "", question, "YES", hasClose, () => _answers.Add($"{question} ok"), () => _answers.Add($"{question} cancel"));
}
