/*
 * Draws one of three arrangements of punching bags on the painter it is handed, chosen by size.
 * Paint puts down the stand or frame first and then hangs the bags on it, because later shapes
 * cover earlier ones. Nothing is kept between calls. The helpers share only the floor height,
 * which places feet and shadows, while the height of the bar comes in as an argument.
 */
namespace Ringbound.Content;

/// <summary>The spare bags on their rack, which grows around the coach's place.</summary>
internal static class GymBagSets
{
    /// <summary>
    /// Lies 38 below the skirting at 440, so the feet stand out from the wall.
    /// </summary>
    const float Floor = 478;

    public static void Paint(Painter p, GymFitting size)
    {
        // None matches no case, so an empty gym gets neither rack nor shadow.
        switch (size)
        {
            case GymFitting.Small:
                p.FloorShadow(430, Floor, 50);
                p.Cord(Svg("M422 476V250H492M422 286L456 250M400 478H450"), 0x6C4830, 9);
                Bag(p, 474, 254, 0.95f, 0x94382C, 0xD8C8A0);
                break;
            case GymFitting.Normal:
                // The bar is 9 thick around 232 and so reaches 236.5; hangings that start at 236
                // leave no gap beneath it.
                Rack(p, 232, 0x56607A, 9);
                SpeedBall(p, 250, 236, Palette.Red);
                Bag(p, 424, 236, 0.95f, 0xC8504A, Palette.Paper);
                Bag(p, 492, 236, 1.05f, 0x3E6CB8, Palette.Paper);
                break;
            case GymFitting.Big:
                Rack(p, 190, 0xE0B050, 10);
                // Twelve strokes of 27 make 324, which carries the zigzag exactly from the post at
                // 206 to the one at 530.
                p.Cord(Svg("M206 190l27-26 27 26 27-26 27 26 27-26 27 26 27-26 27 26 27-26 27 26 27-26 27 26"), 0xE0B050, 3);
                p.Cord(Svg("M206 190V164H530V190"), 0xE0B050, 7);
                Bag(p, 250, 194, 1.3f, 0xB03444, Palette.Gold);
                SpeedBall(p, 312, 194, Palette.Gold);
                SpeedBall(p, 362, 194, Palette.Paper);
                Bag(p, 420, 194, 1.2f, 0xEAE2DA, Palette.Gold);
                Bag(p, 488, 194, 1.3f, 0x34304C, Palette.Gold);
                break;
        }
    }

    static void Rack(Painter p, float top, Color metal, float width)
    {
        p.Cord(Line(206, Floor, 206, top, 530, top, 530, Floor), metal, width);
        foreach (var x in (float[])[206, 530])
        {
            p.FloorShadow(x, Floor + 4, 40);
            p.Prop(Box(x - 20, Floor - 6, 40, 11, 4), metal);
        }
    }

    /// <summary>
    /// The shadow is painted outside the scaled block, so it stays on the floor however high the
    /// bag hangs, and its size has to be multiplied by the scale here.
    /// </summary>
    static void Bag(Painter p, float x, float top, float scale, Color leather, Color trim)
    {
        p.FloorShadow(x + 6, Floor, 36 * scale);
        p.At(x, top, () =>
        {
            p.Outline(Svg("M0 0V18L-20 42M0 18L20 42M0 18V42"), 2);
            p.Prop(Svg("M-24 44Q0 35 24 44Q27 100 24 158C20 172-20 172-24 158Q-27 100-24 44Z"), leather, () =>
            {
                p.Stroke(Svg("M-28 54Q0 62 28 54M-28 144Q0 152 28 144"), trim, 7);
                p.Fill(Star(0, 100, 13, 6), trim);
            });
        }, scale);
    }

    static void SpeedBall(Painter p, float x, float top, Color color) => p.At(x, top, () =>
    {
        p.Outline(Line(0, 0, 0, 22), 3);
        p.Prop(Box(-23, 8, 46, 7, 3), 0x9A7450);
        p.Prop(Svg("M0 20C6 32 17 40 16 52C14 70-14 70-16 52C-17 40-6 32 0 20Z"), color, () => p.Outline(Svg("M0 20Q-10 50 0 66"), 1));
    });
}
