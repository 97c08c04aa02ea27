/*
 * Plays whole launches of the game to check when a tutorial, an event's introduction or the rating
 * prompt opens, and that a later launch remembers it. A test prepares the saved record or
 * overrides a content file first, because the launch reads them, then taps controls by name and
 * reads the saved record or the open screens.
 */
namespace KnurlPilot.Tests;

public sealed class TutorialTests : LevelScreenTest
{
    [Fact]
    public void ANewPlayerIsTaughtOnceAndKeepsTheTextAsAHint()
    {
        Game.Launch();
        Game.Tap("GOT IT");
        Game.WaitForLevel();
        Assert.True(Game.Shows(TutorialManager.Instance.ListTutorial[0].TutorialContent));
        Assert.Equal(
            ["tutorial_begin", "TUTORIAL_STEP step_name=tt_basic", "tutorial step=0", "tutorial_complete"],
            Game.Events.Select(sent => sent.ToString())
                .Where(sent => sent.StartsWith("tutorial", StringComparison.OrdinalIgnoreCase)));

        // This launch starts from what the first one saved, so a popup here would mean that the
        // tutorial was not remembered.
        Game.Launch().Pass(1);
        Assert.False(UIManager.Instance.HasPopup());
    }

    [Theory]
    [InlineData("GOT IT")]
    [InlineData("Close")]
    public void EitherButtonOfABoosterTutorialGrantsOnePack(string button)
    {
        Game.LaunchInPractice(5, change: record => (record.LevelTutorial, record.NumberFreeHammer) = (3, 1));

        TapTwice(button);

        // The record began with one hammer. If both taps were answered, a second HAMMER_AMOUNT
        // would be added and the sum would fail.
        Assert.Equal(1 + GameCore.CONST.HAMMER_AMOUNT, Game.SavedRecord.NumberFreeHammer);
        Game.WaitForLevel();
        Assert.Single(Game.EventsNamed("tutorial_complete"));
    }

    [Fact]
    public void ThePackOfATutorialThatWasNeverClosedComesWithTheNextLaunch()
    {
        Game.LaunchInPractice(5, change: record => record.LevelTutorial = 3).WaitFor<PopupTutorialUI>();

        Game.Kill();
        // The first launch after the kill may pay the pack; the second would reveal a pack that is
        // paid again at every start.
        Game.Launch().Launch();

        Assert.Equal(GameCore.CONST.HAMMER_AMOUNT, Game.SavedRecord.NumberFreeHammer);
    }

    [Fact]
    public void TheClocksBannerWaitsForItsTutorial()
    {
        Game.ContentOverrides["config/tutorials.json"] =
            """[{ "level": 2, "tutorialType": "MODE_TIMER", "tutorialContent": "Hurry!", "tutorialImage": "tutorials/timer" }]""";
        Game.LaunchInPractice(2, PracticeLevel.For(LoseCondition.TIME_OUT), record => record.LevelTutorial = 1);
        Game.WaitFor<PopupTutorialUI>();
        Assert.Null(Game.Find<PopupTimeLevelUI>());

        Game.Tap("GOT IT");
        Game.WaitFor<PopupTimeLevelUI>();
        Assert.Null(Game.Find<PopupTutorialUI>());
    }

    [Theory]
    [InlineData(12, typeof(WinStreakUI))]
    [InlineData(14, typeof(ToolboxTreasureUI))]
    [InlineData(19, typeof(RaceTriggerUI))]
    [InlineData(24, typeof(BattlePassUI))]
    public void AnEventIsIntroducedOnceOnTheLevelThatUnlocksIt(int level, Type introduction)
    {
        Game.LaunchAtHome(level).Pass(1);
        // Offers may open ahead of the introduction, which must stay away until the last of them
        // is closed. The pause lets the next screen appear before the loop looks again.
        while (Game.Find<IAPOfferUI>() is not null)
        {
            Assert.DoesNotContain(Scenes.FindAll<UIController>(), introduction.IsInstanceOfType);
            Game.Tap("Close");
            Game.Pass(0.6);
        }

        Game.Pass(0.2);
        Assert.Contains(Scenes.FindAll<UIController>(), introduction.IsInstanceOfType);

        Game.LaunchAtHome(level).Pass(1);
        Assert.DoesNotContain(Scenes.FindAll<UIController>(), introduction.IsInstanceOfType);
    }

    [Fact]
    public void TheRatingPromptTakesTheTutorialsPlaceOnce()
    {
        Game.ContentOverrides["config/tutorials.json"] =
            """[{ "level": 15, "tutorialType": "MODE_STAR", "tutorialContent": "Stars!", "tutorialImage": "tutorials/star" }]""";
        Game.LaunchInPractice(15, change: record => (record.LevelTutorial, record.HasTriggerTutorialRating) = (1, false));
        Game.WaitFor<RatingUI>();
        Assert.Null(Game.Find<PopupTutorialUI>());

        // LevelTutorial is put back but HasTriggerTutorialRating is left as the first launch made
        // it, so the tutorial now gets its turn.
        Game.LaunchInPractice(15, change: record => record.LevelTutorial = 1).WaitFor<PopupTutorialUI>();
    }
}
