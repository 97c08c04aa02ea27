namespace ATT;

/// <summary>Knows the consent pre-prompt and the canvas that it belongs on.</summary>
public sealed class AppTrackingManager(Node parentCanvas) : Component
{
    public const string ATT_RESULT_KEY = "ATTResultKey";

    public Template SoftPopup { get; } = new(nameof(PopupSoftATT), () => new Node().Stretch().With(new PopupSoftATT()));

    public Node ParentCanvas => parentCanvas;
}
