namespace KnurlPilot.Platform;

/// <summary>Keeps its node out of the layout of the stack that holds it.</summary>
public sealed class Floating : Component;
