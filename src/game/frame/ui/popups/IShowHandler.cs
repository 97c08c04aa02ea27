namespace Nimbral;

/// <summary>A view that animates in.</summary>
public interface IShowHandler
{
    Action? onShowStarted { get; }

    Action? onShowFinished { get; }

    void DoShow();
}
