/*
 * Draws one glove, for the boxer through Pieces and for item pictures by direct calls to Paint.
 * Wraps is a drawing of its own; any other Make is built up in layers: crest, mitt, thumb, knuckle
 * plates or studs, emblem, and last the cuff, which covers the lower ends of what came before.
 * Make decides the shapes and the Outfit supplies the colours.
 */
namespace Ringbound.Content;

internal static class Gloves
{
    /// <summary>
    /// Paint has the knuckles up, towards negative y. The half turn points them towards positive y,
    /// the direction in which limbs extend from their joints, and moves the thumb to the right.
    /// </summary>
    public static readonly PieceSet<Outfit> Pieces = new(new Rect(-50, -22, 92, 94), (p, outfit) => p.At(0, 0, () => Paint(p, outfit), degrees: 180));

    /// <summary>Knuckles up from the wrist, and thumb to the left.</summary>
    public static void Paint(Painter p, Outfit outfit)
    {
        if (outfit.Make == Make.Wraps)
        {
            Wraps(p, outfit);
            return;
        }
        p.At(18, 2, () => p.CrestOf(outfit));
        Mitt(p, outfit);
        Thumb(p, outfit);
        if (outfit.Make == Make.Plated)
            Knuckles(p, outfit);
        else if (outfit.Make == Make.Studded)
            p.Studs(outfit.Trim.Lit(0.3f), 3.2f, -13, -54, -1, -57, 11, -56, 22, -49);
        // On a Plated glove the knuckle plate ends at y -45 here. An emblem reaches about 12 up
        // from its centre, so at -33 it would touch the plate, while -27 leaves a gap of about 6.
        p.EmblemOf(outfit, 7, outfit.Make == Make.Plated || outfit.Pattern == Pattern.TwoTone ? -27 : -33);
        Cuff(p, outfit);
    }

    static void Wraps(Painter p, Outfit outfit) =>
        p.Solid(Svg("M-15 14 Q0 18 15 14 L16 -4 C22 -16 28 -30 27 -45 Q4 -52 -21 -45 Q-20 -30 -14 -27 L-26 -20 Q-22 -12 -16 -6Z"), outfit.Trim, depth: 6, details: () =>
            p.Folds(1.8f, -20, -37, 4, -43, 27, -36, -15, -27, 6, -28, 26, -35, -16, -27, 2, -16, 21, -13, -20, -10, 0, -16, 24, -26, -16, -4, 0, 0, 17, -5, -16, 5, 0, 9, 16, 2));

    static void Mitt(Painter p, Outfit outfit)
    {
        var mitt = Svg(outfit.Make switch
        {
            Make.Cloth => "M17 -6 C26 -14 27 -22 30 -32 C33 -46 26 -56 16 -60 Q2 -67 -12 -61 C-24 -57 -27 -48 -26 -40 C-26 -30 -22 -18 -17 -6Z",
            Make.Plated => "M20 -6 L33 -24 L35 -46 Q30 -60 18 -64 H-12 Q-26 -60 -29 -46 L-26 -24 L-18 -6Z",
            _ => "M19 -6 C31 -14 36 -30 33 -45 C30 -60 15 -66 -2 -64 C-17 -63 -29 -56 -29 -43 C-28 -33 -24 -18 -18 -6Z",
        });
        p.Solid(mitt, outfit.Main, 3.4f, 8, () => p.At(3, -35, () => p.PatternOf(outfit)));
        p.Lines(Palette.Ink.WithAlpha(0.7f), 2.2f, -27, -47, -17, -52, -11, -41);
        p.Folds(1.8f, 2, -9, 2, -14, 5, -19, 11, -9, 13, -13, 17, -17);
        if (outfit.Make != Make.Cloth)
            p.Gloss(5, -18, -54, -6, -62, 10, -58);
    }

    static void Thumb(Painter p, Outfit outfit)
    {
        // The edge is left open on the side towards the mitt. Solid closes it for the fill and
        // gets an outline of 0, then Outline inks the open edge alone, so no line crosses where
        // thumb and mitt meet.
        const string Edge = "M-14 -7 C-28 -9 -39 -20 -38 -33 C-37 -43 -28 -47 -22 -42 C-16 -37 -17 -30 -11 -24";
        p.Solid(Svg(Edge + " Q-8 -14 -14 -7Z"), outfit.Make >= Make.Studded ? outfit.Trim : outfit.Main, 0, 5);
        p.Outline(Svg(Edge));
        p.Gloss(2.6f, -33, -28, -34, -37, -27, -39);
    }

    static void Knuckles(Painter p, Outfit outfit)
    {
        p.Plate(Svg("M-27 -50 L-20 -63 L-10 -66 H18 L30 -60 L37 -46 L32 -39 L18 -45 H-10 L-22 -42Z"), outfit.Trim, () =>
            p.Stroke(Svg("M-9 -66 V-44 M5 -66 V-44 M20 -66 L18 -44"), Palette.Ink, 1.6f));
        // One dash falls on each of the four segments that the three strokes leave.
        p.Neon(Svg("M-19 -53 l5 -2 M-5 -55 h6 M9 -55 h6 M24 -53 l4 3"), outfit.Accent, 3);
    }

    static void Cuff(Painter p, Outfit outfit)
    {
        var cuff = Svg("M-20 -9 Q0 -13 21 -9 L19 11 Q0 16 -18 11Z");
        switch (outfit.Make)
        {
            case Make.Cloth:
                p.Solid(Svg("M-17 -8 H17 L20 12 L13 8 L9 14 L2 9 L-4 14 L-9 9 L-19 12Z"), outfit.Main, depth: 4);
                p.Flat(Svg("M-18 -6 Q0 -2 18 -6 M6 -4 q8 4 6 12").Thick(4), outfit.Trim, 1.6f);
                break;
            case Make.Laced:
                p.Solid(cuff, outfit.Trim, depth: 4);
                // Lacing in the cuff's own colour would not show, so where trim and accent are
                // equal, as in red with white and white, it takes the main colour.
                p.Flat(Svg("M-12 -7 L0 -1 L-12 4 L0 10 M0 -8 L-12 -2 L0 4 L-12 9").Thick(2.6f), outfit.Trim == outfit.Accent ? outfit.Main : outfit.Accent, 1);
                p.FurOf(outfit, 21, 10);
                break;
            case Make.Strapped:
                p.Solid(cuff, outfit.Main, depth: 4);
                p.Solid(Svg("M-22 -6 Q0 -9 23 -6 L21 8 Q0 12 -20 8Z"), outfit.Trim, 2.2f, 3);
                p.Flat(Box(-7, -3, 18, 8, 2), outfit.Main, 1.2f);
                break;
            case Make.Studded:
                p.Plate(Svg("M-20 -10 Q0 -13 21 -10 L24 14 Q0 20 -23 14Z"), outfit.Trim, () => p.Stroke(Svg("M-24 9 Q0 15 25 9"), outfit.Main, 3), 3);
                p.Studs(outfit.Accent, 3, -12, -1, 0, 0, 12, -1);
                break;
            // Only Plated comes here, since Paint returns early for Wraps.
            default:
                p.Plate(Svg("M-19 0 H20 L26 18 L10 14 L0 19 L-10 14 L-25 18Z"), outfit.Trim.Shaded(0.2f), outline: 3);
                p.Plate(Svg("M-22 -11 L0 -14 L23 -11 L22 4 L0 8 L-21 4Z"), outfit.Trim, outline: 3);
                p.Neon(Svg("M-15 -3 L0 -1 L16 -3"), outfit.Accent);
                break;
        }
    }
}
