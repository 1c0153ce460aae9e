/*
 * Paints a large arena with five rows of empty seats, advertising boards, screens, lamps and two
 * cameras. Paint goes from the far wall to the nearest things, and its helpers must keep that
 * order because each paints over the last. Stands takes row heights, scales and seat positions
 * from Seating, so spectators made by Seating.Fill land on the painted seats.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

internal static class TelevisedArena
{
    public static readonly Seating Seating = new(32, (244, 0.62f), (290, 0.66f), (339, 0.7f), (391, 0.74f), (446, 0.78f));

    /// <summary>
    /// Each text gets a board of 160, so eight of them fill a width of 1280; another count would
    /// leave a gap or run off the side.
    /// </summary>
    static readonly string[] Hoardings = ["RB SPORTS", "LIVE", "IRON JAW", "K.O. COLA", "RINGBOUND", "TOP GLOVE", "LIVE", "RB SPORTS"];

    public static void Paint(Painter p)
    {
        p.Band(0, 520, 0x14142C, 0x2C3060, 0x24284C);
        p.Band(510, Screen.Height, 0x282844, 0x38385C);
        Stands(p);
        for (var i = 0; i < Hoardings.Length; i++)
        {
            // The boards span 472 to 518 and so hide the seam at 510, where the stands end and the
            // floor begins.
            p.Prop(Box(i * 160, 472, 160, 46, 3), i % 2 == 0 ? 0x2C4484 : 0x702C48);
            p.Fill(Letters(Hoardings[i], i * 160 + 80, 496, 18), Shine(0.4f));
        }
        Screens(p);
        Rig(p);
        p.At(56, 590, () => Camera(p));
        // The mirror image of the first camera, since 1280 - 56 = 1224; the negative scale turns
        // its lens towards the ring too.
        p.Transform(1224, 590, -1, 1, 0, () => Camera(p));
    }

    static void Stands(Painter p)
    {
        for (var row = 0; row < Seating.Rows.Length; row++)
        {
            var (y, scale) = Seating.Rows[row];
            // Rows nearer the ring are shaded less: 0.5 for the back row, 0.5 - 4 * 0.08 = 0.18
            // for the front one. A sixth or seventh row would still stay above zero.
            Color plush = ((Color)0x783858).Shaded(0.5f - row * 0.08f);
            p.Band(y + 14, y + 64, 0x34386C, 0x1A1A38);
            foreach (var x in Seating.SeatsOf(row))
            {
                p.At(x, y, () =>
                {
                    p.Flat(Box(-21, -38, 42, 42, 11), plush, 2);
                    p.Fill(Box(-14, -33, 28, 6, 3), Shine(0.1f));
                    p.Flat(Box(-23, -2, 46, 13, 5), plush.Lit(0.08f), 2);
                }, scale);
            }
        }
    }

    static void Screens(Painter p)
    {
        p.Band(150, 184, 0x1C2450, 0x2C3C84);
        p.Neon(Svg("M0 150H1280M0 184H1280"), 0x4070D8, 2);
        foreach (var x in (float[])[130, 370, 910, 1150])
            p.Fill(Letters("★  MAIN EVENT  ★", x, 167, 19), 0x88A8F0);
        p.Prop(Box(500, 126, 280, 66, 8), 0x181830);
        p.Fill(Box(508, 133, 264, 52, 4), Gradients.Linear(508, 0, 772, 0, 0xB03850, 0x482C74, 0x3064C8));
        p.Fill(Letters("FIGHT NIGHT", 640, 159, 34), Shine(0.85f));
    }

    static void Rig(Painter p)
    {
        for (var x = 0; x < Screen.Width; x += 48)
            p.Stroke(Line(x, 62, x + 24, 92, x + 48, 62), 0x484C70, 3);
        p.Cord(Svg("M0 62H1280M0 92H1280"), 0x545880, 5);
        for (var x = 80; x < Screen.Width; x += 160)
        {
            // Leans each beam 55% of the way to the middle: the lamp at 80 shines on 80 + 560 *
            // 0.55 = 388. The housing is painted afterwards and covers the beam's upper end.
            p.Beam(x, 118, 12, float.Lerp(x, 640, 0.55f), 640, 130, ((Color)0xB8D0FF).WithAlpha(0.2f));
            p.Prop(Box(x - 15, 94, 30, 28, 7), 0x34385C);
            p.Glow(x, 120, 34, 24, Shine(0.55f));
            p.Fill(Ellipse(x, 120, 12, 6), Palette.Paper);
        }
    }

    static void Camera(Painter p)
    {
        p.FloorShadow(0, 0, 50);
        p.Cord(Svg("M0-84L-28 0M0-84L28 0M0-84V-8"), 0x585C7C, 4);
        p.Prop(Polygon(20, -114, 48, -124, 48, -86, 20, -96), 0x34344C);
        p.Prop(Box(-34, -126, 58, 42, 6), 0x505474);
        p.Cord(Svg("M-22-127v-9H10v9"), 0x34344C, 4);
        p.Fill(Circle(12, -116, 4), Palette.Red);
    }
}
