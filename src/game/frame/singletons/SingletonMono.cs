namespace CustomUtils;

/// <summary>A component with one instance: the first registers itself, and a later one destroys its own node.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static readonly RunLocal<T?> Registered = new(() => null);

    /// <summary>For callers that the start-up order puts after the instance's creation.</summary>
    public static T Instance
    {
        get => InstanceOrNone ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");
        set => Registered.Value = value;
    }

    /// <summary>Null before the instance is created and after it is destroyed.</summary>
    public static T? InstanceOrNone => Registered.Value is { IsAlive: true } instance ? instance : null;

    protected override void OnCreate()
    {
        if (InstanceOrNone is { } first)
        {
            Log.Error($"[SingletonMono<{typeof(T).Name}>] Creating new Instance but "
                + $"{first.Node.Name} existed, destroying: {Node.Name}");
            Node.Destroy();
        }
        else
        {
            Instance = (T)this;
        }
    }
}
