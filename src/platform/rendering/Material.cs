namespace KnurlPilot.Platform;

/// <summary>
/// Settings shared by the raw images that use it: a tint, and named vectors of which "_Offset" slides the texture.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> _vectors = [];

    public Color Tint { get; set; } = Color.White;

    internal Vector2 Offset => GetVector("_Offset").AsVector2();

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;
}
