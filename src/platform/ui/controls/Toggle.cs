namespace KnurlPilot.Platform;

/// <summary>A switch that a tap flips, and that shows its mark while it is on.</summary>
public sealed class Toggle(Node mark) : Control, IPressHandler
{
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => mark.IsActive;
        set
        {
            if (value != IsOn)
            {
                mark.IsActive = value;
                Changed?.Invoke(value);
            }
        }
    }

    void IPressHandler.OnClick(PointerEvent pointer) => IsOn = !IsOn;
}
