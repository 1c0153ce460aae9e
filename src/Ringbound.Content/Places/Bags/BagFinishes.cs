/*
 * Decorates the body of a bag in one of ten ways per stage. BagArt picks a function from ByStage
 * and passes it a Trimming with the bag's two colours and emblem, after the body is filled and
 * before its seams are drawn. The functions keep no state and work in the bag's own coordinates.
 * Most share two helpers: Hoop for bands that sag round the bag, and Badge for the raised emblem,
 * which goes on after the decoration it covers.
 */
namespace Ringbound.Content;

/// <summary>The ten decorations of a stage's bags, from the poorest to the finest.</summary>
internal static class BagFinishes
{
    public sealed record Trimming(Color Skin, Color Trim, SKPath Emblem);

    /// <summary>
    /// The row is the stage and the column the finish, so each row needs ten entries. The last
    /// column belongs with the halo that BagArt adds to a stage's tenth bag.
    /// </summary>
    public static readonly Action<Painter, Trimming>[][] ByStage =
    [
        [Patches, Tape, Bands, Target, Laces, Chevrons, Quilt, Flames, Studs, Radiance],
        [Patches, Tape, Bands, Target, Laces, Chevrons, Quilt, Flames, Studs, Radiance],
        [Sash, Chequers, Bands, Target, Laces, Chevrons, Quilt, Flames, Studs, Radiance],
        [Scales, Sash, Bands, Chequers, Scrolls, Chevrons, Quilt, Flames, Studs, Radiance],
        [Vents, Hazard, Bands, Target, Circuits, Chevrons, Scales, Flames, Studs, Radiance],
    ];

    /// <summary>
    /// Draws straight on the canvas because the dashes need a path effect on the pen: 4 drawn, 5
    /// left open. Pen and effect are both released once the line is drawn.
    /// </summary>
    public static void Stitch(Painter p, SKPath line, Color color)
    {
        using var dashes = SKPathEffect.CreateDash([4, 5], 0);
        using var pen = Painter.Pen(color, 1.8f);
        pen.PathEffect = dashes;
        p.Canvas.DrawPath(line, pen);
    }

    static void Patches(Painter p, Trimming t)
    {
        foreach (var (x, y, degrees, color) in ((float, float, float, Color)[])[(-16, 82, -10, t.Trim), (20, 172, 12, t.Skin.Lit(0.35f))])
        {
            // The stitches run 5 inside the patch on each side, so a change to one box needs the
            // same change to the other.
            p.At(x, y, () =>
            {
                p.Flat(Box(-23, -20, 46, 40, 5), color, 2);
                Stitch(p, Box(-18, -15, 36, 30, 3), SetPainting.Shadow(0.7f));
            }, degrees: degrees);
        }
        p.Outline(Svg("M-38 140Q-26 150-24 172M-39 150l10-7M-33 159l11-5M-30 168l11-2M24 104l14 12M38 104l-14 12"), 2);
    }

    static void Tape(Painter p, Trimming t)
    {
        // The hoop is built at 0 and moved by At, so each strip turns about its own place and not
        // about the bag's top. The strip at 116 comes last, to lie across the other two.
        foreach (var (y, degrees) in ((float, float)[])[(96, -9), (136, 7), (116, -2)])
            p.At(0, y, () => p.Flat(Hoop(0, 20), t.Trim.Shaded(y / 900), 1.5f), degrees: degrees);
        foreach (var degrees in (float[])[40, -40])
            p.At(14, 188, () => p.Flat(Svg("M-20-6H20l-3 4 3 4-2 4H-20l3-4-3-4Z"), t.Trim, 1.5f), degrees: degrees);
    }

    static void Bands(Painter p, Trimming t)
    {
        foreach (var (y, height) in ((float, float)[])[(50, 16), (72, 6), (160, 6), (172, 16)])
            p.Flat(Hoop(y, height), t.Trim, 1.5f);
        Badge(p, t, 124, 0.85f);
    }

    static void Target(Painter p, Trimming t)
    {
        // The largest ellipse goes first, or it would hide the others. The half-widths are 42, 33,
        // 24, 15 and 6, and trim and skin alternate so that trim is both outermost and innermost.
        for (var ring = 0; ring < 5; ring++)
            p.Flat(Ellipse(0, 98, 42 - ring * 9, 46 - ring * 10), ring % 2 == 0 ? t.Trim : t.Skin, 1.5f);
        p.Flat(Letters("K.O.", 0, 178, 34), t.Trim, 1.5f);
    }

