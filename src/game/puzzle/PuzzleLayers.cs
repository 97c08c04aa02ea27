/// <summary>Where the puzzle's pieces stand in the drawing order and on the physics layers.</summary>
public static class PuzzleLayers
{
    public const string Backdrop = "Background";

    /// <summary>
    /// Boxes and slots lie behind every board layer, because a seated bolt is drawn on its own board's layer again.
    /// </summary>
    public const string Tray = "Board";

    public const string Front = "Layer 1";
    public const string Lids = "Tile";
    public const string Effects = "Particle";

    public const int Bolts = 7;

    /// <summary>Boards that no bolt holds any more, and that nothing may stop.</summary>
    public const int Falling = FirstBoards + LevelFile.MostLayers;

    public const int BoltMask = 1 << Bolts;
    public const int BoardMask = (1 << (Falling + 1)) - (1 << FirstBoards);

    private const int FirstBoards = 8;

    /// <summary>The physics layer of the boards of a level's layer, counted from 0 at the front.</summary>
    public static int BoardsOf(int layer) => FirstBoards + layer;

    public static string SortingLayerOf(int layer) => $"Layer {layer + 1}";

    public static bool Collide(int first, int second) => first == second && first != Falling;

    /// <summary>Gives a renderer or a group its place in the drawing order, and returns it.</summary>
    internal static T Sorted<T>(this T item, string layer, int order)
        where T : Sorted
    {
        (item.SortingLayer, item.SortingOrder) = (layer, order);
        return item;
    }
}
