namespace Korvane.Common.UI;

/// <summary>Views that a host of their own draws over all of the <see cref="UIManager"/>'s layers.</summary>
public interface IScreenCover
{
    /// <summary>While true, the cover counts as a popup and has the back key.</summary>
    bool IsCovering { get; }

    void Back();
}
