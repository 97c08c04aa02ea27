/// <summary>A value that follows a curve or one of three formulas.</summary>
public sealed class Config
{
    private const int PreviewKeys = 20;

    public TypeConfig _typeConfig;
    public Curve _curve = new();
    public float A;
    public float B;
    public float i;
    public float C;
    public bool clampValue;
    public float maxValue;

    /// <summary>The formula in words.</summary>
    public string _info => _typeConfig switch
    {
        TypeConfig.Function1 => ConfigString.TypeConfig.Function1,
        TypeConfig.Function2 => ConfigString.TypeConfig.Function2,
        TypeConfig.Function3 => ConfigString.TypeConfig.Function3,
        _ => ConfigString.TypeConfig.Curved,
    };

    /// <summary>
    /// Samples Evaluate at x = 0 to 19 and builds a new curve on each read, so it follows changes
    /// to the fields and includes the clamp.
    /// </summary>
    public Curve _curvePreview => Curve.Through(Enumerable.Range(0, PreviewKeys).Select(x => new CurveKey(x, Evaluate(x))));

    public float Evaluate(float x)
    {
        // With A = 2, B = 3, i = 1 and C = 4, x = 2 gives 2 * 3^3 + 4 = 58 for Function1 and 2 * 4
        // + 3 * 2 + 4 = 18 for Function2. Function3 ignores C and gives 7.
        var value = _typeConfig switch
        {
            TypeConfig.Curved => _curve.Evaluate(x),
            TypeConfig.Function1 => (A * MathF.Pow(B, x + i)) + C,
            TypeConfig.Function2 => (A * x * x) + (B * x) + C,
            TypeConfig.Function3 => (A * x) + B,
            _ => 0,
        };
        // Caps only from above: with a maxValue of 10, 12 becomes 10 and -5 stays -5.
        return clampValue ? Math.Min(value, maxValue) : value;
    }
}

/// <summary>What a <see cref="Config"/> follows.</summary>
public enum TypeConfig
{
    /// <summary>
    /// Being the zero value, this is what a new Config follows until told otherwise.
    /// </summary>
    Curved,
    Function1,
    Function2,
    Function3,
}
