namespace Korvane.Common.UI;

/// <summary>A set of views shown together on a layer, over the sets that it hides.</summary>
internal sealed class UIVisibleData
{
    /// <summary>Oldest first.</summary>
    public List<ActiveControllerData> ActiveControllers { get; } = [];

    public UIVisibleData? HiddenData { get; set; }

    /// <summary>The snapshot of what this set hides, if it was shown over one.</summary>
    public RawImage? Background { get; set; }

    public bool IsEmpty => ActiveControllers.Count == 0;

    public UIController? Newest => IsEmpty ? null : ActiveControllers[^1].Controller;

    public ActiveControllerData? EntryOf(UIController view) => ActiveControllers.Find(entry => entry.Controller == view);
}
