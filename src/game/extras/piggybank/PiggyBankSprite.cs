namespace Nimbral;

/// <summary>The pictures of one bank level: as it fills, and full.</summary>
public sealed record PiggyBankSprite(params Sprite[] PiggySprites)
{
    public Sprite Filling => PiggySprites[0];

    public Sprite Full => PiggySprites[1];
}
