namespace KnurlPilot.Platform;

/// <summary>Whether forces move a body.</summary>
public enum BodyType
{
    Static,
    Dynamic,
}
