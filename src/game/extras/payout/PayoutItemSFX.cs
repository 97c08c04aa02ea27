namespace Nimbral;

/// <summary>Names the sound of a payout's flight, which is silent so far.</summary>
public sealed class PayoutItemSFX(string flyStartSoundId) : Component
{
    public string FlyStartSoundId => flyStartSoundId;

    public void PlayFlyStartSound()
    {
    }

    public void PlayFlyCompleteSound()
    {
    }
}
