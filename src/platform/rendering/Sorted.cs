namespace KnurlPilot.Platform;

/// <summary>A component with a place in the drawing order: by layer, then order, then depth, then place in the tree.</summary>
public abstract class Sorted : Component
{
    public int SortingLayerId { get; set; }

    public string SortingLayer
    {
        get => SortingLayers.Names[SortingLayerId];
        set => SortingLayerId = SortingLayers.IdOf(value);
    }

    public int SortingOrder { get; set; }
}
