/// <summary>The flight by which what a won level collected reaches an event's button.</summary>
public static class HomeFlights
{
    /// <summary>Over the home screen, in the layer of the views.</summary>
    public const int Order = 1;

    // How long the home screen is seen before anything sets off.
    private const float Delay = 0.5f;

    /// <summary>Soon flies from the middle of the home screen, and calls back unless the player has left by then.</summary>
    public static void FlyFromHome(this FlyVfx effect, Node target, int count, Action onLanded) =>
        Tween.After(target, Delay, () =>
        {
            // The event may have ended meanwhile, and taken its button away.
            if (!target.IsActiveInScene || MainMenuManager.Instance.MainMenuUIIns is not { } home)
            {
                onLanded();
                return;
            }

            effect.StartGroupItemFly(
                home.Node.Position,
                target.Position,
                count,
                IfStillThere(target, onLanded),
                Global.GameLayer.UI,
                Order,
                playCoinSfx: false);
        }).InRealTime();

    /// <summary>For the end of a flight, which can outlast the home screen.</summary>
    public static Action IfStillThere(Node target, Action then) => () =>
    {
        if (target.IsAlive)
        {
            then();
        }
    };
}
