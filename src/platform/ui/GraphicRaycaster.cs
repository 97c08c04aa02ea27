namespace KnurlPilot.Platform;

/// <summary>While disabled, touches pass through everything on and below its node.</summary>
public sealed class GraphicRaycaster : Component;
