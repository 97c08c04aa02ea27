/// <summary>Something on a board that changes the rules for its bolts. Levels are pooled, so starting it resets it.</summary>
public abstract class Obstacle : Component
{
    public BoardCtrl BoardCtrl { get; set; } = null!;

    public abstract void Init();

    public virtual void DeInit() => Node.IsActive = false;

    private protected static SpriteRenderer Picture(string name, int order = 0) =>
        new(Sprite.Load($"puzzle/{name}")) { SortingOrder = order };
}
