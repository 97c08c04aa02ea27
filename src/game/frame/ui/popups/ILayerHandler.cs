namespace Nimbral;

/// <summary>A view whose canvas can be moved in the drawing order.</summary>
public interface ILayerHandler
{
    void ChangeLayer(string layer, int sortingOrder);

    void ChangeSortingOrder(int sortingOrder);
}
