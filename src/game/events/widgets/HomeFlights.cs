/// <summary>The flight by which what a won level collected reaches an event's button.</summary>
public static class HomeFlights
{
    private const int Order = 1;

    /// <summary>Flies from the middle of the home screen, and calls back unless the player has left by the landing.</summary>
    public static void FlyFromHome(this FlyVfx effect, Node target, int count, Action onLanded)
    {
        void Land()
        {
            if (target.IsAlive)
            {
                onLanded();
            }
        }

        var home = MainMenuManager.Instance.MainMenuUIIns!.Node;
        effect.StartGroupItemFly(home.Position, target.Position, count, Land, Global.GameLayer.UI, Order, playCoinSfx: false);
    }
}
