/*
 * Paints the single pieces from which the rooms are put together. Several move the origin to the
 * given point and draw in coordinates around it, while Window, Lockers and HangingGloves work out
 * positions from their arguments, and AirConditioner relies on its caller to have moved the
 * origin. Within a method the order of statements is the order of stacking, from back to front.
 * Nothing changes between calls, and the skyline's generator is seeded from its arguments, so
 * equal calls give equal pictures.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

internal static class GymProps
{
    static readonly Color Steel = 0xA4ACBC;

    /// <summary>Three panes with the city behind them.</summary>
    public static void Window(Painter p, Rect box, Color frame, Color sky, Color horizon)
    {
        var glass = Box(box.X, box.Y, box.Width, box.Height);
        p.Fill(glass, Gradients.Vertical(box.Y, box.Bottom, sky, horizon));
        p.Clip(glass, () =>
        {
            // The remainder shifts the cloud differently in each window: a left edge of 226 adds
            // 16, one of 396 adds 46.
            p.Fill(Svg("M0 0q2-12 16-10q8-14 24-4q16-2 18 14Z").Moved(box.X + box.X % 70, box.Y + 38), Shine(0.4f));
            // The tall, pale row goes first, so that the lower and darker one stands in front of
            // it.
            Skyline(p, box, 0.62f, sky.Mix(horizon, 0.5f).Shaded(0.2f));
            Skyline(p, box, 0.42f, sky.Shaded(0.45f));
        });
        // All bars go into one path, so that Cord lays the whole ink outline before any colour and
        // no outline cuts across a joint.
        var bars = Line(box.X, box.Y + 56, box.Right, box.Y + 56);
        for (var pane = 0; pane < 3; pane++)
            bars.AddPath(Box(box.X + pane * box.Width / 3, box.Y, box.Width / 3, box.Height));
        p.Cord(bars, frame, 4);
        p.Hung(Box(box.X - 9, box.Bottom, box.Width + 18, 9, 2), frame);
    }

    public static void Poster(Painter p, float x, float y, float degrees, Color paper, Color ink, SKPath subject, string caption) => p.At(x, y, () =>
    {
        p.Hung(Svg("M-39-54H39V44L29 54H-39Z"), paper, () =>
        {
            p.Fill(Star(0, -12, 70, 22, 12), ink.WithAlpha(0.14f));
            // Brings any subject to a height of 66, so one 132 tall is drawn at half size. The
            // subject must have some height, as it is the divisor.
            p.At(0, -12, () => p.Fill(subject, ink), 66 / subject.TightBounds.Height);
            p.Fill(Letters(caption, -1, 37, 17), ink);
        });
        p.Fill(Box(-12, -59, 24, 10), Shine(0.6f));
    }, degrees: degrees);

    public static void Lockers(Painter p, float left, int count, Color color)
    {
        // Three lockers span 162, so a shadow centred 84 from the left sits almost under their
        // middle.
        p.FloorShadow(left + count * 28, 462, count * 40);
        for (var i = 0; i < count; i++)
        {
            p.At(left + i * 54, 250, () =>
            {
                p.Prop(Box(0, 0, 54, 210, 3), color);
                p.Stroke(Svg("M6 8H48V198H6ZM16 24h22M16 32h22M16 40h22M16 172h22M16 180h22"), Shadow(0.4f), 2);
                p.Flat(Box(38, 94, 5, 22, 2), Steel, 1.5f);
            });
        }
    }

    public static void Bench(Painter p, float left, Color seat) => p.At(left, 424, () =>
    {
        p.FloorShadow(88, 42, 110);
        p.Cord(Svg("M20 6L14 40M150 6L156 40M18 26H152"), 0x565262, 5);
        p.Prop(Box(0, -4, 170, 14, 5), seat);
        p.Prop(Svg("M118-6H150L152 28L136 25L120 30Z"), 0xE4DED0, () => p.Stroke(Line(118, 19, 154, 17), Palette.Red, 3));
    });

    public static void Bucket(Painter p, float x, float y, Color color) => p.At(x, y, () =>
    {
        p.FloorShadow(3, 0, 32);
        p.Prop(Svg("M-21-38H21L16-2Q0 4-16-2Z"), color);
        p.Flat(Ellipse(0, -38, 21, 5), 0x4C6C8C, 2);
        p.Outline(Svg("M-21-36Q0-4 21-36"), 1.5f);
    });

    public static void Dumbbell(Painter p, float x, float y, Color plates) => p.At(x, y, () =>
    {
        p.FloorShadow(2, 17, 54);
        p.Cord(Line(-40, 0, 40, 0), Steel, 6);
        // Half a plate's width is subtracted to centre the plates 31 and 21 from the middle. The
        // larger inner plate comes second and overlaps the outer one by 1.
        foreach (var side in (int[])[-1, 1])
        {
            p.Prop(Box(side * 31 - 5, -13, 10, 26, 4), plates);
            p.Prop(Box(side * 21 - 6, -18, 12, 36, 5), plates);
        }
    }, degrees: -5);

    public static void HangingGloves(Painter p, float x, float y, Color color)
    {
        p.Stroke(Line(x - 14, y + 36, x, y, x + 14, y + 44), Shine(0.8f), 2);
        p.Flat(Circle(x, y, 3), Steel, 1.5f);
        p.At(x - 15, y + 52, () => Emblems.PaintGlove(p, color), 0.66f, 190);
        // The negative horizontal scale mirrors the second glove, which makes the two a pair.
        p.Transform(x + 15, y + 60, -0.66f, 0.66f, 172, () => Emblems.PaintGlove(p, color));
    }

    /// <summary>
    /// The cable runs to local -y, which is the top of the screen as long as the painter has not
    /// been moved before. The shade comes last to cover the upper part of bulb and glow.
    /// </summary>
    public static void Lamp(Painter p, float x, float y, Color shade, Color light) => p.At(x, y, () =>
    {
        p.Beam(0, 14, 24, 0, 380, 170, light.WithAlpha(0.2f));
        p.Outline(Line(0, -y, 0, -10), 2.5f);
        p.Glow(0, 18, 54, 44, light.WithAlpha(0.5f));
        p.Fill(Circle(0, 14, 9), light.Lit(0.7f));
        p.Prop(Svg("M-27 14Q-24-6-6-8V-16H6V-8Q24-6 27 14Z"), shade);
    });

    /// <summary>
    /// Draws around the origin. With the origin at 92, the pipe's end at -40 comes to 52, where the
    /// shabby room's ceiling beam ends.
    /// </summary>
    public static void AirConditioner(Painter p)
    {
        Color cold = 0xC8F0FF;
        p.Beam(0, 50, 74, -24, 190, 110, cold.WithAlpha(0.35f));
        p.Cord(Svg("M80 22H96Q106 22 106 10V-40"), 0xD8D8D0, 6);
        p.Hung(Svg("M-78-8H78Q88-8 88 2V34Q88 54 70 54H-70Q-88 54-88 34V2Q-88-8-78-8Z"), 0xF2F6F8, () => p.Fill(Box(-90, 28, 180, 30), 0xD0DAE4));
        p.Flat(Box(-72, 35, 144, 12, 5), 0x44506A, 1.5f);
        p.Stroke(Line(-68, 41, 68, 41), Steel, 2);
        p.Flat(Box(40, 3, 36, 19, 4), 0x24344C, 1);
        p.Fill(Letters("18°", 59, 12, 14), 0x7CF0E0);
        p.Stroke(Svg("M-64 2v20M-73 7l18 10M-73 17l18-10"), Palette.Blue, 2.5f);
        foreach (var x in (float[])[-48, 0, 48])
            p.Stroke(Svg("M0 48q-9 10-3 19t-6 20").Moved(x, 0), cold.WithAlpha(0.8f), 3);
    }

    /// <summary>
    /// Needs the caller's clip, since the buildings reach below the box and may pass its right
    /// edge. Left edge and height seed the generator, so the two rows differ but stay the same on
    /// every repaint.
    /// </summary>
    static void Skyline(Painter p, Rect box, float tallest, Color color)
    {
        var random = new Random((int)(box.X + tallest * 100));
        for (var x = box.X - 6; x < box.Right;)
        {
            // The height is 35 to 100 percent of the tallest: in a box 112 high with 0.62, between
            // about 24 and 69.
            var (width, top) = (random.Next(20, 42), box.Bottom - box.Height * tallest * (0.35f + random.NextSingle() * 0.65f));
            p.Fill(Box(x, top, width, box.Height), color);
            p.Fill(Box(x + width / 3f, top - 6, width / 3f, 7), color);
            // One lit window per storey of 8. The column is picked from the width: 20 allows
            // offsets 3 and 10, 41 goes up to 31, and both keep the window inside the wall.
            for (var y = top + 6; y < box.Bottom; y += 8)
                p.Fill(Box(x + 3 + random.Next(width / 8) * 7, y, 4, 4), Palette.Gold.Lit(0.5f).WithAlpha(0.6f));
            x += width + 2;
        }
    }
}