    static void Laces(Painter p, Trimming t)
    {
        p.Flat(Svg("M0 36Q22 120 0 216Q-22 120 0 36Z"), t.Skin.Shaded(0.55f), 2);
        // Each crossing is 24 high, the same as the step, so it ends at the next pair of eyelets.
        // Rows run from 56 to 176, and the last crossing runs on to 200.
        for (var y = 56; y < 190; y += 24)
        {
            p.Fill(Circle(-20, y, 5).Plus(Circle(20, y, 5)), Palette.Ink);
            p.Cord(Svg("M-20 0L20 24M20 0L-20 24").Moved(0, y), t.Trim, 3.5f);
        }
    }

    static void Chevrons(Painter p, Trimming t)
    {
        for (var y = 96; y < 170; y += 28)
            p.Flat(Polygon(-75, 0, 0, 36, 75, 0, 75, 16, 0, 52, -75, 16).Moved(0, y), t.Trim, 1.5f);
        Badge(p, t, 82, 0.9f);
    }

    static void Quilt(Painter p, Trimming t)
    {
        for (var row = 0; row < 11; row++)
        {
            // Odd rows shift by half a diamond, 18, and rows are half a diamond's height apart, so
            // the shapes interlock without gaps. Row 3 starts at x = -54.
            for (var x = row % 2 * 18 - 72; x < 80; x += 36)
            {
                p.Solid(Polygon(0, -24, 18, 0, 0, 24, -18, 0).Moved(x, row * 24), t.Skin, 0.8f, 4);
                // The button sits on the diamond's upper tip, where four diamonds meet. Drawn now,
                // it lies over all four, as the later rows start lower.
                p.Fill(Circle(x, row * 24 - 24, 3), t.Trim);
            }
        }
        p.Solid(Svg("M-34 84Q0 72 34 84V122Q32 148 0 162Q-32 148-34 122Z"), t.Skin.Shaded(0.5f), 2.5f, 4);
        Badge(p, t, 114, 0.8f);
    }

    static void Flames(Painter p, Trimming t)
    {
        var fire = Svg("M-75 260V130Q-56 140-54 164Q-36 140-44 108Q-16 128-20 166Q4 146 0 112Q28 134 22 170Q44 152 44 118Q62 140 58 166L75 140V260Z");
        p.Flat(fire, t.Trim, 2);
        // The inner fire shrinks towards (0, 260), the base of the flames, so it stays rooted at
        // the bottom and only its tips drop.
        p.Fill(fire.Scaled(0.8f, 0.66f, 0, 260), t.Trim.Lit(0.6f));
        Badge(p, t, 78, 0.8f);
    }

    static void Studs(Painter p, Trimming t)
    {
        foreach (var y in (float[])[46, 166])
        {
            p.Flat(Hoop(y, 24), t.Skin.Shaded(0.65f), 2);
            // Seven studs follow the middle of the hoop, which sags by 9 and is 24 high: 9 + 12
            // gives the 21, and x * x / 620 lifts them towards the sides. At x = 54 that is 4.7.
            for (var x = -54; x <= 54; x += 18)
                p.Solid(Circle(x, y + 21 - x * x / 620f, 6), t.Trim, 1.5f);
        }
        foreach (var side in (int[])[-1, 1])
            p.Flat(Svg("M16 112L54 98Q54 112 44 116L50 118Q46 128 36 128L40 132Q30 142 16 136Z").Scaled(side, 1, 0, 0), t.Trim.Shaded(0.15f), 1.5f);
        Badge(p, t, 124, 0.9f);
    }

    static void Radiance(Painter p, Trimming t)
    {
        p.Fill(Star(0, 120, 150, 36, 14), t.Trim.WithAlpha(0.45f));
        p.Neon(Svg("M-75 46Q0 68 75 46M-75 182Q0 204 75 182"), t.Trim, 4);
        // The dark disc covers the centre of the rays, so that laurel and badge stand out; it must
        // come after the star and before both.
        p.Solid(Circle(0, 122, 45), t.Skin.Shaded(0.7f), 2.5f, 4);
        p.At(0, 122, () => p.Fill(Emblems.Laurel(), t.Trim), 0.92f);
        Badge(p, t, 119, 0.75f);
        foreach (var (x, y) in ((float, float)[])[(-36, 72), (38, 168), (32, 78)])
            p.Fill(Star(x, y, 12, 3, 4), Color.White);
    }

