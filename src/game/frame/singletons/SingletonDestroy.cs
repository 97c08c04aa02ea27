/// <summary>An on-demand singleton that ends with its scene; the last one created is the instance.</summary>
public abstract class SingletonDestroy<T> : SingletonOnDemand<T>
    where T : SingletonDestroy<T>, new()
{
    public static T Instance { get => FindOrCreateIn(Scenes.Active); set => Store(value); }

    protected override void OnCreate() => Instance = (T)this;
}
