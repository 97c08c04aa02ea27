namespace Nimbral;

/// <summary>An empty place for saved data of the frame's own; the player record lives in <c>UserProfile</c>.</summary>
public sealed class SaveDataManager : SingletonMono<SaveDataManager>
{
    public int Coin { get; set; }

    public void SaveData()
    {
    }

    public void LoadData()
    {
    }
}
