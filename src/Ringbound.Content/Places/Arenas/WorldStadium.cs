/*
 * Paints a complete arena backdrop through one entry point, Paint, which calls the private helpers
 * from the sky forwards to the floor. Each helper draws over the earlier ones, so the calls must
 * stay in depth order, with the beams last. Crowd, flags and stands are tinted with Haze to push
 * them into the distance. Positions are written for a picture 1280 wide.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>An open bowl at night, under floodlights and fireworks.</summary>
internal static class WorldStadium
{
    static readonly Color Haze = 0x243C68;
    static readonly Color[] Bright = [0xE5484D, 0xFFC53D, 0x3DBE6C, 0xFFF6E5, 0x3E8BFF];

    public static void Paint(Painter p)
    {
        p.Band(0, 280, 0x101838, 0x24407C, 0x5C78B0);
        // The last number of each entry is an index into Bright, so it must stay from 0 to 4.
        foreach (var (x, y, radius, color) in ((float, float, float, int)[])[(360, 142, 56, 0), (470, 176, 30, 1), (830, 164, 40, 2), (930, 132, 54, 1)])
            Firework(p, x, y, radius, Bright[color]);
        Floodlight(p, 150);
        Floodlight(p, 1130);
        Tier(p, 236, 56, rows: 6, size: 3.6f);
        Tier(p, 316, 40, rows: 6, size: 5);
        Flags(p);
        Globe(p);
        PaintedCrowd.NearRow(p, 440, 0.6f, Haze, 0.66f);
        PaintedCrowd.NearRow(p, 476, 0.76f, Haze, 0.6f);
        PaintedCrowd.Flashes(p, 230, 400);
        p.Band(484, 522, 0x1C6470, 0x143C54);
        p.Neon(Line(0, 484, 1280, 484), 0x48A8B8, 2);
        p.Band(520, Screen.Height, 0x24504C, 0x34745C);
        // The beams start at the x of the two floodlights, 150 and 1130, so a lamp and its beam
        // must be moved together.
        p.Beam(150, 130, 44, 560, 660, 240, Shine(0.2f));
        p.Beam(1130, 130, 44, 720, 660, 240, Shine(0.2f));
    }

    /// <summary>
    /// The curve passes through y in the middle and y - rise at both ends: 236 and 56 give 236 and
    /// 180.
    /// </summary>
    static void Tier(Painter p, float y, float rise, int rows, float size)
    {
        // Invariant formatting keeps a decimal point in the path whatever the culture; a decimal
        // comma would be read as a separator between numbers.
        var rim = Svg(FormattableString.Invariant($"M0 {y - rise}Q640 {y + rise} 1280 {y - rise}"));
        // A copy is extended down to 520 for the fill, so that rim stays an open curve and the
        // cord doesn't run round the sides.
        var bowl = new SKPath(rim);
        bowl.LineTo(1280, 520);
        bowl.LineTo(0, 520);
        p.Fill(bowl, Haze.Shaded(0.3f));
        for (var row = 0; row < rows; row++)
            PaintedCrowd.FarRow(p, y + 10 + row * size * 3.3f, rise, size, Haze);
        p.Cord(rim, 0x4C6C9C, 8);
    }

    static void Flags(Painter p)
    {
        for (var i = 0; i < 20; i++)
        {
            var x = 32 + i * 64f;
            // The stripe is 1 to 4 colours after the field, so they differ on all twenty flags:
            // flag 7 has field 2 and stripe 4. A flag with i = 20 would get an offset of 5 and one
            // colour for both.
            var (field, stripe) = (Bright[i % 5].Mix(Haze, 0.35f), Bright[(i + 1 + i / 5) % 5].Mix(Haze, 0.35f));
            // This is the curve of the second tier's rim, raised by 2, so 314 and 40 must follow
            // that Tier call's 316 and 40.
            p.At(x, 314 - 40 * MathF.Pow(x / 640 - 1, 2), () =>
            {
                p.Flat(Polygon(-13, 0, 13, 0, 13, 36, 0, 29, -13, 36), field, 1.5f);
                p.Fill(i % 3 == 0 ? Star(0, 15, 9, 4) : i % 3 == 1 ? Box(-12, 10, 24, 9) : Box(-4, 1, 8, 28), stripe);
            });
        }
    }

    static void Globe(Painter p) => p.At(640, 186, () =>
    {
        p.Glow(0, 0, 130, 100, ((Color)0x80D8FF).WithAlpha(0.4f));
        p.Prop(Polygon(-18, 30, 18, 30, 40, 56, -40, 56), 0x4C6C9C);
        p.Prop(Circle(0, 0, 42), 0x3C8CD0, () =>
        {
            p.Fill(Svg("M-40-24Q-20-40-6-28Q-16-20-12-10Q-24-8-16 2Q0 4-6 18L-16 36Q-20 16-28 6ZM10-34Q30-36 44-14L30-6Q36 10 22 28Q16 10 8 4Q4-8 18-12Q6-20 10-34Z"), 0x70C898);
            p.Stroke(Svg("M-42 0H42M0-42Q-40 0 0 42Q40 0 0-42V42"), Shine(0.35f), 1.5f);
        });
        p.At(0, 0, () => p.Flat(Emblems.Laurel(), 0xE8C060, 0.8f), 1.45f);
    });

    static void Floodlight(Painter p, float x)
    {
        p.Cord(Line(x - 14, 230, x - 6, 150, x + 6, 150, x + 14, 230), 0x4C5C88, 4);
        p.Prop(Box(x - 50, 112, 100, 48, 6), 0x384468);
        p.Glow(x, 136, 120, 76, Shine(0.45f));
        // Four columns in two rows: lamp 6 is in column 2 of row 1, at x + 12 and y = 147.
        for (var lamp = 0; lamp < 8; lamp++)
            p.Fill(Circle(x - 34 + lamp % 4 * 23, 126 + lamp / 4 * 21, 8), Palette.Paper);
    }

    static void Firework(Painter p, float x, float y, float radius, Color color)
    {
        p.Glow(x, y, radius * 1.3f, radius * 1.3f, color.WithAlpha(0.2f));
        for (var ray = 0; ray < 18; ray++)
        {
            // Odd rays are shorter: a radius of 56 puts their sparks at about 38. Each ray is
            // drawn along the x axis and then turned, and 18 steps of 20 degrees close the circle.
            var reach = radius * (ray % 2 == 0 ? 1 : 0.68f);
            p.At(x, y, () =>
            {
                p.Stroke(Line(reach * 0.35f, 0, reach * 0.82f, 0), color.Lit().WithAlpha(0.7f), 2);
                p.Fill(Circle(reach, 0, 2.2f), color.Lit(0.6f));
            }, degrees: ray * 20);
        }
    }
}
