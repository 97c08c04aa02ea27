/// <summary>Sets a board moving when another hits it, and shatters it under the hammer.</summary>
public sealed class BoardCollision(BoardCtrl boardCtrl) : Component, IContactHandler, IColliderPressHandler
{
    public void OnContactBegin(Body other) => boardCtrl.OnPhysicsBoard(true);

    public void OnPointerUp(Vector2 pressedAt)
    {
        // Without a game state, or with the hammer off, a press does nothing.
        if (GameStateController.InstanceOrNone is not { HammerActive: true } state)
        {
            return;
        }

        // The booster is spent only if there is something to shatter, but the hammer is switched
        // off either way, so one press ends its use.
        if (boardCtrl.Explodable is { } explodable)
        {
            TypeSound.GlassBreak.Play();
            explodable.Explode(pressedAt);
            Booster.Of(BoosterName.HAMMER)!.Spend();
        }

        state.ActivateHammer(false);
        ActionPhaseManager.Instance.UpdateHammerUI(false);
    }
}
