using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The ring of a bout, cut open at the front and sides so that nothing hides the boxers.</summary>
internal sealed record BoxingRing(Color Canvas, Color Apron, Color Trim, Color Rope, Func<SKPath> Emblem, string Caption)
{
    public static readonly Rect RopeStrip = new(164, 308, 952, 236);

    const float Far = 516;
    const float Near = 670;

    static readonly Color Steel = 0x98A0B8;

    public bool Glows { get; init; }

    public static void PaintStool(Painter p)
    {
        p.Glow(60, 103, 58, 7, Shadow(0.5f));
        p.Cord(Svg("M46 30L42 96M74 30L78 96"), Steel.Shaded(0.35f), 6);
        p.Cord(Svg("M27 72Q60 82 93 72"), Steel, 4);
        p.Cord(Svg("M34 30L22 103M86 30L98 103"), Steel, 7);
        p.Solid(Svg("M16 17C16 4 104 4 104 17V28C104 42 16 42 16 28Z"), 0x8A5434);
        p.Flat(Ellipse(60, 16, 44, 9), 0xC48850, 2);
    }

    public void PaintDeck(Painter p)
    {
        var deck = Polygon(168, Far, 1112, Far, 1172, Near, 108, Near);
        p.Glow(640, 660, 720, 150, Shadow(0.6f));
        p.Fill(deck, Gradients.Vertical(Far, Near, Canvas.Shaded(0.3f), Canvas, Canvas));
        p.Clip(deck, () => PaintCanvas(p));
        p.Outline(deck);
        p.Solid(Box(108, Near, 1064, 70, 3), Apron, depth: 4);
        p.Cord(Line(110, Near + 1, 1170, Near + 1), Canvas.Lit(0.15f), 6);
        p.Fill(Letters(Caption, 640, 698, 26), Trim.WithAlpha(0.85f));
        foreach (var x in (float[])[220, 300, 380, 900, 980, 1060])
            p.Fill(Star(x, 699, 11, 5), Trim.WithAlpha(0.55f));
        if (Glows)
            p.Neon(deck, Trim, 4);
    }

    public void PaintRopes(Painter p)
    {
        foreach (var x in (float[])[186, 1094])
        {
            p.Glow(x, 532, 22, 8, Shadow(0.6f));
            p.Prop(Box(x - 9, 324, 18, 210, 5), Steel.Mix(Trim, 0.4f));
            p.Prop(Circle(x, 322, 11), Trim);
        }
        foreach (var y in (float[])[354, 408, 462])
        {
            var rope = Svg("M200 0Q640 12 1080 0").Moved(0, y);
            if (Glows)
                p.Neon(rope, Rope, 5);
            else
                p.Cord(rope, Rope, 6);
        }
        foreach (var x in (float[])[400, 880])
            p.Flat(Box(x - 4, 352, 8, 122, 3), Rope.Shaded(0.2f), 1.5f);
        Pad(p, 212, Palette.Red);
        Pad(p, 1068, Palette.Blue);
    }

    void PaintCanvas(Painter p)
    {
        p.Fill(Polygon(160, Far, 330, Far, 120, 630), Palette.Red.WithAlpha(0.5f));
        p.Fill(Polygon(1120, Far, 950, Far, 1160, 630), Palette.Blue.WithAlpha(0.5f));
        p.Stroke(Polygon(214, 534, 1066, 534, 1118, 654, 162, 654), Trim.WithAlpha(0.4f), 3);
        for (var x = 325; x < 1000; x += 158)
            p.Stroke(Line(x, Far, 640 + (x - 640) * 1.13f, Near), Shadow(0.08f), 2);
        p.Transform(640, 596, 4.6f, 1, 0, () =>
        {
            p.Fill(Circle(0, 0, 52), Apron.WithAlpha(0.35f));
            p.Stroke(Circle(0, 0, 48), Trim.WithAlpha(0.5f), 1.6f);
            p.Fill(Emblem(), Trim.WithAlpha(0.45f));
        });
        p.Glow(640, 606, 460, 90, Shine(0.2f));
    }

    void Pad(Painter p, float x, Color color) => p.At(x, 334, () =>
    {
        p.Solid(Svg("M-17 6Q0-6 17 6Q23 90 17 178Q0 190-17 178Q-23 90-17 6Z"), color, 2.5f, 8, () =>
            p.Stroke(Svg("M-22 44Q0 52 22 44M-22 138Q0 146 22 138"), Shadow(0.3f), 2));
        p.At(-1, 94, () => p.Fill(Emblem(), Shine(0.85f)), 0.4f);
    });
}
