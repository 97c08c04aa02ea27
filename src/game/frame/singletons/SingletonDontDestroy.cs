/// <summary>An on-demand singleton that, when it has to be made, outlasts the scenes.</summary>
public abstract class SingletonDontDestroy<T> : SingletonOnDemand<T>
    where T : SingletonDontDestroy<T>, new()
{
    public static T Instance { get => FindOrCreateIn(Scenes.Lasting); set => Store(value); }
}
