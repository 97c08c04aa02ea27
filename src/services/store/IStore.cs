namespace KnurlPilot.Services;

/// <summary>An app store. It answers on later frames, through the listener.</summary>
public interface IStore
{
    void Initialize(IStoreListener listener, IReadOnlyList<CatalogueEntry> catalogue);
}
