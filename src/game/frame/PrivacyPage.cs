namespace Nimbral;

/// <summary>The privacy policy: the deployment's page when it has one, and otherwise the notice that ships with the game.</summary>
public static class PrivacyPage
{
    // It says what the game keeps in the player's folder, and that none of it leaves the machine.
    private const string Notice = "privacy.html";

    // About as many letters of a place as fit on a line of the message box in its smaller type.
    private const int PlaceLineLength = 30;

    public static void Open()
    {
        var address = Settings.Current.PrivacyPolicyUrl;
        if (Device.IsWebAddress(address))
        {
            // The notice that ships speaks for the game as it ships, not for a deployment that has a policy of its own.
            if (!Device.OpenUrl(address))
            {
                TellWhere("policy", address);
            }

            return;
        }

        var notice = Path.GetFullPath(Content.PathOf(Notice));
        if (!Device.OpenFile(notice))
        {
            TellWhere("notice", notice);
        }
    }

    /// <summary>Without a program for pages, the player can still read the policy elsewhere, or open the file by hand.</summary>
    private static void TellWhere(string what, string place) => PopupConfirmManager.Instance.Show(
        "PRIVACY",
        $"This computer could not open the privacy {what}. You can read it at:<br><size=80%>{Broken(place)}</size>",
        "OK",
        hasClose: true);

    /// <summary>A place has no spaces to wrap at, so it is broken after its slashes, where a reader expects a break.</summary>
    private static string Broken(string place)
    {
        var lines = new List<string> { "" };
        var start = 0;
        while (start < place.Length)
        {
            var slash = place.IndexOfAny(['/', '\\'], start);
            var part = slash < 0 ? place[start..] : place[start..(slash + 1)];
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > PlaceLineLength)
            {
                lines.Add("");
            }

            lines[^1] += part;
            start += part.Length;
        }

        return string.Join("<br>", lines);
    }
}
