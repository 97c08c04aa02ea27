/// <summary>The pictures of the multiplier bar's segments, by value.</summary>
public sealed class ListValueSpritePair
{
    public List<ValueSpritePair> MultiplierViewDefines { get; init; } = [];

    public int Count => MultiplierViewDefines.Count;

    public Sprite? GetSprite(float multiplier) => MultiplierViewDefines.Find(pair => pair.Value == multiplier)?.Sprite;
}

/// <summary>A multiplier and the picture of its segment.</summary>
public sealed record ValueSpritePair(float Value, Sprite Sprite);
