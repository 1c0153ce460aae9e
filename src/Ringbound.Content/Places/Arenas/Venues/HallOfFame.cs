/*
 * Paints a gilded hall with statues in niches, columns, a rose window and one row of guests behind
 * a balustrade. Venue.Paint calls PaintHall first, hands PaintEmblem to the ring's platform, then
 * calls PaintLight, so the candlelight falls over hall and canvas alike. Within the hall later
 * parts cover earlier ones, and Mirrored repeats the left side on the right, which is why niches,
 * columns and the drape are given left-hand positions only. Arch shapes both the niches and the
 * window.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The legends' ring, watched by the statues of those who came before.</summary>
internal sealed class HallOfFame : Venue
{
    static readonly Color Gilt = 0xD8A440;
    static readonly Color Marble = 0xC8A888;
    static readonly Color Velvet = 0x861E38;
    static readonly Color Gloom = 0x34182C;
    static readonly Color Candle = 0xFFE0A0;
    static readonly Color[] EveningDress = [0x3C3850, 0xE8E0D0, 0x9A3450, 0x3C3850, 0x4A4A88];

    public override BoxingRing Ring { get; } = new(0xE8D4A4, 0x962A40, 0x64182E, 0xFFD468, [0xF0BC48, 0xF0BC48, 0xF0BC48]);

    protected override void PaintHall(Painter p)
    {
        p.Band(0, 500, 0x5A3430, 0x96683C, 0x5A3430);
        // Goes before the columns, because the capitals of the inner pair reach over its frame:
        // 488 + 31 + 10 = 529, while the frame begins at 640 - 116 = 524.
        PaintRoseWindow(p);
        Mirrored(p, () =>
        {
            PaintNiche(p, 96, Emblems.Cup(), Star(0, -15, 8, 3.5f), 1.7f);
            PaintNiche(p, 356, Statue(), StatueCarving(), 1);
            PaintColumn(p, 222);
            PaintColumn(p, 488);
        });
        PaintCornice(p);
        Mirrored(p, () => PaintDrape(p));
        // Dims the architecture only. The guests come after it and get their own gradient, which
        // starts fully transparent at 320 and darkens downwards, so it leaves no visible upper
        // edge.
        p.Wash(Gloom.WithAlpha(0.2f));
        PaintedCrowd.Row(p, new SeatRow(24, 478, 0.8f, 0, 60), EveningDress);
        p.Band(320, 460, Gloom.WithAlpha(0), Gloom.WithAlpha(0.45f), Gloom.WithAlpha(0.55f));
        PaintBalustrade(p);
        // Starts at 500 and is painted after the balustrade, so it trims the lower rail, which
        // extends to 503.
        p.Band(500, Screen.Height, Velvet.Shaded(0.55f), Velvet.Shaded(0.3f));
    }

    protected override void PaintEmblem(Painter p)
    {
        var gold = Gilt.Shaded(0.1f).WithAlpha(0.65f);
        p.Fill(Star(0, 0, 270, 190, 24), Gilt.WithAlpha(0.3f));
        // Wreath and crown are small emblems scaled up to fill the print, by different factors
        // across and down, so their proportions change with either number.
        p.Transform(0, -20, 8.4f, 6.2f, 0, () => p.Fill(Emblems.Laurel(), gold));
        p.Transform(0, 0, 4, 6, 0, () => p.Fill(Emblems.Crown(), gold));
    }

    protected override void PaintLight(Painter p)
    {
        Mirrored(p, () =>
        {
            p.Beam(600, 200, 24, 400, 660, 90, Candle.WithAlpha(0.22f));
            p.Beam(630, 200, 12, 570, 660, 50, Candle.WithAlpha(0.16f));
        });
        // The fixed seed gives the same sparkles at every painting. Each has a slot of 49 and
        // strays less than 40 within it, so they spread evenly and the last stays below 25 * 49 +
        // 40 = 1265. An additional call to Next would shift all the sparkles after it.
        var random = new Random(4);
        for (var i = 0; i < 26; i++)
            p.Fill(Star(i * 49 + random.Next(40), random.Next(120, 380), random.Next(3, 8), 1.1f, 4), Candle.WithAlpha(0.7f));
    }

    /// <summary>
    /// The feet end at 66, and PaintNiche stands the figure on its plinth by that lowest point.
    /// StatueCarving uses the same coordinates, so a change of pose has to be made in both.
    /// </summary>
    static SKPath Statue() =>
        Svg("M-15 0Q-18-14-24-28Q-40-30-46-42Q-48-54-44-66H-34Q-33-56-34-50Q-26-54-18-48L-6-52H6L18-48Q26-54 34-50Q33-56 34-66H44Q48-54 46-42Q40-30 24-28Q18-14 15 0"
            + "L25 30H21Q26 44 23 58L31 63V66H12Q8 48 7 32L0 20L-7 32Q-8 48-12 66H-31V63L-23 58Q-26 44-21 30H-25Z")
        .Plus(Ellipse(0, -61, 11, 13), Ellipse(-38, -75, 12, 13), Ellipse(38, -75, 12, 13));

    static SKPath StatueCarving() =>
        Svg("M-18-32Q-8-24 0-31Q8-24 18-32M0-42V-8M-7-18H7M-16-2H16M-16 6H16M-24 30H-6M24 30H6M-46-64H-32M46-64H32M-7-50Q0-45 7-50M-6-62h3M3-62h3");

    /// <summary>
    /// A corner radius of half the width makes the top a semicircle. The box is 600 high so that
    /// its equally round lower end falls below the bottom given, where the cut leaves a straight
    /// edge: with top 118 and radius 84 the lower curve starts at 634, well past 460.
    /// </summary>
    static SKPath Arch(float x, float top, float radius, float bottom) => Box(x - radius, top, 2 * radius, 600, radius).Within(Box(0, 0, Screen.Width, bottom));

    static void PaintNiche(Painter p, float x, SKPath exhibit, SKPath carving, float scale)
    {
        p.Prop(Arch(x, 118, 84, 460), Gilt.Shaded(0.25f));
        // Lies 12 inside the frame at the top and sides and shares its lower edge, so a rim of
        // even width remains.
        var hollow = Arch(x, 130, 72, 460);
        p.Fill(hollow, Gradients.Vertical(130, 400, Gloom, Velvet.Shaded(0.2f), Gloom));
        p.Outline(hollow, 2);
        p.Glow(x, 240, 74, 110, Candle.WithAlpha(0.3f));
        p.Prop(Polygon(x - 13, 112, x + 13, 112, x + 8, 138, x - 8, 138), Gilt);
        p.Prop(Box(x - 40, 316, 80, 140), Marble.Shaded(0.2f), () => p.Flat(Box(x - 24, 330, 48, 18, 3), Gilt, 1.5f));
        p.Prop(Box(x - 48, 306, 96, 13, 3), Marble);
        // Puts the exhibit's lowest point on the plinth at 306: the statue, with its bottom at 66
        // and scale 1, gets its origin at 240. TightBounds is used because plain path bounds also
        // count the control points of curves. Line widths are divided by the scale so that the
        // enlarged cup has lines as thick as the statue's.
        p.At(x, 306 - exhibit.TightBounds.Bottom * scale, () => p.Solid(exhibit, Gilt.Lit(0.15f), 2 / scale, 4 / scale, () =>
            p.Stroke(carving, Shadow(0.45f), 1.6f / scale)), scale);
    }

    static void PaintColumn(Painter p, float x) => p.At(x, 0, () =>
    {
        // The shadow is off centre, to the right of the shaft; under Mirrored it falls to the
        // left, so both halves look lit from the outer sides.
        p.Fill(Box(-18, 100, 56, 360), Shadow(0.25f));
        var shaft = Polygon(-23, 130, 23, 130, 27, 460, -27, 460);
        p.Fill(shaft, Gradients.Linear(-27, 0, 27, 0, Marble.Shaded(0.2f), Marble.Lit(0.3f), Marble, Marble.Shaded(0.55f)));
        p.Stroke(Svg("M-14 140L-16 460M-5 140V460M5 140V460M14 140L16 460"), Shadow(0.18f), 2.5f);
        p.Outline(shaft, 2);
        p.Prop(Svg("M-36 100H36Q34 124 25 138H-25Q-34 124-36 100Z"), Gilt, () => p.Stroke(Svg("M-16 138Q-16 120-8 116Q0 122 0 138Q0 122 8 116Q16 120 16 138"), Shadow(0.4f), 1.5f));
        foreach (var side in (int[])[-1, 1])
        {
            p.Prop(Circle(side * 31, 113, 10), Gilt);
            p.Stroke(Circle(side * 31, 113, 4), Shadow(0.5f), 1.5f);
        }
        p.Glow(0, 226, 56, 64, Candle.WithAlpha(0.5f));
        p.Fill(Svg("M-10 242Q-16 226-4 216Q-3 206 2 200Q4 212 11 220Q16 232 10 242Z"), Gradients.Vertical(200, 242, Palette.Orange, Palette.Gold, Palette.Paper));
        // The bracket comes last to cover the foot of the flame, which reaches 242.
        p.Prop(Svg("M-17 240H17Q15 254 4 256L0 280L-4 256Q-15 254-17 240Z"), Gilt.Shaded(0.2f));
    });

    static void PaintRoseWindow(Painter p)
    {
        p.Prop(Arch(640, 104, 116, 460), Gilt.Shaded(0.2f));
        var glass = Arch(640, 116, 104, 460);
        p.Fill(glass, Gradients.Radial(640, 186, 250, Candle, 0xC07838, 0x6A2C38, Gloom));
        p.Clip(glass, () =>
        {
            // Sixteen rays at 22.5 degrees make a full turn. Each is about 11 degrees wide, so
            // rays and gaps look alike. They run to 300, beyond the farthest corner of the glass
            // at about 293, and rely on the clip to end at its edge.
            for (var ray = 0; ray < 16; ray++)
                p.At(640, 186, () => p.Fill(Polygon(0, 0, 300, -30, 300, 30), Velvet.WithAlpha(0.22f)), degrees: ray * 22.5f);
        });
        p.Outline(glass, 2);
        p.At(640, 182, () => p.Flat(Emblems.Laurel(), Gilt, 1), 1.5f);
        p.At(640, 180, () => p.Solid(Emblems.Crown(), Palette.Gold, 1.8f, 4, () => p.Flat(Circle(0, 9, 5), Palette.Red, 1.2f)), 1.15f);
    }

    static void PaintCornice(Painter p)
    {
        p.Band(0, 76, Gloom, 0x6A4034);
        for (var x = 0; x < Screen.Width; x += 80)
        {
            p.Flat(Box(x + 8, 10, 64, 54, 4), 0x4A2830, 1.5f);
            p.Fill(Star(x + 40, 37, 15, 8, 8), Gilt.Shaded(0.45f));
        }
        p.Band(100, 126, Shadow(0.35f), Shadow(0));
        // The moulding covers both the end of the ceiling at 76 and the start of the shadow at
        // 100.
        p.Prop(Box(-4, 74, 1288, 27), Gilt.Shaded(0.2f));
        for (var x = 4; x < Screen.Width; x += 20)
            p.Fill(Box(x, 84, 11, 10), Shadow(0.3f));
    }

    static void PaintDrape(Painter p)
    {
        p.Prop(Svg("M-6 96H120Q92 220 22 290Q44 370 40 460H-6Z"), Velvet, () =>
            p.Stroke(Svg("M88 100Q70 210 12 286M54 100Q44 200 6 280M22 100Q20 190 0 260M14 300Q26 380 22 460"), Shadow(0.3f), 5));
        p.Cord(Svg("M-4 298Q14 298 26 284"), Gilt, 6);
    }

    static void PaintBalustrade(Painter p)
    {
        p.Band(452, 500, Gloom, Gloom);
        var baluster = Svg("M-5 460H5Q2 468 7 480Q10 490 4 496H-4Q-10 490-7 480Q-2 468-5 460Z");
        for (var x = 10; x < Screen.Width; x += 28)
            p.Flat(baluster.Moved(x, 0), Marble.Shaded(0.45f), 1.5f);
        // The rails are painted over the balusters, whose ends at 460 and 496 would otherwise
        // show.
        p.Prop(Box(-4, 450, 1288, 11), Marble.Shaded(0.35f));
        p.Prop(Box(-4, 494, 1288, 9), Marble.Shaded(0.45f));
    }
}
