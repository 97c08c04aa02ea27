/// <summary>The base of gameplay and pooled components, with the configuration at hand and the hooks of the pools.</summary>
public abstract class MyMonoBehaviour : Component, IPooled
{
    private ConfigManager? _cfg;

    public Node Transform => Node;

    public ConfigManager Cfg => _cfg is { IsAlive: true } ? _cfg : _cfg = ConfigManager.Instance;

    public virtual void OnSpawned()
    {
    }

    public virtual void OnDespawned()
    {
    }
}
