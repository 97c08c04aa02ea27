/// <summary>Sets a board moving when another hits it, and shatters it under the hammer.</summary>
public sealed class BoardCollision(BoardCtrl boardCtrl) : Component, IContactHandler, IColliderPressHandler
{
    public void OnContactBegin(Body other) => boardCtrl.OnPhysicsBoard(true);

    public void OnPointerUp(Vector2 pressedAt)
    {
        if (GameStateController.InstanceOrNone is not { HammerActive: true } state)
        {
            return;
        }

        if (boardCtrl.Explodable is { } explodable)
        {
            TypeSound.GlassBreak.Play();
            explodable.Explode(pressedAt);
            SpendHammer();
        }

        state.ActivateHammer(false);
        ActionPhaseManager.Instance.UpdateHammerUI(false);
    }

    private static void SpendHammer()
    {
        var core = GameCore.Instance;
        core.NumberFreeHammer -= 1;
        TrackingManager.Instance.TrackingVirtualCurrencySpend("hammer", 1, "n/a", core.CurrentLevel);
        TrackingManager.Instance.TrackResourceEvent(
            "sink", "n/a", "trigger_booster", "hammer", 1, core.CurrentLevel, core.NumberFreeHammer);
    }
}
