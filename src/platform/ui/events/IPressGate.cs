namespace KnurlPilot.Platform;

/// <summary>A component that can keep the controls on and below its node from answering the presses that begin now.</summary>
public interface IPressGate
{
    /// <summary>Whether a press that begins now may reach the controls on and below this component's node.</summary>
    bool TakesPresses { get; }
}
