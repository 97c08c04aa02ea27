/// <summary>Marks a particle effect that ends by itself.</summary>
public sealed class PEDestoryTimed : Component;
