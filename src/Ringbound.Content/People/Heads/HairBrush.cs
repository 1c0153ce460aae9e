/*
 * Paints a haircut in four layers, each by its own method: Behind, Scalp, Crown and Forelock.
 * Forelock is apart from Crown because its locks fall over a headband. A layer whose outline is
 * null is skipped, while Scalp is filled for each cut, if only at alpha 0. Crown chooses by
 * texture between Mass, Curls and Braid.
 */
namespace Ringbound.Content;

/// <summary>Paints the layers of a <see cref="Hairdo"/>.</summary>
internal static class HairBrush
{
    const string FullScalp = "M20 10 H140 L126 50 Q98 40 71 47 Q70 58 63 65 L62 86 L55 84 L46 102 H20Z";
    const string RecedingScalp = "M20 52 Q46 44 60 54 L63 65 L62 86 L55 84 L46 102 H20Z";

    public static void Behind(Painter p, Likeness face)
    {
        if (face.Hair.Behind is { } behind)
            p.Solid(Svg(behind), face.HairColor.Shaded(0.1f), depth: 5, details: () =>
                p.Folds(2, 34, 80, 34, 100, 28, 114, 44, 98, 44, 110, 39, 120, 28, 48, 16, 62, 19, 90, 44, 11, 46, 22, 56, 28));
    }

    public static void Scalp(Painter p, Likeness face)
    {
        // Coverage fades from 1.25 * sides, at most 1, at the top to sides squared at the bottom:
        // 0.7 gives 0.875 and 0.49, while 1 stays solid. Below 1 the scalp takes the whiskers'
        // colour, so a dyed crown can sit on undyed stubble.
        var sides = face.Hair.Sides;
        var color = face.Hair.Sides < 1 ? face.Whiskers : face.HairColor;
        p.Fill(Svg(face.Hair.IsReceding ? RecedingScalp : FullScalp),
            Gradients.Vertical(44, 96, color.WithAlpha(Math.Min(1, sides * 1.25f)), color.WithAlpha(sides * sides)));
    }

    public static void Crown(Painter p, Likeness face)
    {
        var (hair, color) = (face.Hair, face.HairColor);
        if (hair.Crown is { } crown)
        {
            if (hair.Texture == HairTexture.Curls)
                Curls(p, Svg(crown), color);
            else
                Mass(p, Svg(crown), color, hair.Texture == HairTexture.Strands ? hair.Partings : []);
        }

        // Here Partings holds the braids themselves, six numbers each, which is why Mass is given
        // none of them above. Cornrows have no crown and get only this step. A count that is no
        // multiple of 6 leaves a short last chunk, on which Braid throws.
        if (hair.Texture == HairTexture.Braids)
            foreach (var curve in hair.Partings.Chunk(6))
                Braid(p, curve, color);
    }

    public static void Forelock(Painter p, Likeness face)
    {
        if (face.Hair.Forelock is not { } forelock)
            return;

        var locks = Svg(forelock);
        p.Fill(locks, face.HairColor);
        // Outlines only the part below y 40, so the locks run into the crown with no line across
        // their roots.
        p.Clip(Box(0, 40, Faces.Side, 40), () => p.Outline(locks, 2.6f));
        p.Lines(Shine(face.HairColor), 2.8f, 81, 33, 80, 41, 83, 48, 97, 32, 97, 43, 101, 51, 111, 33, 114, 41, 118, 46);
    }

    static Color Shine(Color hair) => hair.Mix(0xDDE4FF, 0.28f);

    static void Mass(Painter p, SKPath shape, Color color, float[] partings)
    {
        p.Fill(shape, color);
        p.Clip(shape, () =>
        {
            // Taking away a copy moved 3 left and 6 up leaves a strip along the lower right edge,
            // which becomes the shadow.
            p.Fill(shape.Minus(shape.Moved(-3, -6)), color.Shaded(0.3f));
            p.Glow(64, 28, 32, 14, Shine(color).WithAlpha(0.6f));
            p.At(-3.5f, -1.5f, () => p.Lines(Shine(color), 3, partings));
            p.Lines(color.Mix(Palette.Ink, 0.65f), 2.2f, partings);
        });
        p.Outline(shape, 3.2f);
    }

    static void Curls(Painter p, SKPath shape, Color color)
    {
        const float Pitch = 9.5f;
        using var edge = new SKPathMeasure(shape, true);
        var rim = Enumerable.Range(0, (int)(edge.Length / Pitch)).Select(i => edge.GetPosition(i * Pitch)).Select(at => Circle(at.X, at.Y, 4.6f)).ToArray();
        // The ink of the whole rim goes down before any fill. Done curl by curl, each outline
        // would run across the fill of the one before.
        foreach (var curl in rim)
            p.Outline(curl, 5.5f);
        p.Outline(shape, 5.5f);
        foreach (var curl in rim)
            p.Fill(curl, color);
        p.Fill(shape, color);
        p.Clip(shape, () =>
        {
            p.Glow(60, 26, 36, 18, Shine(color).WithAlpha(0.55f));
            for (var i = 0; i < 54; i++)
            {
                // Six staggered rows of nine: i = 10 is column 1 of row 1, at x 20 + 13 + 6 = 39
                // and y 14 + 10 + 70 % 5 = 24.
                float x = 20 + i % 9 * 13 + i / 9 % 2 * 6, y = 14 + i / 9 * 10 + i * 7 % 5;
                p.Lines(i % 3 == 0 ? color.Mix(Palette.Ink, 0.55f) : Shine(color), 2, x, y + 2, x + 2, y - 3, x + 7, y);
            }
        });
    }

    static void Braid(Painter p, float[] curve, Color color)
    {
        using var braid = new SKPath();
        braid.MoveTo(curve[0], curve[1]);
        braid.QuadTo(curve[2], curve[3], curve[4], curve[5]);
        p.Outline(braid, 10);
        // Narrower than the ink beneath it, 6 against 10, which leaves a rim of 2 on either side.
        p.Stroke(braid, color, 6);
        using var length = new SKPathMeasure(braid);
        for (var along = 2f; along < length.Length; along += 6)
        {
            var at = length.GetPosition(along);
            p.Fill(Ellipse(at.X - 0.5f, at.Y - 0.5f, 1.9f, 1.3f), Shine(color));
        }
    }
}
