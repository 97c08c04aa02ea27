/*
 * Registers the player's popups with GameTemplates, and builds the node that carries GameCore.
 */
namespace Nimbral;

/// <summary>The player state's start-up object, managers and views.</summary>
internal static class PlayerTemplates
{
    public static void Register()
    {
        GameTemplates.Manager<PopupOutOfCoinManager>();
        GameTemplates.View<PopupRewardUI>();
        GameTemplates.View<PopupOutOfCoinUI>();
        GameTemplates.View<PopupOutOfHeartUI>();
    }

    public static Node Core(WorldController world)
    {
        // One instance serves both, so the component on the node is the very record that GameCore
        // changes.
        var profile = new UserProfile();
        return Node.Of(new GameCore { UserProfile = profile, WorldCtrl = world, HomeCam = world.Camera }).With(profile);
    }
}
