/// <summary>Registers the scene that a level is played in.</summary>
internal static class PuzzleTemplates
{
    public static void Register() => Scenes.Register(GameplayScene.Name, GameplayScene.Build);
}
