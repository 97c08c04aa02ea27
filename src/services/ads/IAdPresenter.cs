namespace KnurlPilot.Services;

/// <summary>Gives the local ads their looks, which the game makes of its own widgets.</summary>
public interface IAdPresenter
{
    /// <summary>The screen that the nodes are laid out for.</summary>
    Vector2 DesignSize { get; }

    /// <summary>The height of the space kept for the banner, in design pixels.</summary>
    float BannerHeight { get; }

    /// <summary>A node that covers the screen and shows the ad as it plays.</summary>
    Node BuildCard(PlayingAd ad);

    /// <summary>A node that fills the banner's space. Every edition may look different.</summary>
    Node BuildBanner(int edition, Action onClick);
}
