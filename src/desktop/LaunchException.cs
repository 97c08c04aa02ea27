namespace KnurlPilot.Desktop;

/// <summary>The game cannot start on this machine as things stand; the message tells the player why, in one line.</summary>
internal sealed class LaunchException(string reason, Exception? cause = null) : Exception(reason, cause);
