namespace Nimbral;

/// <summary>The player as the piggy bank sees them. It is not connected to the player record.</summary>
public sealed class ProfileService
{
    public int CurrentLevel { get; set; }

    public void AddCoin(int coin)
    {
    }
}
