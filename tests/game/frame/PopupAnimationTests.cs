/*
 * Checks the timing of a popup's grow and shrink, and when its buttons start to answer. The
 * constructor launches the game, hooks the four animation callbacks to one list and only then
 * calls Show, so each test begins at the first moment of the growth with no callback missed. From
 * there a test advances the headless clock and compares the list, the look or the pressable
 * controls.
 */
namespace KnurlPilot.Tests;

public sealed class PopupAnimationTests : PlayerTest
{
    private readonly List<string> _heard = [];
    private readonly PopupConfirmUI _popup;

    public PopupAnimationTests()
    {
        Launch();
        _popup = Views.Open<PopupConfirmUI>();
        _popup.onShowStarted = () => _heard.Add("showing");
        _popup.onShowFinished = () => _heard.Add("shown");
        _popup.onHideStarted = () => _heard.Add("hiding");
        _popup.onHideFinished = () => _heard.Add("hidden");
        _popup.Show();
    }

    /// <summary>
    /// Reads scale, opacity and the alpha of the first image found below the node together, so one
    /// comparison covers the whole animated state.
    /// </summary>
    private (float Scale, float Alpha, float Dim) Look =>
        (_popup.Node.LocalScale.X, _popup.Node.Get<CanvasGroup>().Alpha, _popup.Node.FindBelow<Image>()!.Alpha);

    [Fact]
    public void APopupGrowsInThreeTenthsOfASecondShieldsTheScreenFromTheStartAndAnswersOnceADoubleTapHasPassed()
    {
        Assert.Equal((0.7f, 0, 0), Look);
        Assert.Empty(Game.Controls);

        // Growth ends on step 18, which is 0.3 s at 60 frames a second. The controls stay out of
        // reach for 11 more steps and answer on the 12th, so 0.2 s after the growth.
        Game.Step(17);
        Assert.Equal(["showing"], _heard);
        Assert.Empty(Game.Controls);

        Game.Step();
        Assert.Equal(["showing", "shown"], _heard);
        Assert.Equal((1, 1, 180f / 255), Look);
        Assert.Empty(Game.Controls);

        Game.Step(11);
        Assert.Empty(Game.Controls);

        Game.Step();
        Assert.NotEmpty(Game.Controls);
        Assert.All(Game.Controls, control => Assert.Same(_popup, control.Node.FindAbove<UIController>()));
    }

    [Fact]
    public void APressThatBeganWhileThePopupGrewPressesNothingThoughItEndsOnceItHasGrown()
    {
        var presses = 0;
        _popup.onOKPressed = () => presses++;
        var ok = _popup.Node.FindAllBelow<Button>().Single(button => button.Node.FindBelow<Label>() is { Text: "OK" }).Node;

        // Presses at 0.1 s, amid the growth, and lets go at 0.5 s, after it.
        Game.Pass(0.1);
        Input.SendPress(HeadlessHost.ScreenPointOf(ok));
        Game.Pass(0.4);
        Input.SendRelease(HeadlessHost.ScreenPointOf(ok));
        Game.Step();
        Assert.Equal(0, presses);

        Game.Tap(ok);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void AHideTakesOverFromTheShowAndAnswersOnlyItsFirstCaller()
    {
        // Hiding 0.1 s into the growth means "shown" must never be heard.
        Game.Pass(0.1);

        _popup.Hide(() => _heard.Add("first"));
        _popup.Hide(() => _heard.Add("second"));
        Game.Pass(0.5);

        Assert.Equal(["showing", "hiding", "hidden", "first"], _heard);
        Assert.Equal((0.7f, 0, 0), Look);
    }

    [Fact]
    public void AButtonShrinksUnderTheFingerAndComesBackWhereverItIsLetGo()
    {
        Game.Pass(UIController.DoubleTapSeconds);
        UIAnimUtils.AssignAnimForChildButtons(_popup.Node);
        var button = Game.FindControl("OK")!.Node;
        Assert.Single(button.FindAllBelow<ButtonAnimAssignee>());

        Input.SendPress(HeadlessHost.ScreenPointOf(button));
        Game.Pass(0.1);
        Assert.Equal(0.9f, button.LocalScale.X);

        // Lets go in a corner of the screen, away from the button, which must regain its size all
        // the same.
        Input.SendRelease(Vector2.One);
        Game.Pass(0.1);
        Assert.Equal(1, button.LocalScale.X);
    }
}
