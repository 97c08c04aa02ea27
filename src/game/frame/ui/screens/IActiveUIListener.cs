namespace Korvane.Common.UI;

/// <summary>Hears a view being started, shown, hidden and released.</summary>
public interface IActiveUIListener
{
    void OnStartUI(UIController controller);

    void OnActiveUI(UIController controller);

    void OnDeactiveUI(UIController controller);

    void OnRemoveUI(UIController controller);
}
