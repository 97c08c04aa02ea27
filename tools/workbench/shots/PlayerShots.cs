/*
 * Shows the player's hearts, coins and rewards in three shoots. All of them begin with Launch,
 * which fixes level and coins and takes the number of hearts, so the pictures do not depend on
 * earlier play. Bars builds its own layer out of separate widgets and feeds them by hand, while
 * Rewards and Refills ask the popup managers. The static import lets the reward types be written
 * without their enum's name.
 */
using static Nimbral.RewardData.RewardType;

namespace KnurlPilot.Workbench;

/// <summary>The bars, the reward popup and the refill popups.</summary>
internal static class PlayerShots
{
    private const int HomeLevel = 11;

    public static IEnumerable<Shoot> All =>
        [new("player-bars", Bars), new("player-reward", Rewards), new("player-refill", Refills)];

    /// <summary>
    /// Unlimited heart time is set to 0, since otherwise the given number of hearts would not be
    /// what the bar shows.
    /// </summary>
    private static void Launch(GameDriver game, int hearts)
    {
        game.Launch(record => (record.CurrentLevel, record.CurrentCoin, record.CurrentHeart, record.UnlimitHeartTime) =
            (HomeLevel, 1250, hearts, 0));
        game.Pass(1);
    }

    private static void Bars(GameDriver game, Action<string> snap)
    {
        Launch(game, hearts: 3);
        // The widgets are kept in variables because they are updated again after they have been
        // placed in the layer.
        var (levels, badges, multiplier) = (new ProgressBarUI(), new ProgressBarUI(7, 18, 30), new MultiplierIndicator());
        UIManager.Instance.UILayers[^1].Add(Kit.Layer(
            Kit.Backdrop(Palette.Sky, Palette.Blue),
            Kit.Column(
                190,
                Kit.Row(70, Node.Of(new HeartBarUI()), Node.Of(new CoinBarUI())),
                Node.Of(levels),
                Node.Of(badges),
                Node.Of(multiplier))));
        levels.UpdateLevelProgress(GameCore.CONFIG.tutorialConfig.GetListTutorial(), game.Core.CurrentLevel);
        // 15 lies between the 7 and 18 given to the constructor; the later 31 goes beyond the last
        // number, 30.
        badges.UpdateBadgeIcon(15, Clock.Now);
        multiplier.Setup(GameCore.CONFIG.multiplyCoinConfig.GetData().ListMultiply);
        game.Pass(0.3);
        snap("recovering");

        levels.ActionProgress();
        badges.UpdateBadgeIcon(31, Clock.Now);
        game.Core.TriggerUnlimitHeart(5400);
        // A seven-digit amount shows whether the coin bar still holds its text.
        game.Core.CurrentCoin = 1284500;
        game.Pass(1);
        snap("unlimited");
    }

    private static void Rewards(GameDriver game, Action<string> snap)
    {
        (string State, string Title, List<RewardData> Rewards)[] lists =
        [
            ("single", "REWARD", [new(COIN, 100)]),
            ("purchase", "", [new(COIN, 12000), new(UNLIMIT_HEART_TIME, 7200), new(HOLE, 5), new(HAMMER, 5), new(TOOLBOX, 5)]),
            ("three", "REWARD", [new(HAMMER, 1), new(UNLIMIT_HEART_TIME, 1800), new(COIN, 250)]),
        ];
        foreach (var (state, title, rewards) in lists)
        {
            // Launching again for each list clears the popup of the round before, so nothing has
            // to be closed.
            Launch(game, hearts: 5);
            PopupRewardManager.Instance.Show(rewards, "shop", title);
            game.Pass(0.8);
            snap(state);
        }

        // Claims the last list, "three", whose popup is still open when the loop ends.
        game.Tap("OK");
        game.Pass(0.6);
        snap("claim");
    }

    private static void Refills(GameDriver game, Action<string> snap)
    {
        Launch(game, hearts: 0);
        PopupOutOfHeartManager.Instance.Show(null, null);
        game.Pass(0.5);
        snap("hearts");

        // The heart popup is closed first, so that the coin popup is seen alone.
        game.Tap("Close");
        PopupOutOfCoinManager.Instance.Show(null, null);
        game.Pass(0.5);
        snap("coins");
    }
}
