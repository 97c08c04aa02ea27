namespace KnurlPilot.Workbench;

/// <summary>The game has broken one of the promises that a soak checks.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
