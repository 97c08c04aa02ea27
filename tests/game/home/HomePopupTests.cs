namespace KnurlPilot.Tests;

public sealed class HomePopupTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachSwitchFlipsItsOwnFlagForGood()
    {
        static (bool, bool, bool) Flags() =>
            (AudioManager.Instance.IsEnableSound, AudioManager.Instance.IsEnableMusic, AudioManager.Instance.IsEnableVibrate);

        _game.LaunchAtHome().Tap("Settings");
        _game.Tap("Sound");
        Assert.Equal((false, true, true), Flags());
        _game.Tap("Music");
        _game.Tap("Vibration");
        _game.Tap("Sound");
        Assert.True(_game.Shows($"Version: {App.Version}-"));

        _game.Press(Key.Escape);
        _game.Pass(0.4);
        Assert.Null(_game.Find<SettingUI>());
        _game.Launch();
        Assert.Equal((true, false, false), Flags());
    }

    [Fact]
    public void ALevelsClockStandsWhileTheSettingsAreOpen()
    {
        _game.LaunchInPractice(2, PracticeLevel.For(LoseCondition.TIME_OUT)).Unscrew(ColorBolt.Green);
        _game.Tap("Settings");
        var timeLeft = TimeModeManager.Instance.TimeLeft;
        _game.Pass(3);
        Assert.Equal(timeLeft, TimeModeManager.Instance.TimeLeft);

        _game.Tap("Close");
        _game.Pass(2);
        Assert.True(TimeModeManager.Instance.TimeLeft < timeLeft);
    }

    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void PrivacyOpensOnlyAWebAddress(string address, bool opens)
    {
        Configure("privacyPolicyUrl", address);
        _game.LaunchAtHome().Tap("Settings");

        _game.Tap("PRIVACY");

        Assert.Equal(opens ? [new Uri(address)] : [], _game.Shell.OpenedUrls);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void OnlyFiveStarsLeadToTheStore(int stars, bool opensStore)
    {
        Configure("storeUrl", "https://example.com/store");
        _game.LaunchAtHome();
        RatingManager.Instance.ShowUI();
        _game.Pass(1.4);
        Assert.Empty(_game.Controls);

        _game.Pass(0.3);
        Assert.Null(_game.FindControl("SEND"));
        _game.Tap("Star 4");
        _game.Tap($"Star {stars}");
        Assert.Equal(stars, _game.Find<RatingUI>()!.Node.Subtree().Count(node => node is { Name: "Icon", IsActive: true }));
        _game.Tap("SEND");
        _game.Pass(0.5);

        Assert.Null(_game.Find<RatingUI>());
        Assert.Equal(opensStore ? 1 : 0, _game.Shell.OpenedUrls.Count);
        Assert.Equal(!opensStore, _game.Shows("Thanks for the rating!"));
        Assert.Equal($"rated{stars}", Assert.Single(_game.EventsNamed("bi_rate"))["rate_state"]);
    }

    [Theory]
    [InlineData("<b>Ада</b> 雪", "<b>Ада</b> 雪")]
    [InlineData("", "")]
    [InlineData("Wilhelmina Wigglesworth the Third", "Wilhelmina Wiggleswo")]
    public void TheProfileIsSavedAsItIsEdited(string typed, string saved)
    {
        _game.LaunchAtHome().Tap("Profile");
        _game.Tap("Avatar 3");
        var homePictures = _game.Find<MainMenuUI>()!.Node.FindAllBelow<Image>();
        Assert.Contains(homePictures, image => image.Sprite == GameCore.CONST.AVATAR_IMG[3]);

        _game.Tap("Your name");
        _game.Press(Key.End);
        for (var letters = _game.Core.UserName.Length; letters > 0; letters--)
        {
            _game.Press(Key.Backspace);
        }

        _game.Type(typed);
        _game.Kill();
        _game.Launch();

        Assert.Equal((saved, 3), (GameCore.Instance.UserName, GameCore.Instance.UserAvatar));
    }

    private void Configure(string setting, string value)
    {
        var settings = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Content.PathOf("settings.json")))!;
        settings[setting] = value;
        _game.ContentOverrides["settings.json"] = settings.ToJsonString();
    }
}
