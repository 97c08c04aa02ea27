namespace KnurlPilot.Platform;

/// <summary>A component, beside a body, that wants to know when another body begins to touch it.</summary>
public interface IContactHandler
{
    /// <summary>Called after the step in which the two met.</summary>
    void OnContactBegin(Body other);
}
