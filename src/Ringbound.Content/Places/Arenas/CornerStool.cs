/*
 * Paints a stool from back to front around x = 60, from its floor shadow through rear legs, rung
 * and front legs to the seat, which hides the tops of the legs.
 */
namespace Ringbound.Content;

internal static class CornerStool
{
    static readonly Color Steel = 0xAEB6CC;

    public static void Paint(Painter p)
    {
        p.Glow(60, 101, 58, 9, Palette.Ink.WithAlpha(0.5f));
        p.Cord(Svg("M46 32L40 95M74 32L80 95"), Steel.Shaded(0.45f), 6);
        p.Cord(Ellipse(60, 72, 34, 6), Steel.Shaded(0.2f), 4);
        p.Cord(Svg("M33 32L21 100M87 32L99 100"), Steel, 8);
        // The feet are 16 wide, which centres them on the front legs' ends at 21 and 99.
        foreach (var x in (int[])[13, 91])
            p.Solid(Box(x, 97, 16, 10, 4), 0x4A4458, 2.5f);
        p.Solid(Svg("M19 26H101V33Q60 46 19 33Z"), Steel);
        p.Solid(Svg("M13 17C13 5 107 5 107 17V25C107 39 13 39 13 25Z"), 0x8A5638, depth: 5, details: () =>
            p.Fill(Ellipse(60, 16, 47, 9), 0xB0744A));
    }
}
