/// <summary>Bakes a bomb.</summary>
public sealed class SetupBomb(BombCtrl bombCtrl, SpriteScrewConfig spriteScrewConfig) : Component
{
    public void Setup(string layer, int order)
    {
        bombCtrl.Group.Sorted(layer, order + 1);
        bombCtrl.BodyGroup.Sorted(layer, order - 2);
        bombCtrl.SpriteHead.Sprite = spriteScrewConfig.GetSpriteDetonator(bombCtrl.BoltConnecting.ColorBolt);
        bombCtrl.SetPosition();
        bombCtrl.InitMovesText();
    }
}
