/// <summary>Returns its object to the shared pool a while, in real time, after it was last enabled.</summary>
public sealed class AutoDeSpawnObject(float timeAlive = 1) : Component
{
    private readonly float _timeAlive = timeAlive;
    private Tween? _tweenDeSpawn;

    protected override void OnEnable()
    {
        _tweenDeSpawn?.Kill();
        _tweenDeSpawn = Tween.After(this, _timeAlive, () => NodePool.Shared.Despawn(Node)).InRealTime();
    }
}
