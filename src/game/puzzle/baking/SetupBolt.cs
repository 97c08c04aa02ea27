/// <summary>Bakes a bolt.</summary>
public sealed class SetupBolt(BoltCtrl boltCtrl, SpriteScrewConfig spriteScrewConfig) : Component
{
    public void Setup(string idLayerSpriteBolt, int indexOrderLayerSpriteBolt)
    {
        // The head goes one above the tail: with the board's order of 3, the tail is at 3 and the
        // head at 4.
        boltCtrl.BoltSprite.Sorted(idLayerSpriteBolt, indexOrderLayerSpriteBolt + 1);
        boltCtrl.TailSprite.Sorted(idLayerSpriteBolt, indexOrderLayerSpriteBolt);
        // The links to an obstacle and a rope are cleared after this, so a bolt must be set up
        // before anything is linked to it.
        SetSprite();
        (boltCtrl.BoltConnecting, boltCtrl.RopeConnecting) = (null, null);
    }

    public void SetSprite() =>
        boltCtrl.BoltSprite.Sprite = spriteScrewConfig.GetSpriteBolt(boltCtrl.ColorBolt, boltCtrl.TypeBolt);

    public void SetColliderSize(float value) => boltCtrl.SetColliderSize(value);
}
