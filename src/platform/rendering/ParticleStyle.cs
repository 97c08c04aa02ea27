namespace KnurlPilot.Platform;

/// <summary>What an emitter throws and how it flies. Lengths are in the emitter's own units; pairs are least and most.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many are thrown at once when the emitter plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the rectangle that they start in.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Degrees a second, either way round. Particles that spin also start at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Turns a second about the long axis, as of falling paper.</summary>
    public float Flutter { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The last share of a life, over which the particle fades.</summary>
    public float Fade { get; init; } = 0.3f;
}
