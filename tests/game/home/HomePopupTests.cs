/*
 * Opens the settings, privacy, rating and profile popups from the home screen and checks what they
 * change, open or save. Configure replaces one value of the settings file and is called before the
 * launch that is to see it. The tests then tap controls by name and wait out the popups'
 * animations with Pass. Links are checked in the fake shell's list of opened addresses, and saved
 * values by launching again.
 */
namespace KnurlPilot.Tests;

public sealed class HomePopupTests : GameTest
{
    [Fact]
    public void EachSwitchFlipsItsOwnFlagForGood()
    {
        static (bool, bool, bool) Flags() =>
            (AudioManager.Instance.IsEnableSound, AudioManager.Instance.IsEnableMusic, AudioManager.Instance.IsEnableVibrate);

        Game.LaunchAtHome().Tap("Settings");
        Game.Tap("Sound");
        Assert.Equal((false, true, true), Flags());
        Game.Tap("Music");
        Game.Tap("Vibration");
        // Sound is tapped twice and ends on, while music and vibration are tapped once and end
        // off. That mix shows after the relaunch that each flag was saved by itself.
        Game.Tap("Sound");
        Assert.True(Game.Shows($"Version: {App.Version}-"));

        Game.Press(Key.Escape);
        Game.Pass(0.4);
        Assert.Null(Game.Find<SettingUI>());
        Game.Launch();
        Assert.Equal((true, false, false), Flags());
    }

    [Fact]
    public void ALevelsClockStandsWhileTheSettingsAreOpen()
    {
        Game.LaunchInPractice(2, PracticeLevel.For(LoseCondition.TIME_OUT)).Unscrew(ColorBolt.Green);
        Game.Tap("Settings");
        var timeLeft = TimeModeManager.Instance.TimeLeft;
        Game.Pass(3);
        Assert.Equal(timeLeft, TimeModeManager.Instance.TimeLeft);

        Game.Tap("Close");
        // Without this second half, a clock that never ran at all would pass the test.
        Game.Pass(2);
        Assert.True(TimeModeManager.Instance.TimeLeft < timeLeft);
    }

    /// <summary>
    /// Only the web address is opened as set. A file address is refused in the same way as an empty
    /// one, and both lead to the notice in the game's content.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void PrivacyOpensTheWebAddressSetOrElseTheGamesOwnNotice(string address, bool opensAddress)
    {
        Configure("privacyPolicyUrl", address);
        Game.LaunchAtHome().Tap("Settings");

        Game.Tap("PRIVACY");

        var page = Assert.Single(Game.Shell.OpenedUrls);
        if (opensAddress)
        {
            Assert.Equal(new Uri(address), page);
        }
        else
        {
            Assert.Equal((true, Content.PathOf("privacy.html")), (page.IsFile, page.LocalPath));
            Assert.Contains("Nothing, as the game ships.", File.ReadAllText(page.LocalPath));
        }
    }

    [Theory]
    [InlineData("https://example.com/privacy")]
    [InlineData("")]
    public void PrivacyOnASystemThatCannotOpenItSaysWhereItIs(string address)
    {
        Configure("privacyPolicyUrl", address);
        Game.Shell.CanOpen = false;
        Game.LaunchAtHome().Tap("Settings");

        Game.Tap("PRIVACY");

        var place = address.Length > 0 ? address : Path.GetFullPath(Content.PathOf("privacy.html"));
        Game.PassUntil(() => Game.Find<PopupConfirmUI>() is not null);
        Game.Pass(0.5);
        var text = Game.Find<PopupConfirmUI>()!.Node.FindAllBelow<Label>().Single(label => label.Text.Contains("privacy")).Text;
        // The popup's text carries markup tags, which are taken out so that the address or path
        // can be found in one piece.
        Assert.Contains(place, System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", ""));
        Game.Tap("OK");
        Game.Pass(0.5);
        Assert.Null(Game.Find<PopupConfirmUI>());
        Assert.NotNull(Game.Find<SettingUI>());
    }

    [Theory]
    [InlineData(2, "https://example.com/store", false)]
    [InlineData(5, "https://example.com/store", true)]
    [InlineData(5, "", false)]
    public void OnlyFiveStarsLeadToTheStoreAndOtherwiseThePlayerIsThanked(int stars, string store, bool opensStore)
    {
        Configure("storeUrl", store);
        Game.LaunchAtHome();
        RatingManager.Instance.ShowUI();
        Game.Pass(1.4);
        // The popup takes no taps at first: after 1.4 seconds there is still no control, and 0.3
        // seconds later the stars can be tapped.
        Assert.Empty(Game.Controls);

        Game.Pass(0.3);
        // SEND appears only once a star has been chosen.
        Assert.Null(Game.FindControl("SEND"));
        // Tapping star 4 first makes the row with 2 stars go down again, so the count below shows
        // that the extra icons are switched off.
        Game.Tap("Star 4");
        Game.Tap($"Star {stars}");
        Assert.Equal(stars, Game.Find<RatingUI>()!.Node.Subtree().Count(node => node is { Name: "Icon", IsActive: true }));
        Game.Tap("SEND");
        Game.Pass(0.5);

        Assert.Null(Game.Find<RatingUI>());
        // The store opens only for five stars with an address set. In the other cases the thanks
        // are shown instead, and the rating event is sent either way.
        Assert.Equal(opensStore ? [new Uri(store)] : [], Game.Shell.OpenedUrls);
        Assert.Equal(!opensStore, Game.Shows("Thanks for the rating!"));
        Assert.Equal($"rated{stars}", Assert.Single(Game.EventsNamed("bi_rate"))["rate_state"]);
    }

    /// <summary>
    /// Markup and letters of other scripts are kept as typed, an empty name is allowed, and a long
    /// one is cut at 20 characters: "Wilhelmina", a space and "Wiggleswo".
    /// </summary>
    [Theory]
    [InlineData("<b>Ада</b> 雪", "<b>Ада</b> 雪")]
    [InlineData("", "")]
    [InlineData("Wilhelmina Wigglesworth the Third", "Wilhelmina Wiggleswo")]
    public void TheProfileIsSavedAsItIsEdited(string typed, string saved)
    {
        Game.LaunchAtHome().Tap("Profile");
        Game.Tap("Avatar 3");
        var homePictures = Game.Find<MainMenuUI>()!.Node.FindAllBelow<Image>();
        Assert.Contains(homePictures, image => image.Sprite == GameCore.CONST.AVATAR_IMG[3]);

        Game.Tap("Your name");
        Game.Press(Key.End);
        // The length is read once, before the first key press, because the name shrinks as it is
        // edited. The cursor is put at the end first, so that each Backspace has a letter to
        // remove.
        for (var letters = Game.Core.UserName.Length; letters > 0; letters--)
        {
            Game.Press(Key.Backspace);
        }

        Game.Type(typed);
        // The game is killed with the popup still open, so the name must have been saved during
        // typing and not on closing.
        Game.Kill();
        Game.Launch();

        Assert.Equal((saved, 3), (GameCore.Instance.UserName, GameCore.Instance.UserAvatar));
    }

    private void Configure(string setting, string value)
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Content.PathOf("settings.json")))!;
        settings[setting] = value;
        Game.ContentOverrides["settings.json"] = settings.ToJsonString();
    }
}
