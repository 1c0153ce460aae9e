/*
 * Draws boots for the boxer and for item pictures. Foot and Shaft each work in their own
 * coordinates and are wrapped in a PieceSet for use as separate pieces, while ItemDisplay calls
 * them directly and lines them up. Both branch on Make, whose order counts: Wraps and Cloth get a
 * low shaft, everything above a tall one. Main, Trim and Accent of the Outfit colour both pieces.
 */
namespace Ringbound.Content;

/// <summary>Boots in two pieces: the foot, measured from the ankle, and the shaft, measured from the knee.</summary>
internal static class Boots
{
    public static readonly PieceSet<Outfit> Feet = new(new Rect(-24, -16, 80, 40), Foot);
    public static readonly PieceSet<Outfit> Shafts = new(new Rect(-46, 14, 72, 58), Shaft);

    public static void Foot(Painter p, Outfit outfit)
    {
        if (outfit.Make == Make.Wraps)
        {
            p.Solid(Svg("M-12 -9 H12 Q16 1 25 4 Q21 12 24 21 H2 Q-2 8 -15 5Z"), outfit.Trim, depth: 4, details: () =>
                p.Folds(1.6f, 13, -3, 4, 4, 2, 16, 18, 2, 12, 10, 13, 21));
            return;
        }
        var shoe = Svg(outfit.Make == Make.Plated
            ? "M-14 -4 Q0 -22 14 -4 L26 2 L42 5 L52 17 H-18 L-19 6Z"
            : "M-14 -4 Q0 -22 13 -5 C18 1 27 3 35 4 C45 5 49 11 47 17 H-16 C-20 10 -16 3 -14 -4Z");
        p.Solid(shoe, outfit.Main, 3.4f, 4, () =>
        {
            if (outfit.Make != Make.Cloth)
                p.Flat(Svg("M34 0 Q27 8 29 20 H56 V0Z M-22 2 Q-6 4 -4 20 H-22Z"), outfit.Make == Make.Laced ? outfit.Main.Shaded(0.2f) : outfit.Trim, 1.4f);
            if (outfit.Make is Make.Strapped or Make.Studded)
                p.Stroke(Svg("M-3 11.5 H27"), outfit.Accent, 2);
            if (outfit.Make == Make.Cloth)
                p.Flat(Box(24, 5, 12, 8, 2).Turned(12, 30, 9), outfit.Accent, 1.2f);
        });
        if (outfit.Make == Make.Plated)
        {
            p.Plate(Svg("M6 -4 L16 -5 L30 2 L24 12 L10 9Z"), outfit.Trim, outline: 2);
            p.Lamp(Circle(-4, 6, 3.5f), outfit.Accent);
        }
        else
        {
            p.Stroke(Svg("M14 -2 l-4 4 M19 1 l-3 5 M24 3 l-2 4"), Lace(outfit), 2);
        }
        p.Gloss(2.4f, 33, 8, 40, 7, 43, 12);
        // The sole follows the length of the shoe: from -18 it reaches 53 under the Plated one,
        // whose toe is at 52, and 49 under the others.
        p.Flat(Box(-18, 15.5f, outfit.Make == Make.Plated ? 71 : 67, 5.5f, 2.7f), outfit.Make switch { Make.Cloth => outfit.Trim, Make.Plated => outfit.Accent, _ => Palette.Paper }, 2.4f);
    }

    public static void Shaft(Painter p, Outfit outfit)
    {
        // Mirrored, the crest grows up and back from the heel, and painted first it has its root
        // hidden by the shaft.
        p.Transform(-14, 50, -0.95f, 0.95f, 0, () => p.CrestOf(outfit));
        // The shaft fades out between y 62 and 70, just above the lower edge of its shapes at 71,
        // so it joins the foot without a seam.
        p.Feathered(62, 70, () =>
        {
            if (outfit.Make <= Make.Cloth)
                Low(p, outfit);
            else
                Tall(p, outfit);
        });
    }

    static void Low(Painter p, Outfit outfit)
    {
        p.Solid(Svg("M-15 46 Q0 50 13 46 L12 71 H-13Z"), Palette.Paper, depth: 4, details: () => p.Folds(1.6f, -15, 52, 0, 57, 13, 53, -14, 62, 0, 61, 13, 57));
        if (outfit.Make == Make.Cloth)
            p.Solid(Svg("M-17 55 L-6 58 L2 55 L15 54 L14 71 H-15Z"), outfit.Main, depth: 4);
    }

    // No boot is taller than this, so that a cyborg shin shows above it.
    static void Tall(Painter p, Outfit outfit)
    {
        // Stripe moves 9 further left than other patterns, or its bands would run under the laces
        // at x 5 to 12.
        p.Solid(Svg("M-21 35 Q-3 39 15 33 Q13 52 14 71 H-15 Q-14 52 -21 35Z"), outfit.Main, 3.4f, 5, () => p.At(outfit.Pattern == Pattern.Stripe ? -14 : -5, 53, () => p.PatternOf(outfit), 0.5f));
        if (outfit.Make == Make.Plated)
        {
            p.Plate(Svg("M-2 38 L12 27 L20 34 L16 60 L4 62Z"), outfit.Trim);
            p.Plate(Svg("M-24 32 L0 37 L1 44 L-20 42Z"), outfit.Trim, outline: 2);
            p.Neon(Svg("M11 37 L10 55"), outfit.Accent);
            return;
        }
        p.Stroke(Svg("M5 44 l7 3 l-7 3 l7 3 l-7 3 l7 3 l-6 3"), Lace(outfit), 1.8f);
        p.Solid(Svg("M-23 32 Q-3 36 17 30 L16 39 Q-2 45 -20 41Z"), outfit.Trim, 2.4f, 2);
        if (outfit.Make == Make.Studded)
            p.Studs(outfit.Accent, 2.2f, -14, 37.5f, -3, 38, 9, 36.5f);
        if (outfit.Make == Make.Strapped)
            p.Solid(Box(-16, 56, 31, 6, 2), outfit.Trim, 1.8f, 1.5f);
        p.At(-3, 0, () => p.FurOf(outfit, 20, 35));
        p.EmblemOf(outfit, -4, 50, 0.55f);
    }

    /// <summary>
    /// Laces take the trim only where red and green are both above 0.9, as on white, because
    /// paper-coloured laces would vanish there; Gold has too little green and keeps paper.
    /// </summary>
    static Color Lace(Outfit outfit) => outfit.Main is { R: > 0.9f, G: > 0.9f } ? outfit.Trim : Palette.Paper;
}
