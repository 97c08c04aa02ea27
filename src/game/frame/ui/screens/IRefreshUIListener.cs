namespace Korvane.Common.UI;

/// <summary>Hears a view's refresh in every frame in which it is visible.</summary>
public interface IRefreshUIListener
{
    void OnRefreshUI(UIController controller);
}
