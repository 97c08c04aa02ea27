namespace Nimbral;

/// <summary>A view whose canvas can be moved in the drawing order.</summary>
public interface ILayerHandler
{
    void ChangeLayer(string layer, int sortingOrder);

    void ChangeSortingOrder(int sortingOrder);
}

/// <summary>A view that animates in.</summary>
public interface IShowHandler
{
    Action? onShowStarted { get; }

    Action? onShowFinished { get; }

    void DoShow();
}

/// <summary>A view that animates out.</summary>
public interface IHideHandler
{
    Action? onHideStarted { get; }

    Action? onHideFinished { get; }

    void DoHide(Action? callback);
}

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
