namespace Nimbral;

/// <summary>The privacy policy: the deployment's page when it has one, and otherwise the notice that ships with the game.</summary>
public static class PrivacyPage
{
    // It says what the game keeps in the player's folder, and that none of it leaves the machine.
    private const string Notice = "privacy.html";

    public static void Open()
    {
        if (!Device.OpenUrl(Settings.Current.PrivacyPolicyUrl))
        {
            Device.OpenFile(Content.PathOf(Notice));
        }
    }
}
