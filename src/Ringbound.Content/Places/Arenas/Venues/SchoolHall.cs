/*
 * Paints a brick gym with windows, hoops, a banner and three rows of bleachers. PaintHall stacks
 * these from the wall forwards and tints the whole at the end; the platform with PaintEmblem's
 * print follows in Venue.Paint, and only then PaintLight, so the sunbeams cross hall and ring
 * without being tinted. Rows gives PaintBleachers the floor line and scale of each tier.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The amateurs' ring, put up for the day in front of a school's bleachers.</summary>
internal sealed class SchoolHall : Venue
{
    /// <summary>
    /// Listed from the back, which PaintBleachers depends on: each row covers the lower part of the
    /// one before.
    /// </summary>
    public static readonly SeatRow[] Rows = [new(15, 380, 0.94f, 62), new(15, 434, 1, 22), new(15, 490, 1.06f, 44)];

    static readonly Color Wood = 0xB98550;
    static readonly Color Sun = 0xFFE9B0;

    public override BoxingRing Ring { get; } = new(0xCFC6AE, 0x4F8270, 0x35604F, 0xF2E6C8, [0xD8CCB0, 0xC85A56, 0xD8CCB0]);

    protected override void PaintHall(Painter p)
    {
        PaintWall(p);
        foreach (var x in (int[])[34, 306, 824, 1096])
            GymProps.Window(p, new Rect(x, 112, 150, 112), 0xE4DED0, 0x7FB2E0, 0xF4E2B8);
        // Comes after the windows, so that the shadow under the roof, down to 116, also falls on
        // their tops at 112.
        PaintRoof(p);
        // At 245 the hoop hangs midway between the first two windows, which leave 184 to 306 free.
        Mirrored(p, () => PaintHoop(p));
        PaintBanner(p);
        p.Bunting(0, 490, 236, 16, 0xC85A56, 0xE8D8B0, 0x5A86C8, 0xE0B048);
        p.Bunting(790, 1280, 236, 16, 0xC85A56, 0xE8D8B0, 0x5A86C8, 0xE0B048);
        p.Boards(486, 38, Wood, 0.18f);
        PaintBleachers(p);
        GymProps.Bucket(p, 40, 548, 0xC85A56);
        GymProps.Bucket(p, 1240, 548, 0x5A86C8);
        p.Wash(((Color)0x54405C).WithAlpha(0.17f));
    }

    protected override void PaintEmblem(Painter p)
    {
        var paint = Ring.Border.WithAlpha(0.45f);
        p.Stroke(Circle(0, 0, 230), paint, 16);
        p.Fill(Star(0, 10, 190, 80), paint);
        p.Stroke(Svg("M-400 60L-350 130M-352 56L-404 136M372-130H430"), Shine(0.55f), 14);
    }

    protected override void PaintLight(Painter p)
    {
        // One beam for each window, from its middle: 34 + 75 = 109. The positions here have to
        // follow those in PaintHall.
        foreach (var x in (int[])[109, 381, 899, 1171])
            p.Beam(x, 130, 70, x + 210, 620, 120, Sun.WithAlpha(0.2f));
    }

    static void PaintWall(Painter p)
    {
        p.Band(0, 490, 0xB89C7C, 0xDCC49C, 0xC4A67E);
        for (var row = 0; row < 10; row++)
        {
            // Odd rows move left by half a brick, so column 21 is needed to fill the right end:
            // there it covers 1248 to 1312. The lowest bricks reach 300 and disappear under the
            // green panelling that starts at 286.
            for (var column = 0; column < 21; column++)
                p.Stroke(Box(column * 64 - row % 2 * 32, 60 + row * 24, 64, 24), Shadow(0.06f), 1.5f);
        }
        p.Band(286, 490, 0x5C8A78, 0x3C5E58);
        p.Hung(Box(-4, 280, 1288, 9), Wood);
    }

    static void PaintRoof(Painter p)
    {
        p.Band(0, 84, 0x3A2E40, 0x6A5250);
        p.Band(84, 116, Shadow(0.35f), Shadow(0));
        // The rafters fan out from the middle as they rise, as if seen from below: one with its
        // foot at 96 has its top at 640 - 544 * 1.25 = -40. The beam painted next covers their
        // feet.
        for (var x = -40; x < Screen.Width + 80; x += 136)
            p.Prop(Polygon(x - 9, 82, x + 9, 82, 640 + (x + 10 - 640) * 1.25f, -4, 640 + (x - 10 - 640) * 1.25f, -4), 0x7A5A48);
        p.Prop(Box(-4, 76, 1288, 14), 0x86624A);
    }

    static void PaintHoop(Painter p) => p.At(245, 122, () =>
    {
        p.Cord(Svg("M-22-34L-14 4M22-34L14 4"), 0x8A90A4, 4);
        p.Hung(Svg("M-46 16Q-46-4 0-4Q46-4 46 16V48Q46 60 30 62H-30Q-46 60-46 48Z"), 0xF0EADC);
        p.Stroke(Box(-17, 22, 34, 27), 0xC85A56, 3);
        p.Stroke(Svg("M-17 56L-10 90L12 58M17 56L10 90L-12 58M-14 72L0 90L14 72M-14 72L0 58L14 72"), Shine(0.95f), 1.6f);
        p.Cord(Ellipse(0, 55, 18, 4), Palette.Orange, 3);
    });

    static void PaintBanner(Painter p)
    {
        // The cords run from the roof beam's lower edge at 90 to just below the top of the cloth,
        // which is painted over their ends.
        p.Outline(Svg("M494 90V134M786 90V134"), 2);
        p.Hung(Svg("M486 128Q640 138 794 128L791 212Q640 224 489 212Z"), 0xF2E8D0, () =>
        {
            p.Stroke(Svg("M480 137Q640 147 800 137M480 204Q640 216 800 204"), 0xC85A56, 5);
            p.Fill(Letters("ROOKIE CUP", 640, 177, 31), 0x3C5E8C);
        });
        // The gloves may be mirrored, but the lettering is kept out of this call, as it would
        // appear a second time in reverse.
        Mirrored(p, () => p.At(521, 174, () => Emblems.PaintGlove(p, 0xC85A56), 0.62f, 18));
    }

    static void PaintBleachers(Painter p)
    {
        foreach (var row in Rows)
        {
            // Seat height shrinks with distance: 28.2 above the floor line at the back, 31.8 at
            // the front.
            var seat = row.Floor - 30 * row.Scale;
            p.Band(seat, row.Floor + 30, Wood.Shaded(0.72f), Wood.Shaded(0.5f));
            for (var x = 50; x < Screen.Width; x += 168)
                p.Flat(Box(640 + (x - 640) * row.Scale, seat, 9, row.Floor - seat), 0x6C7088, 1.5f);
            p.Flat(Box(-4, row.Floor - 3, 1288, 12), Wood.Shaded(0.35f), 1.5f);
            p.Prop(Box(-4, seat - 8, 1288, 17), Wood.Shaded(0.08f), () =>
            {
                // The remainder starts the grain differently on each tier, at 20, 74 and 40, so
                // the marks don't line up.
                for (var x = row.Floor % 90; x < Screen.Width; x += 214)
                    p.Stroke(Svg("M0-8V9M30 0q30-3 56 0M120 3q20 2 50-1").Moved(x, seat), Shadow(0.25f), 1.3f);
            });
        }
    }
}
