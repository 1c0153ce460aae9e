/*
 * Turns a country code into a small flag picture. Of looks up the code's cell in FlagAtlas and
 * uses it as the key into Countries, or falls back to Neutral. Both go through PaintCloth, so they
 * share one shape, shading and outline.
 */
namespace Ringbound.Content;

public static class Flags
{
    const float Width = 64;
    const float Height = 48;

    static readonly PictureSet<int> Countries = new(Width, Height, (p, cell) => PaintCloth(p, box => FlagAtlas.Draw(p.Canvas, cell, box)));

    static readonly Picture Neutral = Painter.Picture(Width, Height, p => PaintCloth(p, _ => PaintGlobe(p)));

    /// <summary>The flag of a lower-case country code, or a neutral one for a missing or unknown code.</summary>
    public static Picture Of(string? country) => country is not null && FlagAtlas.CellOf(country) is { } cell ? Countries[cell] : Neutral;

    /// <summary>
    /// The outline comes after the clip, which would otherwise cut away its outer half. The inset
    /// of 1.5 leaves it room.
    /// </summary>
    static void PaintCloth(Painter p, Action<SKRect> paintDesign)
    {
        var shape = Box(1.5f, 1.5f, Width - 3, Height - 3, 7);
        p.Clip(shape, () =>
        {
            paintDesign(shape.Bounds);
            p.Fill(shape, Gradients.Vertical(0, Height, Color.White.WithAlpha(0.18f), Color.White.WithAlpha(0), Palette.Ink.WithAlpha(0.14f)));
        });
        p.Outline(shape);
    }

    static void PaintGlobe(Painter p)
    {
        p.Fill(Box(0, 0, Width, Height), Motifs.Iron);
        p.Stroke(Circle(32, 24, 15), Palette.Paper, 2.5f);
        p.Stroke(Ellipse(32, 24, 7, 15), Palette.Paper, 2);
        p.Stroke(Svg("M18 19H46M18 29H46"), Palette.Paper, 2);
    }
}
