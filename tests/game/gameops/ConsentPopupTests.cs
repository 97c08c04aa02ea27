/*
 * Opens the soft tracking prompt over a launched game and checks that its policy link opens the
 * configured address and leaves the prompt up, while CONTINUE calls back once and closes it.
 */
using System.Text.Json.Nodes;
using ATT;

namespace KnurlPilot.Tests;

public sealed class ConsentPopupTests : GameOpsTest
{
    [Fact]
    public void ThePolicyOpensWithoutClosingThePromptAndContinueClosesIt()
    {
        const string policy = "https://example.com/privacy";
        var settings = JsonNode.Parse(File.ReadAllText(Content.PathOf("settings.json")))!;
        settings["privacyPolicyUrl"] = policy;
        // The override is set before the launch, so the game starts with this address.
        Game.ContentOverrides["settings.json"] = settings.ToJsonString();
        Game.Launch();
        var consent = new AppTrackingManager(UIManager.Instance.UILayers[^1]);
        var answers = 0;
        consent.SoftPopup.Instantiate(consent.ParentCanvas).Get<PopupSoftATT>().OpenSoftATTPopup(() => answers++);

        Game.Tap("PRIVACY POLICY");
        Assert.Equal([new Uri(policy)], Game.Shell.OpenedUrls);
        Assert.True(Game.Shows("To use \"Knurl Pilot\" you must agree"));

        Game.Tap("CONTINUE");
        Assert.Equal(1, answers);
        Assert.Null(Game.Find<PopupSoftATT>());
    }
}