    static void Sash(Painter p, Trimming t)
    {
        p.Flat(Svg("M-75 40Q10 90 75 170V204Q10 124-75 74Z"), t.Trim, 2);
        // This stripe runs 17 below the sash's upper edge, halfway across its height of 34.
        p.Stroke(Svg("M-75 57Q10 107 75 187"), t.Skin, 5);
        p.Solid(Star(0, 112, 36, 30, 14), t.Skin.Shaded(0.4f), 2, 3);
        Badge(p, t, 112, 0.65f);
    }

    static void Chequers(Painter p, Trimming t)
    {
        // Seven columns, an odd number, make every second square alternate from row to row: square
        // 8 falls in column 1 of row 1, at (-50, 134). An even number of columns would give
        // upright stripes.
        for (var square = 0; square < 28; square += 2)
            p.Fill(Box(square % 7 * 20 - 70, 116 + square / 7 * 18, 20, 18), t.Trim);
        p.Outline(Box(-80, 116, 160, 72), 2);
        Badge(p, t, 78, 0.8f);
    }

    static void Scales(Painter p, Trimming t)
    {
        // Rows go from the bottom up, so that each scale's rounded end overlaps the row below it.
        for (var row = 12; row >= 0; row--)
        {
            for (var x = row % 2 * 14 - 70; x < 80; x += 28)
                p.Flat(Svg("M-14-10V4Q-12 18 0 24Q12 18 14 4V-10Z").Moved(x, row * 18), t.Skin.Mix(t.Trim, row % 3 * 0.16f), 1.2f);
        }
        Badge(p, t, 120, 0.95f);
    }

    static void Scrolls(Painter p, Trimming t)
    {
        var scroll = Svg("M0 30C10 60 50 70 50 44C50 28 28 28 30 42C32 48 40 46 39 42M34 18Q58 14 56-2");
        // The factors 1 and -1 mirror one scroll into all four corners around (0, 124), where the
        // badge sits.
        foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            p.Transform(0, 124, x, y, 0, () => p.Stroke(scroll, t.Trim, 4));
        Badge(p, t, 124, 0.8f);
    }

    static void Vents(Painter p, Trimming t)
    {
        p.Solid(Box(-36, 46, 72, 64, 6), t.Skin.Lit(0.2f), 2, 4);
        Badge(p, t, 78, 0.75f);
        for (var y = 130; y < 200; y += 16)
            p.Flat(Box(-32, y, 64, 7, 3), t.Trim.Shaded(0.5f), 2);
    }

    static void Hazard(Painter p, Trimming t)
    {
        foreach (var y in (float[])[44, 172])
        {
            p.Flat(Box(-70, y, 140, 30), t.Trim, 2);
            // The stripes start left of the band's edge at -70 because they lean: the first spans
            // -84 to -50 and so fills the corner.
            for (var x = -84; x < 70; x += 30)
                p.Fill(Polygon(x, y + 30, x + 20, y, x + 34, y, x + 14, y + 30), Palette.Ink);
        }
        p.Flat(Polygon(0, 88, 38, 154, -38, 154), t.Trim, 2.5f);
        p.Fill(Letters("!", 0, 129, 44), Palette.Ink);
    }

    static void Circuits(Painter p, Trimming t)
    {
        // Thick turns the lines into areas, so that traces and round pads can be filled as one
        // path. The inner ends, 24 from the centre, disappear under the chip, which extends 28.
        var traces = Svg("M8 24V86M20 24V44L40 64V78").Thick(2.5f).Plus(Circle(8, 86, 4), Circle(40, 78, 4));
        foreach (var (x, y) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            p.Transform(0, 123, x, y, 0, () => p.Fill(traces, t.Trim));
        p.Solid(Box(-28, 95, 56, 56, 6), t.Skin.Shaded(0.7f), 2, 3);
        Badge(p, t, 123, 0.7f);
    }

    static void Badge(Painter p, Trimming t, float y, float scale) => p.At(0, y, () => p.Solid(t.Emblem, t.Trim, 2.5f, 5), scale);

    /// <summary>A band that curves round the bag.</summary>
    static SKPath Hoop(float y, float height) => Svg(FormattableString.Invariant($"M-75 {y}q75 18 150 0v{height}q-75 18-150 0Z"));
}
