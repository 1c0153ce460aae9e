namespace Ringbound.Content;

/// <summary>The colours, finish and placing that all motifs share.</summary>
internal static class Motifs
{
    public static readonly Color Steel = 0xC3CEE4;
    public static readonly Color Iron = 0x6C7699;
    public static readonly Color Bronze = 0xDB8A4C;
    public static readonly Color Wood = 0xB06A35;
    public static readonly Color Amber = 0xE8921A;
    public static readonly Color Aqua = 0x45D3FF;
    public static readonly Color Violet = 0xA263F5;
    public static readonly Color Rose = 0xFF6FA8;
    public static readonly Color Lime = 0x5FDC6E;
    public static readonly Color Scarlet = 0xF5433F;
    public static readonly Color Peach = 0xFFC99B;

    // Leaves room for the rim around a motif's outline.
    const float Field = 98;

    /// <summary>Paints a motif over a square picture, with one ink rim around the whole of it.</summary>
    public static void PaintSticker(Painter p, Motif motif, float side) => p.At(side / 2, side / 2, () =>
    {
        // A blur with its alpha forced up grows the silhouette evenly, whatever the scale of its pieces.
        var spread = 110 / side;
        using var blur = SKImageFilter.CreateBlur(spread, spread);
        using var ink = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, Palette.Ink.R, 0, 0, 0, 0, Palette.Ink.G, 0, 0, 0, 0, Palette.Ink.B, 0, 0, 0, 6, -0.3f]);
        using var rim = SKImageFilter.CreateColorFilter(ink, blur);
        using var rimmed = SKImageFilter.CreateMerge(rim, null);
        using var layer = new SKPaint { ImageFilter = rimmed };
        p.Canvas.SaveLayer(layer);
        motif(p);
        p.Canvas.Restore();
    }, side / Field);

    /// <summary>A shadow that keeps its colour rich: plain shading turns gold to mud.</summary>
    public static Color Deep(Color color) => (color * color * color).Shaded(0.34f);

    public static Motif Placed(this Motif motif, float x, float y, float scale = 1, float degrees = 0) =>
        p => p.At(x, y, () => motif(p), scale, degrees);

    public static Motif Mirrored(this Motif motif) => p => p.Transform(0, 0, -1, 1, 0, () => motif(p));

    /// <summary>The motif with a small second one at its lower right.</summary>
    public static Motif Marked(this Motif motif, Motif mark) => motif.Placed(-5, -4, 0.88f) + mark.Placed(22, 22, 0.5f);

    /// <summary>A polished solid.</summary>
    public static Motif Glossy(SKPath shape, Color color, Motif? details = null) => p =>
    {
        var box = shape.TightBounds;
        var depth = Math.Min(7, 1 + Math.Min(box.Width, box.Height) * 0.13f);
        p.Fill(shape, Gradients.Linear(box.Left, box.Top, box.MidX, box.Bottom, color.Lit(0.28f), color, color));
        p.Clip(shape, () =>
        {
            details?.Invoke(p);
            p.Fill(shape.Minus(shape.Moved(3, 3.4f)), Color.White.WithAlpha(0.38f));
            p.Fill(shape.Minus(shape.Moved(-depth, -depth)), Deep(color).WithAlpha(0.42f));
        });
        p.Outline(shape);
    };

    public static Motif Glossy(string path, Color color, Motif? details = null) => Glossy(Svg(path), color, details);

    public static Motif Inked(SKPath shape, Color color, float outline = 2.5f) => p => p.Flat(shape, color, outline);

    public static Motif Patch(SKPath shape, Color color) => p => p.Fill(shape, color);

    public static Motif Patch(string path, Color color) => Patch(Svg(path), color);

    public static Motif Lines(string path, Color color, float width = 3) => p => p.Stroke(Svg(path), color, width);

    public static Motif Ink(string path, float width = 2.5f) => Lines(path, Palette.Ink, width);

    public static Motif Shine(string path, float width = 4.5f) => Lines(path, Color.White.WithAlpha(0.85f), width);

    /// <summary>A line with a body and an outline of its own.</summary>
    public static Motif Tube(string path, Color color, float width) =>
        Ink(path, width + 4) + Lines(path, color.Mix(Deep(color), 0.35f), width - 1)
        + Lines(path, color.Lit(0.15f), width * 0.5f).Placed(-width * 0.12f, -width * 0.15f);

    /// <summary>A shape struck into metal of a colour.</summary>
    public static Motif Embossed(SKPath shape, Color metal) =>
        Patch(shape.Moved(1.5f, 2.5f), Deep(metal)) + Patch(shape, metal.Lit(0.65f));

    /// <summary>A flat shape with the outline wholly outside it, which keeps letters open.</summary>
    public static Motif Rimmed(SKPath shape, Color color, float rim = 7) => p =>
    {
        p.Outline(shape.Moved(0, 2), rim);
        p.Outline(shape, rim);
        p.Fill(shape, Gradients.Vertical(shape.TightBounds.Top, shape.TightBounds.Bottom, color.Lit(0.5f), color, color.Shaded(0.14f)));
    };

    public static Motif Each<T>(IEnumerable<T> items, Func<T, Motif> motif) => p =>
    {
        foreach (var item in items)
            motif(item)(p);
    };
}
