namespace KnurlPilot.Platform;

/// <summary>A component that wants to know when a pool hands its object out and takes it back.</summary>
public interface IPooled
{
    void OnSpawned();

    void OnDespawned();
}
