namespace Nimbral;

/// <summary>A popup that offers a refill for watching a video.</summary>
public abstract class RefillPopupUI : PopupUI
{
    private Label _contentTxt = null!;

    public Action? onOkPressed { get; set; }

    public Action? onClosePressed { get; set; }

    /// <summary>The message, with a place for the size of the refill.</summary>
    protected abstract string content { get; }

    protected abstract int RefillValue { get; }

    public override void Show()
    {
        base.Show();
        _contentTxt.Text = string.Format(content, RefillValue);
    }

    public virtual void OkPressed() => onOkPressed?.Invoke();

    public void ClosePressed() => onClosePressed?.Invoke();

    protected Node Offer(string title, Node picture) =>
        Kit.Popup(
            title,
            ClosePressed,
            Kit.Gap(0),
            Kit.Showcase(picture),
            Kit.Body().Bind(out _contentTxt),
            Kit.Button("WATCH", OkPressed, Palette.Amber, Art.Video));
}
