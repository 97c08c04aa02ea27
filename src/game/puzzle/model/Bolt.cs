/// <summary>The kind and colour of a bolt, or of the hole that takes it.</summary>
public sealed record Bolt(TypeBolt typeBolt, ColorBolt colorBolt);
