namespace Nimbral;

/// <summary>A view that animates out.</summary>
public interface IHideHandler
{
    Action? onHideStarted { get; }

    Action? onHideFinished { get; }

    void DoHide(Action? callback);
}
