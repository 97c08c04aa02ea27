namespace Nimbral;

/// <summary>A view that fades out and in.</summary>
public interface IFadeHandler
{
    Action? onFadeOutStarted { get; }

    Action? onFadeOutFinished { get; }

    Action? onFadeInStarted { get; }

    Action? onFadeInFinished { get; }

    void DoFadeOut();

    void DoFadeIn();
}
