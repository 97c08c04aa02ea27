/// <summary>A component with one instance, found in the scenes or made on first use, which lasts until the quit.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    /// <summary>For callers that cannot run while the game quits.</summary>
    public static T Instance =>
        InstanceOrNone ?? throw new InvalidOperationException($"{typeof(T).Name} is gone: the game is quitting.");

    /// <summary>Null, with a warning, once the game has begun to quit.</summary>
    public static T? InstanceOrNone => SingletonSlot<T>.Current.FindOrCreate();

    protected override void OnCreate() => SingletonSlot<T>.Current.Register((T)this);

    protected override void OnQuit() => SingletonSlot<T>.Current.applicationIsQuitting = true;
}
