namespace Ringbound.Engine;

/// <summary>One kind of particle in a burst. Each flies outwards from the centre, slows down and fades.</summary>
public sealed record Emitter(Picture Picture, int Count, float Lifetime)
{
    /// <summary>How far the fastest particle flies.</summary>
    public float Distance { get; init; }

    /// <summary>How far a particle has dropped at the end of its life.</summary>
    public float Fall { get; init; }

    public float StartScale { get; init; } = 1;
    public float EndScale { get; init; } = 1;
    public Color Color { get; init; } = Color.White;
    public bool Additive { get; init; }
}
