/// <summary>Ends its object a while, in game time, after it was enabled or spawned.</summary>
public sealed class AutoDestroy : MyMonoBehaviour
{
    public Pool pool;
    public float timeOut = 0.5f;
    public TypeDestroy typeDestroy;

    private double _timeStart;

    public override void OnSpawned() => _timeStart = Time.Now;

    protected override void OnEnable() => _timeStart = Time.Now;

    protected override void OnUpdate()
    {
        if (Time.Now - _timeStart <= timeOut)
        {
            return;
        }

        switch (typeDestroy)
        {
            case TypeDestroy.Disable:
                Node.IsActive = false;
                break;
            case TypeDestroy.Despawn:
                PoolHelper.Despawn(Node, pool);
                break;
            case TypeDestroy.Destroy:
                Node.Destroy();
                break;
        }
    }
}

/// <summary>How an <see cref="AutoDestroy"/> ends its object.</summary>
public enum TypeDestroy
{
    Disable,
    Despawn,
    Destroy,
}
