namespace KnurlPilot.Services;

/// <summary>Gives the local store's sheet its looks, which the game makes of its own widgets.</summary>
public interface IStorePresenter
{
    /// <summary>The screen that the sheet is laid out for.</summary>
    Vector2 DesignSize { get; }

    /// <summary>A node that covers the screen, says that no money is charged, and asks whether to buy.</summary>
    Node BuildSheet(CatalogueEntry entry, Action onBuy, Action onCancel);
}
