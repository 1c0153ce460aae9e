/*
 * Builds the picture of a punching bag from its number. Paint splits the number into a stage,
 * which selects the shape, seams and mount from BagFamily, and a finish, which selects the colours
 * there and the decoration from BagFinishes.
 */
namespace Ringbound.Content;

internal static class BagArt
{
    const int PerStage = 10;

    static readonly Color Steel = 0xB8C0D4;

    /// <summary>The ring that a <see cref="Hanging"/> bag hangs by.</summary>
    public static readonly Vector2 Ring = new(96, 12);

    /// <summary>
    /// Paint puts the steel ring 50 above its origin, so starting 50 below Ring makes the two
    /// coincide.
    /// </summary>
    public static readonly PictureSet<int> Hanging = new(192, 336, (p, number) => p.At(Ring.X, Ring.Y + 50, () => Paint(p, number)));

    public static readonly Picture Chain = Painter.Picture(20, 240, p =>
    {
        for (var y = 0; y < 240; y += 24)
            p.Cord(Box(5, y + 3, 10, 18, 5), Steel, 2.5f);
        for (var y = 0; y <= 240; y += 24)
            p.Cord(Line(10, y - 6, 10, y + 6), Steel.Shaded(0.15f), 3);
    });

    /// <summary>Paints a bag with the middle of its top at the origin.</summary>
    public static void Paint(Painter p, int number)
    {
        // Numbers count from 1: bag 23 gives stage 2 and finish 2. Anything outside 1 to 50 fails
        // on an array index.
        var (stage, finish) = Math.DivRem(number - 1, PerStage);
        var family = BagFamily.ByStage[stage];
        var (skin, trim) = family.Colors[finish];
        var shape = Svg(family.Outline);
        // Only a stage's tenth bag glows, and the halo goes first so that the body covers its
        // middle.
        if (finish == PerStage - 1)
            p.Blur(shape.Scaled(1.1f, 1.02f, 0, 120), trim.WithAlpha(0.9f), 8);
        p.Solid(shape, skin, depth: 19, details: () =>
        {
            BagFinishes.ByStage[stage][finish](p, new BagFinishes.Trimming(skin, trim, family.Emblem()));
            family.Seams(p, trim);
            p.Glow(-32, 90, 13, 80, SetPainting.Shine(0.2f + stage * 0.06f));
        });
        family.Mount(p, skin, trim);
        p.Cord(Circle(0, -50, 7), Steel, 3.5f);
    }
}
