/// <summary>The colours of bolts, boxes and boards; a colour's value is its digit in a box code.</summary>
public enum ColorBolt
{
    Green,
    Orange,
    Blue,
    Purple,
    Pink,
    Aqua,
    Red,
    Yellow,
    Gray,
    Violet,
}
