namespace Nimbral;

/// <summary>How the piggy bank looks at each of its levels.</summary>
internal static class PiggyBankArt
{
    public static readonly Color[] Colors = [Color.Hex(0xFF8FBE), Color.Hex(0x6CC4FF), Palette.Sunlight];

    public static PiggyBankSprite[] Levels =>
    [
        .. Enumerable.Range(1, Colors.Length).Select(level =>
            new PiggyBankSprite(Sprite.Load($"extras/piggy-{level}"), Sprite.Load($"extras/piggy-{level}-full"))),
    ];
}
