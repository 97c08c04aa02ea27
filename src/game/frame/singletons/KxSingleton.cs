/// <summary>A <see cref="Singleton{T}"/> that is also a <see cref="MyMonoBehaviour"/>.</summary>
public abstract class KxSingleton<T> : MyMonoBehaviour
    where T : KxSingleton<T>, new()
{
    /// <summary>Null, with a warning, once the game has begun to quit.</summary>
    public static T? Instance => SingletonSlot<T>.Current.FindOrCreate();

    protected override void OnCreate() => SingletonSlot<T>.Current.Register((T)this);

    protected override void OnQuit() => SingletonSlot<T>.Current.applicationIsQuitting = true;
}
