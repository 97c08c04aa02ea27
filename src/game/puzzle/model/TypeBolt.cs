/// <summary>The outline of a bolt's head, and of the box holes that take it.</summary>
public enum TypeBolt
{
    Normal,
    Star,
}
