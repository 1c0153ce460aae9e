/*
 * Paints the logo in layers from back to front, so the order of calls decides what covers what:
 * ropes and posts, the clashing gloves, the belt, then the lettering and two glints. Wordmark
 * supplies the two words as paths, and each passes through Rim, Extrude and Face, which add its
 * border, its thickness and its lit front. PaintBadge is a separate, simpler drawing that uses no
 * lettering.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>The logo around the origin: the name on the ropes, under two gloves and over the belt.</summary>
internal static class Logotype
{
    const int Depth = 12;

    public static void Paint(Painter p, Language language)
    {
        var (ring, bound) = Wordmark.Of(language);
        Ropes(p);
        Clash(p);
        p.At(0, 77, () => ChampionBelt.Paint(p), 0.68f);
        p.At(0, -8, () =>
        {
            // Both words get one layer before either gets the next; otherwise the second word's
            // pale rim would cover the dark rim of the first. The widths 21 and 15 leave 3 of the
            // pale rim showing outside the dark one.
            foreach (var word in new[] { ring, bound })
                Rim(p, word, Palette.Paper, 21);
            foreach (var word in new[] { ring, bound })
                Rim(p, word, Palette.Ink, 15);
            // Closes the gaps between the letters.
            p.Fill(Svg("M-270-46H290L280 60Q0 34-285 60Z"), Palette.Ink);
            Extrude(p, ring, 0x2457C9);
            Extrude(p, bound, 0xC9252F);
            Face(p, ring, Color.White, 0xE3F1FF, 0x9CC6FF);
            Face(p, bound, 0xFFF8B8, 0xFFD23D, 0xFF8A1E);
        });
        Glint(p, -292, -58, 22);
        Glint(p, 292, 44, 15);
    }

    /// <summary>The logo boiled down to what still reads at 16 pixels.</summary>
    public static void PaintBadge(Painter p)
    {
        var tile = Box(-60, -60, 120, 120, 26);
        p.Fill(tile, Gradients.Radial(0, -6, 84, 0xFFF3A8, Palette.Gold, Palette.Orange));
        p.Clip(tile, () =>
        {
            p.Fill(Star(0, -4, 80, 36, 12), Color.White.WithAlpha(0.45f));
            (Tube("M-64 16Q0 28 64 16", Color.White, 9) + Tube("M-64 36Q0 48 64 36", Palette.Blue, 9))(p);
        });
        // Drawn after the clipped rays and ropes so that they end under the border. The glove
        // comes last and unclipped, so it may reach past the tile.
        p.Outline(tile, 6);
        BoxingMotifs.Glove(Scarlet).Placed(1, 0, 1.16f, 20)(p);
    }

    static void Ropes(Painter p)
    {
        (Tube("M-338-34Q0-130 338-34", Scarlet, 10) + Tube("M-338 4Q0-40 338 4", Color.White, 10) + Tube("M-338 42Q0 60 338 42", Palette.Blue, 10))(p);
        (Post(Scarlet).Placed(-337, 0, 1, 9) + Post(Palette.Blue).Placed(337, 0, 1, 9))(p);
    }

    static Motif Post(Color pad) => Glossy(Box(-6, -66, 12, 136, 5), Steel) + Glossy(Box(-11, -52, 22, 110, 9), pad, Ink("M-11-16h22M-11 22h22", 2));

    static void Clash(Painter p)
    {
        SymbolMotifs.Impact.Placed(6, -82, 0.82f)(p);
        BoxingMotifs.Glove(Scarlet).Placed(-36, -86, 0.8f, 76)(p);
        // Placed on the left and then mirrored, which brings it to 48 on the right, facing the red
        // glove.
        BoxingMotifs.Glove(Palette.Blue).Placed(-48, -86, 0.8f, 76).Mirrored()(p);
    }

    static void Rim(Painter p, SKPath word, Color color, float width)
    {
        p.Stroke(word, color, width);
        // The second stroke follows the far end of the extrusion, so the rim encloses the letters'
        // thickness too.
        p.Stroke(word.Moved(Depth * 0.3f, Depth), color, width);
    }

    static void Extrude(Painter p, SKPath word, Color color)
    {
        // Runs from the farthest copy to the nearest, each covering the one behind. The shading
        // falls from 0.45 at step 12 to 0.075 at step 2, so the side darkens with depth.
        for (var step = Depth; step > 0; step -= 2)
            p.Fill(word.Moved(step * 0.3f, step + 1), color.Lit(0.12f).Shaded(0.45f * step / Depth));
        p.Outline(word, 4.5f);
    }

    static void Face(Painter p, SKPath word, Color top, Color middle, Color bottom)
    {
        // This base stays visible only along the right and bottom edges, where the white copy,
        // shifted up and left, does not reach. The gradient, shifted back down and right, in turn
        // leaves a white edge along the top and left.
        p.Fill(word, Deep(bottom).Mix(bottom, 0.45f));
        p.Clip(word, () =>
        {
            p.Fill(word.Moved(-2, -3), Color.White);
            p.Clip(word.Moved(-2, -3), () =>
            {
                p.Fill(word.Moved(2, 2.5f), Gradients.Vertical(-56, 62, top, middle, bottom));
                p.Fill(Svg("M-340-80H340V14Q0-30-340 14Z"), Gradients.Vertical(-60, 14, Color.White.WithAlpha(0), Color.White.WithAlpha(0.45f)));
            });
        });
    }

    static void Glint(Painter p, float x, float y, float size)
    {
        p.Glow(x, y, size, size, Color.White.WithAlpha(0.6f));
        p.Fill(Star(x, y, size * 1.2f, size * 0.2f, 4), Color.White);
    }
}
