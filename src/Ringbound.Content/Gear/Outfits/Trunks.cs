/*
 * Draws trunks for the boxer and for item pictures. Leg paints one leg about the top of the thigh
 * and clips pattern, hem and shading to its outline; Waist paints crest, seat, waistband and
 * fastening on top of each other. The seat fades out at the bottom, so it has to go over legs
 * already painted, as ItemDisplay does. The order of Make matters, since several tests compare
 * with less or greater.
 */
namespace Ringbound.Content;

/// <summary>Trunks in three pieces: a leg for each thigh, and the waist that melts into both.</summary>
internal static class Trunks
{
    /// <summary>
    /// Worn, the buckle sits 12 off centre; ItemDisplay passes 0 to centre it.
    /// </summary>
    public static readonly PieceSet<Outfit> Waists = new(new Rect(-66, -56, 116, 72), (p, outfit) => Waist(p, outfit, buckleAt: 12));
    public static readonly PieceSet<Outfit> Legs = new(new Rect(-36, -28, 72, 84), Leg);

    public static void Leg(Painter p, Outfit outfit)
    {
        // Each hem carries on the path from (-28, 30) and has to end at the right, near x 30,
        // where the closing curve back up to (25, 0) starts.
        var hem = outfit.Make switch
        {
            Make.Cloth => "L-29 38 L-21 43 L-15 37 L-7 44 L1 39 L10 45 L16 38 L23 43 L29 37",
            Make.Wraps => "L-28 36 Q0 44 29 36",
            Make.Laced => "L-30 40 Q-18 45 -9 44 L-5 34 L0 45 Q18 45 31 39",
            Make.Plated => "L-31 40 L0 49 L32 40",
            _ => "L-30 40 Q0 49 31 40",
        };
        // The top is a half circle of radius 25 about the origin, so it keeps its shape there
        // however the leg is turned.
        var leg = Svg($"M25 0 A25 25 0 0 0 -25 0 Q-28 18 -28 30 {hem} Q29 18 25 0Z");
        p.Fill(leg, outfit.Main);
        p.Clip(leg, () =>
        {
            // Stripe and Checks lie right of their origin, from x 2 on, so they shift left by 18;
            // at scale 0.85 they then begin near -16.
            if (outfit.Pattern == Pattern.TwoTone)
                p.Fill(Svg("M-30 0 Q-6 14 2 46 H-34Z"), outfit.Accent);
            else
                p.At(outfit.Pattern is Pattern.Stripe or Pattern.Checks ? -18 : 0, 16, () => p.PatternOf(outfit), 0.85f);
            if (outfit.Make != Make.Cloth)
                p.Flat(Svg(outfit.Make == Make.Wraps ? "M-34 31 Q0 40 34 31 V56 H-34Z" : "M-34 34 Q0 43 34 34 V56 H-34Z"), outfit.Trim, 1.4f);
            p.Fill(Svg("M18 -26 Q14 4 21 18 L12 12 Q20 30 17 52 H36 V-26Z M-32 6 Q-18 22 -22 52 H-36Z"), Color.Black.Shaded(1).WithAlpha(0.24f));
            p.Lines(Color.White.WithAlpha(outfit.Make < Make.Laced ? 0.15f : 0.3f), 6, -15, 2, -16, 18, -13, 34, 4, 10, 8, 22, 6, 35);
            p.Folds(2, 22, 8, 12, 10, 4, 4, -2, 20, 0, 30, -2, 39);
        });
        // Outlined after the clip ends, or the outer half of the line would be cut off.
        p.Outline(leg, 3.4f);
        p.FurOf(outfit, 29, 42);
        if (outfit.Make == Make.Studded)
            p.Studs(outfit.Accent, 2.2f, -21, 39.5f, -7, 41.5f, 8, 41.5f, 22, 39.5f);
        if (outfit.Make == Make.Plated)
            Tassets(p, outfit);
    }

    public static void Waist(Painter p, Outfit outfit, float buckleAt)
    {
        p.Transform(-32, -22, -0.85f, 0.85f, 0, () => p.CrestOf(outfit));
        var seat = Svg("M-35 -24 H36 Q41 -10 41 16 H-41 Q-41 -10 -35 -24Z");
        p.Feathered(-9, -1, () => p.Solid(seat, outfit.Main, 3.4f, 7, () =>
            p.Folds(2, -24, -18, -27, -10, -26, -2, -10, -16, -12, -10, -10, -4, 8, -16, 10, -8, 8, 2, 24, -18, 27, -12, 27, -4)));
        Waistband(p, outfit);
        p.At(buckleAt, -21, () => Fastening(p, outfit));
    }

    static void Tassets(Painter p, Outfit outfit)
    {
        p.Plate(Svg("M-31 14 L-8 18 L-10 34 L-22 39 L-33 31Z"), outfit.Trim.Shaded(0.15f));
        p.Plate(Svg("M-28 0 L-5 4 L-6 20 L-20 26 L-32 18Z"), outfit.Trim);
        p.Neon(Svg("M-26 14 L-19 19 L-11 15"), outfit.Accent, 2);
    }

    static void Waistband(Painter p, Outfit outfit)
    {
        var band = Svg(outfit.Make <= Make.Cloth ? "M-36 -32 Q0 -24 37 -32 L38 -20 Q0 -11 -38 -20Z" : "M-36 -34 Q0 -26 37 -34 L39 -16 Q0 -7 -38 -16Z");
        // Studded and Plated bands return here with studs. The buckle painted next hides one of
        // them: the stud at 22 when it sits at 12, the stud at -12 when it sits at 0.
        if (outfit.Make >= Make.Studded)
        {
            p.Plate(band, outfit.Trim, outline: 3);
            p.Studs(outfit.Accent, 2.6f, -31, -24, -22, -22, -12, -21, 22, -22, 32, -24);
            return;
        }
        p.Solid(band, outfit.Trim, depth: 4, details: () =>
        {
            for (var x = -32; x < 38; x += 6)
                p.Stroke(Line(x, -36, x, -8), Palette.Ink.WithAlpha(0.16f), 1.2f);
            if (outfit.Make == Make.Laced)
                p.Stroke(Svg("M-38 -25 Q0 -17 39 -25"), outfit.Main, 3);
        });
    }

    static void Fastening(Painter p, Outfit outfit)
    {
        // Laced takes none of the branches and shows the bare band.
        if (outfit.Make <= Make.Cloth)
        {
            p.Flat(Svg("M0 0 q-12 -6 -11 2 q4 4 11 -2 q12 -6 11 2 q-4 4 -11 -2 q-4 8 -4 15 M0 0 q5 6 6 12").Thick(2.6f), Palette.Paper, 1.2f);
        }
        else if (outfit.Make == Make.Strapped)
        {
            p.Flat(Box(-13, -7, 26, 14, 3), outfit.Main, 1.5f);
            if (outfit.Emblem == Emblem.None)
                p.Stroke(Svg("M-8 -2 h16 M-5 2 h10"), outfit.Accent, 1.8f);
            p.EmblemOf(outfit, 0, 0, 0.7f);
        }
        else if (outfit.Make >= Make.Studded)
        {
            p.Plate(outfit.Make == Make.Plated ? Polygon(0, -18, 17, -10, 15, 10, 0, 20, -15, 10, -17, -10) : Ellipse(0, 0, 16, 15), outfit.Trim);
            p.Flat(Circle(0, 0, 11), outfit.Main.Shaded(0.4f), 1.2f);
            p.EmblemOf(outfit, 0, 0, 0.85f);
        }
    }
}
