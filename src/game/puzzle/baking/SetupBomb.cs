/// <summary>Bakes a bomb.</summary>
public sealed class SetupBomb(BombCtrl bombCtrl, SpriteScrewConfig spriteScrewConfig) : Component
{
    public void Setup(string idLayerSpriteBomb, int indexOrderLayerSpriteBomb)
    {
        // With the 6 that SetupBoard passes, the group lands at 7 and the body at 4, level with
        // the bolt heads.
        bombCtrl.Group.Sorted(idLayerSpriteBomb, indexOrderLayerSpriteBomb + 1);
        bombCtrl.BodyGroup.Sorted(idLayerSpriteBomb, indexOrderLayerSpriteBomb - 2);
        // The bomb must already have its bolt, whose colour picks the detonator.
        bombCtrl.SpriteHead.Sprite = spriteScrewConfig.GetSpriteDetonator(bombCtrl.BoltConnecting.ColorBolt);
        bombCtrl.SetPosition();
        bombCtrl.InitMovesText();
    }
}
