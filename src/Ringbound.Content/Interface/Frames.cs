namespace Ringbound.Content;

/// <summary>The nine-slice pictures that panels, cards, buttons and bars are made of.</summary>
public static class Frames
{
    /// <summary>Plain white, for backdrops and rules.</summary>
    public static readonly Picture Solid = Painter.Picture(4, 4, p => p.Canvas.DrawColor(SKColors.White), border: 1);

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Picture Rounded = Painter.Picture(32, 32, p => p.Fill(Box(0, 0, 32, 32, 12), Color.White), border: 14);

    /// <summary>A white line with round corners, to be tinted: marks what is chosen.</summary>
    public static readonly Picture Highlight = Painter.Picture(40, 40, p => p.Stroke(Box(2, 2, 36, 36, 13), Color.White, 4), border: 18);

    public static readonly Picture Panel = Painter.Picture(80, 80, p =>
    {
        var shape = Box(2, 2, 76, 76, 20);
        p.Fill(shape, Palette.Panel);
        p.Stroke(Box(5, 5, 70, 70, 17), Palette.Card.Lit(0.12f), 3);
        p.Outline(shape, 4);
    }, border: 28);

    public static readonly PictureSet<Color> TitleBar = new(64, 64, (p, color) =>
    {
        var shape = Svg("M2 62V22A20 20 0 0 1 22 2H42A20 20 0 0 1 62 22V62Z");
        p.Fill(shape, Gradients.Vertical(4, 60, color.Lit(0.1f), color.Shaded(0.2f)));
        p.Clip(shape, () =>
        {
            p.Fill(Box(0, 0, 64, 8), color.Lit(0.35f));
            p.Fill(Box(0, 55, 64, 9), Palette.Gold);
            p.Fill(Box(0, 53, 64, 2), Palette.Ink.WithAlpha(0.6f));
        });
        p.Outline(shape, 4);
    }, border: 26);

    public static readonly PictureSet<Color> Card = new(48, 48, (p, color) => Bevel(p, Box(1, 1, 46, 46, 13), color, 0.12f, 4, 2), border: 18);

    /// <summary>A dark hollow for pictures, amounts and input.</summary>
    public static readonly Picture Well = Painter.Picture(40, 40, p =>
    {
        var shape = Box(1, 1, 38, 38, 11);
        p.Fill(shape, 0x14111F);
        p.Clip(shape, () => p.Fill(shape.Moved(0, 3), 0x1D1F35));
        p.Stroke(shape, Palette.Card.Lit(0.08f), 2);
    }, border: 16);

    /// <summary>A see-through plate that keeps text readable over the scene.</summary>
    public static readonly Picture Plate = Painter.Picture(44, 44, p =>
    {
        var shape = Box(1.5f, 1.5f, 41, 41, 14);
        p.Fill(shape, Palette.Ink.WithAlpha(0.8f));
        p.Stroke(Box(3.5f, 3.5f, 37, 37, 12), Palette.Paper.WithAlpha(0.16f), 1.5f);
        p.Outline(shape);
    }, border: 18);

    /// <summary>The beam along the top of the gym. The bag's chain ends behind it.</summary>
    public static readonly Picture TopBar = Painter.Picture(16, 66, p =>
    {
        p.Fill(Box(0, 0, 16, 66), Palette.Ink);
        p.Fill(Box(0, 0, 16, 63), Palette.Panel);
        p.Fill(Box(0, 0, 16, 60), Palette.Card);
    }, border: 4);

    /// <summary>The light tile behind an item or a face, to be tinted with its grade's colour.</summary>
    public static readonly Picture Slot = Painter.Picture(96, 96, p =>
    {
        var shape = Box(1.5f, 1.5f, 93, 93, 13);
        p.Fill(shape, Gradients.Radial(48, 44, 66, Color.White, 0xD5D2DE, 0x9490A8));
        p.Stroke(Box(4.5f, 4.5f, 87, 87, 10), Color.White.WithAlpha(0.55f), 2);
        p.Outline(shape);
    }, border: 18);

    public static readonly PictureSet<Color> Button = new(48, 56, (p, color) => Bevel(p, Box(1.5f, 1.5f, 45, 53, 13), color, 0.45f, 7, 3), border: 17);

    public static readonly PictureSet<Color> BarFill = new(20, 20, (p, color) =>
    {
        var shape = Box(0, 0, 20, 20, 7);
        p.Fill(shape, Gradients.Vertical(2, 20, color.Lit(0.25f), color, color.Shaded(0.2f)));
        p.Fill(Box(4, 2, 12, 3, 1.5f), Color.White.WithAlpha(0.35f));
    }, border: 7);

    static void Bevel(Painter p, SKPath shape, Color color, float shine, float lip, float outline)
    {
        var top = shape.Moved(0, -lip);
        p.Fill(shape, color.Shaded(0.42f));
        p.Clip(shape, () =>
        {
            p.Fill(top, color.Lit(shine));
            p.Clip(top, () => p.Fill(shape.Moved(0, outline + 1), Gradients.Vertical(4, shape.Bounds.Bottom, color.Lit(shine / 3.5f), color)));
        });
        p.Outline(shape, outline);
    }
}
