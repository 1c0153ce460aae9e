/*
 * Holds how a text is set, as an immutable record whose shorthands return changed copies, so that
 * they chain and leave a shared style untouched.
 */
namespace Ringbound.Engine;

/// <summary>
/// Size is the largest tried: TextLayout.Fit steps down from it.
/// </summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    public Align Align { get; init; } = Align.Center;
    public Align VerticalAlign { get; init; } = Align.Center;
    public float LineSpacing { get; init; } = 1.25f;
    /// <summary>
    /// When false, lines break only at newlines.
    /// </summary>
    public bool Wraps { get; init; } = true;

    /// <summary>The outline's width as a fraction of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle Top => this with { VerticalAlign = Align.Start };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color };
}
