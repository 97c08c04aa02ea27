namespace Nimbral;

/// <summary>The player state's start-up object, managers and views.</summary>
internal static class PlayerTemplates
{
    public static Node Core()
    {
        var profile = new UserProfile();
        return Node.Of(new GameCore { UserProfile = profile }).With(profile);
    }
}
