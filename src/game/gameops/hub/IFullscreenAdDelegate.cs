namespace Korvane.GameOps;

/// <summary>Lets a game have its say in how full-screen ads are played.</summary>
public interface IFullscreenAdDelegate
{
    bool ShouldMuteVideoAd();

    void FullscreenAdSetAppInputActive(bool active);
}
