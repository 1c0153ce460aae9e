/*
 * Paints a dark television arena with glazed boxes, six rows of seats, an aisle, advertising
 * boards, a lighting truss and a central screen. PaintHall sets them up from the back, and
 * Mirrored supplies the right-hand lamps and camera. The beams are left to PaintLight, which
 * Venue.Paint calls after the platform and PaintEmblem's print, so that they shine on the ring
 * too. Rows drives PaintRow, which derives position, size and brightness from it.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The professionals' ring, under studio lights and cameras.</summary>
internal sealed class TelevisedArena : Venue
{
    /// <summary>
    /// Ordered from the back, because PaintHall paints them in turn and nearer seats must cover
    /// farther ones.
    /// </summary>
    public static readonly SeatRow[] Rows =
    [
        new(30, 262, 0.62f, 14, 50), new(28, 296, 0.66f, 20, 56), new(28, 332, 0.7f, 0, 62),
        new(26, 372, 0.75f, 12, 68), new(24, 416, 0.8f, 22, 74), new(24, 464, 0.85f, 0, 80),
    ];

    static readonly Color Night = 0x14142E;
    static readonly Color Lamp = 0xCFE2FF;

    public override BoxingRing Ring { get; } = new(0x86A6D8, 0x2E4E96, 0x1E2A5C, 0xF0ECE4, [0xD85058, 0xE4E0E4, 0x4A82E0]);

    protected override void PaintHall(Painter p)
    {
        p.Band(0, Screen.Height, Night, 0x262850, 0x2A2C54, Night);
        PaintBoxes(p);
        foreach (var row in Rows)
            PaintRow(p, row);
        // Needs to follow the rows, to lie over them, and precede the boards, which hide its lower
        // end.
        PaintAisle(p);
        Rigging.Hoardings(p, 466, 0x7A2C48, 0x2A4488, "", "IRON JAW", "K.O. COLA", "BIG HOOK", "TEN COUNT", "");
        Rigging.Truss(p, 84);
        // PaintLight has a beam for each of these lamps, starting slightly further in (88 for 70,
        // 203 for 190) and pink for the second one. Positions and colours have to be changed
        // together.
        foreach (var x in (int[])[70, 190, 310, 430])
            Mirrored(p, () => Rigging.Spotlight(p, x, 112, x == 190 ? 0xFFC8E0 : Lamp));
        p.At(640, 152, () => PaintScreen(p), 0.8f);
        Mirrored(p, () => p.At(54, 556, () => Rigging.Camera(p), 0.6f));
    }

    protected override void PaintEmblem(Painter p)
    {
        p.Fill(Circle(0, 0, 240), Ring.Border.WithAlpha(0.55f));
        p.Stroke(Circle(0, 0, 212), Shine(0.6f), 10);
        p.At(0, 0, () => p.Fill(Emblems.Bolt(), Shine(0.6f)), 5.6f);
        // The lettering is stretched to 2.2 times its height, while its width stays as set.
        foreach (var x in (int[])[-400, 400])
            p.Transform(x, 60, 1, 2.2f, 0, () => p.Fill(Letters("RB SPORTS", 0, 0, 40), Ring.Border.WithAlpha(0.45f)));
    }

    protected override void PaintLight(Painter p) => Mirrored(p, () =>
    {
        p.Beam(88, 138, 12, 430, 640, 130, Lamp.WithAlpha(0.22f));
        p.Beam(203, 140, 12, 520, 640, 100, ((Color)0xFFA8D0).WithAlpha(0.18f));
        p.Beam(320, 140, 12, 560, 640, 110, Lamp.WithAlpha(0.22f));
        p.Beam(436, 142, 12, 640, 640, 110, Lamp.WithAlpha(0.18f));
    });

    static void PaintBoxes(Painter p)
    {
        for (var x = 6; x < Screen.Width; x += 80)
        {
            p.Fill(Box(x, 146, 68, 40, 3), Gradients.Vertical(146, 186, 0x2C3468, 0x6A5478));
            // Remainders vary the guests from box to box: at x = 6 they sit at 20 and 50, at x =
            // 86 at 22 and 46. The first stays within 14 to 26 and the second within 44 to 50, so
            // figures 18 wide neither overlap nor leave the box, which is 68 wide.
            foreach (var guest in (int[])[14 + x % 13, 44 + x % 7])
                p.Fill(Svg("M-9 0Q-9-11-3-12A6 6 0 1 1 3-12Q9-11 9 0Z").Moved(x + guest, 186), Night.WithAlpha(0.75f));
        }
        p.Band(186, 206, 0x3A3E70, Night);
        p.Neon(Line(0, 194, Screen.Width, 194), 0x4A6AD0, 2);
    }

    static void PaintRow(Painter p, SeatRow row)
    {
        // Turns the scale into a share of the lighter colour, so distant rows sink into the dark:
        // 0.62 gives about 0.2, 0.85 about 0.6.
        var light = (row.Scale - 0.5f) * 1.7f;
        p.Band(row.Floor - 4, row.Floor + 30, Night.Mix(0x5A5E94, light), Night, Night);
        var plush = Night.Mix(0xB03C58, light);
        foreach (var seat in row.Seats)
        {
            p.At(seat.X, seat.Y, () =>
            {
                p.Flat(Box(-22, -68, 44, 52, 11), plush, 2.5f);
                p.Stroke(Svg("M-15-44V-55Q-15-61-9-61H10"), Shine(0.13f), 3);
                p.Flat(Box(-24, -32, 48, 15, 6), plush.Lit(0.07f), 2.5f);
            }, row.Scale);
        }
    }

    static void PaintAisle(Painter p)
    {
        // Each step is an eighteenth of its own height on the screen, so steps grow towards the
        // viewer, from about 12 to 25. The last one starts near 448 and ends near 473, past the
        // boards' upper edge at 466.
        for (var y = 222f; y < 466; y += y / 18)
        {
            var half = 12 + y / 19;
            p.Fill(Box(640 - half, y, 2 * half, y / 18), Gradients.Vertical(y, y + y / 18, 0x3E4274, Night));
        }
    }

    static void PaintScreen(Painter p)
    {
        p.Glow(0, 0, 220, 90, Palette.Blue.WithAlpha(0.3f));
        p.Flat(Polygon(-150, -50, 0, -30, 150, -50, 150, 26, 110, 44, -110, 44, -150, 26), 0x2A3C80, 2);
        p.Prop(Box(-114, -48, 228, 96, 6), 0x2C3050);
        var screen = Box(-106, -40, 212, 80, 3);
        p.Fill(screen, Gradients.Linear(-106, 0, 106, 0, 0xB03850, 0x50307C, 0x2C62C0));
        // The rays reach 190 from the middle but the screen only 106, so the clip keeps them off
        // the frame.
        p.Clip(screen, () => p.Fill(Star(0, 0, 190, 34, 14), Shine(0.1f)));
        p.Fill(Letters("MAIN EVENT", 0, -10, 28), Shine(0.92f));
        p.Fill(Box(-34, 11, 68, 21, 10), Palette.Red);
        p.Fill(Circle(-22, 21.5f, 4), Palette.Paper);
        p.Fill(Letters("LIVE", 6, 21.5f, 15), Palette.Paper);
    }
}
