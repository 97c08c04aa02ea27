namespace Nimbral;

/// <summary>Holds the root under which the managers are created.</summary>
public sealed class GameModeContainer : SingletonMono<GameModeContainer>
{
    private Node? _managers;

    public Node Manager => _managers ?? throw new InvalidOperationException("The manager root has not been made yet.");

    public static void DeleteAllChild(Node container)
    {
        foreach (var child in container.Children)
        {
            child.Destroy();
        }
    }

    /// <summary>Makes a new, empty root. An earlier one stays where it is, with whatever it holds.</summary>
    public void InitGame() => _managers = Scenes.Active.Add(new Node("Managers"));

    public void Clean() => DeleteAllChild(Manager);
}
