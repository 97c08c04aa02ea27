/*
 * Gives views one way to be shown, hidden, faded and moved between layers, through the handler
 * interfaces. Each Do method forwards to a virtual method that is empty here, so a subclass
 * supplies the animation and raises the matching on… actions itself, as PopupUI does for show and
 * hide. The layer and sorting methods work as they stand.
 */
namespace Nimbral;

/// <summary>The base of views that animate in and out. It animates nothing itself; see <see cref="PopupUI"/>.</summary>
public abstract class FlexibleUIController : UIController, ILayerHandler, IShowHandler, IHideHandler, IFadeHandler
{
    public Canvas? Canvas => Node.Find<Canvas>();

    public Action? onShowStarted { get; set; }

    public Action? onShowFinished { get; set; }

    public Action? onHideStarted { get; set; }

    public Action? onHideFinished { get; set; }

    public Action? onFadeOutStarted { get; set; }

    public Action? onFadeOutFinished { get; set; }

    public Action? onFadeInStarted { get; set; }

    public Action? onFadeInFinished { get; set; }

    public virtual void ChangeLayer(string layer, int sortingOrder)
    {
        if (Canvas is { } canvas)
        {
            canvas.SortingLayer = layer;
            ChangeSortingOrder(sortingOrder);
        }
    }

    /// <summary>A negative order keeps the one that the canvas has.</summary>
    public virtual void ChangeSortingOrder(int sortingOrder)
    {
        // Needs a canvas on the node; ChangeLayer checks for one before it calls this.
        var canvas = Node.Get<Canvas>();
        canvas.OverridesSorting = true;
        canvas.SortingOrder = sortingOrder < 0 ? canvas.SortingOrder : sortingOrder;
    }

    public virtual void DoShow() => Show();

    public virtual void DoHide(Action? callback) => Hide(callback);

    public virtual void DoFadeOut() => FadeOut();

    public virtual void DoFadeIn() => FadeIn();

    public virtual void Show()
    {
    }

    /// <summary>
    /// An override takes over the callback, since this body does not invoke it.
    /// </summary>
    public virtual void Hide(Action? callback)
    {
    }

    public virtual void FadeOut()
    {
    }

    public virtual void FadeIn()
    {
    }
}
