namespace Ringbound.Content;

internal enum Headwear { None, Headband, Sweatband, Bandage, Bandana, Beanie, Headguard, Laurel, Crown }

internal static class Headwears
{
    const string Band = "M35 58 Q76 36 125 43 L127 55 Q78 48 35 70Z";

    public static void Draw(Painter p, Likeness face)
    {
        var color = face.Accent;
        switch (face.Headwear)
        {
            case Headwear.Headband:
                p.Solid(Svg(Band), color, 2.6f, 2.5f, () => p.Folds(1.8f, 37, 63, 46, 57, 58, 54));
                Knot(p, color);
                break;
            case Headwear.Sweatband:
                p.Solid(Svg(Band), Palette.Paper, 2.6f, 2.5f, () => p.Stroke(Svg("M33 65 Q77 42 128 49"), color, 4.5f));
                break;
            case Headwear.Bandage:
                p.Solid(Svg("M35 62 Q66 34 113 32 L121 42 Q72 44 36 71Z"), 0xE9E0D2, 2, 2);
                p.Solid(Svg("M39 43 Q84 36 125 47 L126 56 Q82 46 35 54Z"), Palette.Paper, 2, 2, () => p.Folds(1.2f, 44, 48, 70, 44, 96, 46));
                break;
            case Headwear.Bandana:
                p.Solid(Svg("M34 71 C28 38 52 19 82 19 C110 19 127 36 127 55 Q78 47 34 71Z"), color, depth: 5, details: () =>
                {
                    p.Folds(2, 38, 62, 54, 46, 84, 42, 38, 56, 46, 38, 64, 30);
                    for (var i = 0; i < 9; i++)
                        p.Fill(Star(50 + i * 8.5f, i % 2 == 0 ? 43 : 30, 3.6f, 1.6f, 4), Palette.Paper);
                });
                Knot(p, color);
                break;
            case Headwear.Beanie:
                p.Solid(Svg("M35 60 C30 26 54 11 80 11 C106 11 124 26 124 48Z"), color, depth: 6, details: () =>
                    p.Folds(2, 52, 50, 50, 28, 66, 15, 74, 44, 72, 28, 77, 15, 96, 42, 96, 26, 88, 15, 113, 44, 112, 28, 100, 18));
                p.Solid(Svg("M32 56 Q76 32 127 40 L129 55 Q78 47 33 72Z"), color.Lit(0.25f), depth: 3);
                break;
            case Headwear.Headguard:
                Headguard(p, color);
                break;
            case Headwear.Laurel:
                for (var i = 0; i < 14; i++)
                    p.At(34 + i / 2 * 11.5f, 43 + MathF.Pow(6 - i / 2, 2) * 0.6f,
                        () => p.Solid(Svg("M0 0 Q8 -7 18 0 Q8 6 0 0Z"), Palette.Gold, 1.6f), degrees: (i % 2 == 0 ? -66 : -6) + i * 2);
                break;
            case Headwear.Crown:
                p.Plate(Svg("M46 42 L36 14 L55 25 L60 6 L75 21 L88 4 L97 21 L112 7 L113 24 L126 17 L118 42 Q82 32 46 42Z"), Palette.Gold);
                p.Studs(Palette.Red, 3.4f, 62, 31, 86, 28, 108, 31);
                break;
        }
    }

    static void Knot(Painter p, Color color)
    {
        p.Solid(Svg("M34 65 Q18 76 21 99 L26 93 L32 96 Q29 78 37 68Z"), color.Shaded(0.18f), 2.4f, 2);
        p.Solid(Svg("M33 62 Q14 60 4 79 L11 77 L12 85 Q20 70 34 68Z"), color, 2.4f, 2);
        p.Solid(Ellipse(34, 65, 5.5f, 6.5f), color, 2.4f, 2);
    }

    static void Headguard(Painter p, Color color)
    {
        var guard = Svg("M31 66 C29 44 42 32 58 29 Q96 22 122 34 Q132 44 131 58 Q98 49 68 56 Q62 60 63 86 Q78 90 77 104 Q76 118 62 120 Q34 112 31 66Z");
        p.Solid(Svg("M124 50 L131 54 Q134 80 133 98 Q130 108 123 108 Q127 92 124 76Z"), color.Shaded(), 2.6f, 2);
        p.Solid(guard, color, depth: 4.5f, details: () =>
        {
            p.Folds(1.8f, 58, 32, 52, 46, 60, 62, 62, 90, 54, 100, 58, 116);
            p.Gloss(3.5f, 66, 37, 78, 32, 90, 33);
            p.Fill(Star(103, 41, 7, 3), Palette.Paper);
        });
        p.Solid(Ellipse(47, 83, 8, 11), color.Shaded(0.5f), 2.2f);
    }
}
