namespace KnurlPilot.Workbench;

partial class GameDriver
{
    public PiggyBankLogic Bank => PiggyBankManager.Instance.PiggyBankLogic;

    /// <summary>Launches onto the home screen, and adds the manager of a feature that the live start-up leaves out.</summary>
    public T LaunchWith<T>()
        where T : SingletonMono<T>
    {
        LaunchAtHome();
        MainManager.CreateModule($"Nimbral/{typeof(T).Name}", typeof(T).Name);
        return SingletonMono<T>.Instance;
    }

    /// <summary>Opens a view that no manager opens.</summary>
    public T Open<T>()
        where T : UIController => Views.Open<T>();

    /// <summary>Puts a component that no scene carries over the whole screen.</summary>
    public T Mount<T>(T component)
        where T : Component
    {
        UIManager.Instance.UILayers[1].Add(Node.Of(component).Stretch());
        return component;
    }
}
