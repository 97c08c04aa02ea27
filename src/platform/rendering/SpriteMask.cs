namespace KnurlPilot.Platform;

/// <summary>
/// An outline that shows or hides the renderers that ask for it, between a back and a front place in the drawing order.
/// </summary>
public sealed class SpriteMask(Shape shape) : Component
{
    public Shape Shape { get; set; } = shape;

    /// <summary>Without a range of its own the mask reaches every layer.</summary>
    public bool IsCustomRange { get; set; }

    public (int LayerId, int Order) Front { get; set; }

    public (int LayerId, int Order) Back { get; set; }

    internal override bool NeedsSteps => false;

    internal bool Reaches(Sorted place)
    {
        var key = (place.SortingLayerId, place.SortingOrder);
        return !IsCustomRange || (key.CompareTo(Back) >= 0 && key.CompareTo(Front) <= 0);
    }
}
