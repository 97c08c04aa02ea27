namespace KnurlPilot.Platform;

/// <summary>Where the finger is, and what the UI has selected.</summary>
public readonly record struct PointerEvent(Vector2 ScreenPosition, Vector2 WorldPosition, Node? Selected);
