/// <summary>A component with one instance, which can be set, and is otherwise found in the scenes or made on first use.</summary>
public abstract class SingletonOnDemand<T> : Component
    where T : SingletonOnDemand<T>, new()
{
    private static readonly RunLocal<T?> _instance = new(() => null);

    private protected static void Store(T instance) => _instance.Value = instance;

    private protected static T FindOrCreateIn(Node scene) => _instance.Value is { IsAlive: true } instance
        ? instance
        : _instance.Value = Scenes.FindAll<T>().FirstOrDefault() ?? scene.Add(new Node()).Attach(new T());
}

/// <summary>An on-demand singleton that ends with its scene; the last one created is the instance.</summary>
public abstract class SingletonDestroy<T> : SingletonOnDemand<T>
    where T : SingletonDestroy<T>, new()
{
    public static T Instance { get => FindOrCreateIn(Scenes.Active); set => Store(value); }

    protected override void OnCreate() => Instance = (T)this;
}

/// <summary>An on-demand singleton that, when it has to be made, outlasts the scenes.</summary>
public abstract class SingletonDontDestroy<T> : SingletonOnDemand<T>
    where T : SingletonDontDestroy<T>, new()
{
    public static T Instance { get => FindOrCreateIn(Scenes.Lasting); set => Store(value); }
}
