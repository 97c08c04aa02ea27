/// <summary>Holds the one instance of a find-or-create singleton for the run.</summary>
internal sealed class SingletonSlot<T>
    where T : Component, new()
{
    /// <summary>
    /// A static field of a generic type exists once per T, so each singleton class has its own slot
    /// and its own quitting flag.
    /// </summary>
    private static readonly RunLocal<SingletonSlot<T>> OfRun = new(() => new SingletonSlot<T>());

    private readonly Lock _lock = new();
    private T? _instance;

    public static SingletonSlot<T> Current => OfRun.Value;

    /// <summary>
    /// Set by the OnQuit of Singleton and KxSingleton. From then on FindOrCreate returns null, even
    /// while the instance is still alive.
    /// </summary>
    public bool applicationIsQuitting { get; set; }

    /// <summary>
    /// Replaces whatever was held, without a check, so the last component to register is the
    /// instance.
    /// </summary>
    public void Register(T instance)
    {
        _instance = instance;
        instance.Node.KeepAcrossScenes();
    }

    public T? FindOrCreate()
    {
        if (applicationIsQuitting)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. "
                + "Won't create again - returning null.");
            return null;
        }

        lock (_lock)
        {
            // True both for null and for an instance that has been destroyed, so a dead one is
            // replaced on the next access.
            if (_instance is not { IsAlive: true })
            {
                var found = Scenes.FindAll<T>();
                if (found.Count > 1)
                {
                    Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                        + "Reopening the scene might fix it.");
                }

                // Of several found, the first is taken; a new node is made only when there is
                // none.
                Register(found.FirstOrDefault()
                    ?? Scenes.Lasting.Add(new Node($"(singleton) {typeof(T).FullName}")).Attach(new T()));
            }

            return _instance;
        }
    }
}
