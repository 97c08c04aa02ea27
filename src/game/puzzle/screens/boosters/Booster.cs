/*
 * Maps each booster kind onto its stored count, its shop data, the reward type of its pack, and
 * its effect and button in the HUD. The Of overloads make a new record from a kind, a reward type
 * or a tutorial, and give null where no booster matches. Owned reads and writes GameCore's counter
 * directly, so records of the same kind share one count. GrantPack and Spend change that count,
 * while FlyToButton only plays the effect and leaves the count alone.
 */
namespace Nimbral;

/// <summary>One of the three boosters: how many the player owns, the pack it is sold in, and its way to its button.</summary>
/// <param name="Name">Its name in analytics.</param>
internal sealed record Booster(BoosterName Kind, string Name, int Price, int Amount, string Title, string Content, Sprite Image)
{
    public int Owned
    {
        // The last arm serves TOOLBOX; Of makes records only for the three named kinds.
        get => Kind switch
        {
            BoosterName.HOLE => Player.NumberFreeHole,
            BoosterName.HAMMER => Player.NumberFreeHammer,
            _ => Player.NumberFreeToolbox,
        };
        // The discard lets a switch expression stand as a statement: the chosen arm makes the
        // assignment.
        set => _ = Kind switch
        {
            BoosterName.HOLE => Player.NumberFreeHole = value,
            BoosterName.HAMMER => Player.NumberFreeHammer = value,
            _ => Player.NumberFreeToolbox = value,
        };
    }

    /// <summary>
    /// Carries the size of the pack that is sold, not the number owned.
    /// </summary>
    public RewardData Pack => new(
        Kind switch
        {
            BoosterName.HOLE => RewardData.RewardType.HOLE,
            BoosterName.HAMMER => RewardData.RewardType.HAMMER,
            _ => RewardData.RewardType.TOOLBOX,
        },
        Amount);

    private static GameCore Player => GameCore.Instance;

    /// <summary>
    /// The var pattern matches whatever CONST holds and only gives it a short name, so the kind
    /// alone decides.
    /// </summary>
    public static Booster? Of(BoosterName kind) => (kind, GameCore.CONST) switch
    {
        (BoosterName.HOLE, var data) => new(
            kind, "hole", data.HOLE_COST, data.HOLE_AMOUNT,
            data.HOLE_BUY_TITLE, data.HOLE_BUY_CONTENT, data.HOLE_IMG),
        (BoosterName.HAMMER, var data) => new(
            kind, "hammer", data.HAMMER_COST, data.HAMMER_AMOUNT,
            data.HAMMER_BUY_TITLE, data.HAMMER_BUY_CONTENT, data.HAMMER_IMG),
        (BoosterName.TOOLBOX, var data) => new(
            kind, "toolbox", data.TOOLBOX_COST, data.TOOLBOX_AMOUNT,
            data.TOOLBOX_BUY_TITLE, data.TOOLBOX_BUY_CONTENT, data.TOOLBOX_IMG),
        _ => null,
    };

    /// <summary>
    /// A reward that is no booster gives null, which the purchase code takes as nothing to sell.
    /// </summary>
    public static Booster? Of(RewardData.RewardType reward) => reward switch
    {
        RewardData.RewardType.HOLE => Of(BoosterName.HOLE),
        RewardData.RewardType.HAMMER => Of(BoosterName.HAMMER),
        RewardData.RewardType.TOOLBOX => Of(BoosterName.TOOLBOX),
        _ => null,
    };

    public static Booster? Of(TutorialType tutorial) => tutorial switch
    {
        TutorialType.BOOSTER_HOLE => Of(BoosterName.HOLE),
        TutorialType.BOOSTER_HAMMER => Of(BoosterName.HAMMER),
        TutorialType.BOOSTER_TOOLBOX => Of(BoosterName.TOOLBOX),
        _ => null,
    };

    /// <summary>
    /// With 2 owned and an Amount of 3, Owned becomes 5.
    /// </summary>
    public void GrantPack() => Owned += Amount;

    /// <summary>Takes one from the player, and reports its use.</summary>
    public void Spend()
    {
        // Does not check for zero: the caller must have found Owned above 0 first, as
        // OwnedOrOffered does. The count drops before the report, so the ledger sees the new one.
        Owned--;
        LevelLedger.Used(this);
    }

    /// <summary>Lets a pack fly from the middle of the HUD to its button, unless the player has left the level.</summary>
    public void FlyToButton()
    {
        var (effects, hud) = (EffectManager.Instance, ActionPhaseManager.Instance);
        // Must come before the button positions are asked for, because those getters throw when no
        // level is open.
        if (hud.ActionPhaseUI is not { } view)
        {
            return;
        }

        var (effect, button) = Kind switch
        {
            BoosterName.HOLE => (effects.HoleVfx, hud.GetBoosterHolePos()),
            BoosterName.HAMMER => (effects.HammerVfx, hud.GetBoosterHammerPos()),
            _ => (effects.ToolboxVfx, hud.GetBoosterToolboxPos()),
        };
        effect.StartGroupItemFly(view.Node.Position, button, Amount, null, Global.GameLayer.UI, 1, playCoinSfx: false);
    }
}
