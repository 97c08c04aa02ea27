/// <summary>The root of a level, through which the running game reaches its boards.</summary>
public sealed class LevelCtrl(LevelData levelData) : Component
{
    public LevelData LevelData => levelData;

    public void Init() => LevelData.ListBoards.ForEach(board => board.Init());

    public void DeInit() => LevelData.ListBoards.ForEach(board => board.DeInit());

    public void CheckBreakIce(bool allPieces) => LevelData.ListBoards.ForEach(board => board.CheckBreakIce(allPieces));

    public void ToggleShutters() => LevelData.ListBoards.ForEach(board => board.ToggleShutters());

    public void CheckBomb() => LevelData.ListBoards.ForEach(board => board.CheckBomb());
}
