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
