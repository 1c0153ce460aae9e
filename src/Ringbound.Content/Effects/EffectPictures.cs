/*
 * Paints the particle pictures once, as static fields that the emitter lists in Effects draw on.
 * Shapes painted plain white take their colour from the emitter, while the star, the shard and the
 * honeycomb bring their own. The flash needs two colours at once, so it is a set keyed by rim and
 * body.
 */
namespace Ringbound.Content;

/// <summary>The particles that the effects throw. Those that fly point right.</summary>
internal static class EffectPictures
{
    /// <summary>A jagged comic flash with a white heart.</summary>
    public static readonly PictureSet<(Color Rim, Color Body)> Flash = new(128, 128, (p, colors) => p.At(64, 64, () =>
    {
        // The path is drawn around the origin, which At puts mid-picture, so scaling about 0, 0
        // keeps the layers concentric: a tip at 61 falls to 46, then 28.
        var shape = Svg("M2-61Q8-26 19-30L38-46Q28-18 34-16L61-14Q30 2 34 8L52 33Q22 22 18 30L14 60Q0 30-7 32L-30 52Q-22 22-30 18L-61 14Q-32 0-33-8L-48-37Q-20-24-14-30Z");
        p.Flat(shape, colors.Rim);
        p.Fill(shape.Scaled(0.76f, 0.76f, 0, 0), colors.Body);
        p.Fill(shape.Scaled(0.46f, 0.46f, 0, 0), Color.White);
    }));

    /// <summary>
    /// The hole sits 2 units right of centre, so the band is 7 wide on the left and 3 on the right.
    /// </summary>
    public static readonly Picture Ring = Painter.Picture(128, 128, p => p.Fill(Circle(64, 64, 62).Minus(Circle(66, 64, 57)), Color.White));

    public static readonly Picture Streak = Painter.Picture(48, 10, p => p.Fill(Svg("M0 5 36 1 48 5 36 9Z"), Color.White));

    public static readonly Picture Twinkle = Painter.Picture(32, 32, p => p.Fill(Svg("M16 0Q18 14 32 16Q18 18 16 32Q14 18 0 16Q14 14 16 0Z"), Color.White));

    public static readonly Picture GoldStar = Painter.Picture(32, 32, p => p.Flat(Star(16, 17, 14, 7), 0xFFDD4A, 2));

    public static readonly Picture Shard = Painter.Picture(28, 16, p =>
    {
        p.Flat(Polygon(2, 8, 17, 2, 26, 8, 15, 14), 0x6CCBFF, 2);
        p.Fill(Polygon(6, 8, 17, 4, 23, 8), Color.White);
    });

    /// <summary>A honeycomb barrier, which reads as a shield however it is turned.</summary>
    public static readonly Picture Honeycomb = Painter.Picture(128, 128, p => p.At(64, 64, () =>
    {
        var shape = Hexagon(0, 58);
        p.Fill(shape, Gradients.Radial(0, 0, 58, Color.White.WithAlpha(0.85f), Motifs.Aqua.WithAlpha(0.5f), Palette.Blue.WithAlpha(0.85f)));
        p.Clip(shape, () =>
        {
            // Centres 34.6 apart, 20 times the root of 3, make cells of radius 20 share edges, so
            // six of them also enclose the middle cell. They overrun the barrier's edge, hence the
            // clip.
            for (var i = 0; i < 6; i++)
                p.Stroke(Hexagon(34.6f, 20).Turned(i * 60, 0, 0), Color.White.WithAlpha(0.75f), 2);
        });
        p.Outline(shape, 9);
        p.Stroke(shape, 0xBDF0FF, 5);
    }));

    public static readonly Picture Confetti = Painter.Picture(18, 14, p => p.Fill(Svg("M1 3Q8 6 14 0L17 10Q10 16 3 12Z"), Color.White));

    public static readonly Picture Streamer = Painter.Picture(44, 20, p => p.Stroke(Svg("M3 12Q9-2 14 10T25 10 36 10L41 6"), Color.White, 4.5f));

    public static readonly Picture Rays = Painter.Picture(512, 512, p => p.At(256, 256, () =>
    {
        for (var i = 0; i < 24; i++)
        {
            // Wide rays span about 15 degrees and stand 30 apart, with a thin one in each gap.
            // Both fade out before 256, so the picture's edge cuts none off.
            var (spread, reach) = i % 2 == 0 ? (34, 254) : (10, 210);
            p.Fill(
                Polygon(0, 0, -spread, -256, spread, -256).Turned(i * 15, 0, 0),
                Gradients.Radial(0, 0, reach, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0)));
        }
        p.Glow(0, 0, 160, 160, Color.White);
    }));

    /// <summary>
    /// With equal radii, the three outer and three inner corners of the star lie on one circle.
    /// </summary>
    static SKPath Hexagon(float x, float radius) => Star(x, 0, radius, radius, 3);
}
