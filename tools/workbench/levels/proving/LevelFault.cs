namespace KnurlPilot.Workbench;

/// <summary>Something that must not happen in a shipped level, such as a dead end or a solution that loses.</summary>
internal sealed class LevelFault(string message) : Exception(message);
