/*
 * Draws both eyes from one shape about the origin, which a Gaze bends into its expression. Draw
 * places it twice, the far one mirrored and narrowed. Eye fills the white first, paints iris,
 * pupil and lid shadow clipped to it, and lays the lid lines on top.
 */
namespace Ringbound.Content;

/// <summary>How an eye opens: how high its lid arches, how low its rim hangs, and how far its outer corner lifts.</summary>
internal sealed record Gaze(float Lid, float Rim, float Lift, float Iris)
{
    public static readonly Gaze Keen = new(9, 6.5f, 3, 5.6f);
    public static readonly Gaze Bright = new(12.5f, 8.5f, 3, 6.8f);
    public static readonly Gaze Cold = new(5, 6.5f, 4, 5);
    public static readonly Gaze Wild = new(11, 7.5f, 3, 5);
    public static readonly Gaze Weary = new(4, 8, -1.5f, 5.4f);
    public static readonly Gaze Calm = new(9.5f, 5.5f, 0, 5.8f);

    /// <summary>
    /// Keen stands here twice, so it fills two of seven places when Genes picks.
    /// </summary>
    public static readonly Gaze[] All = [Keen, Bright, Cold, Wild, Weary, Calm, Keen];
}

internal static class Eyes
{
    public static void Draw(Painter p, Likeness face)
    {
        p.At(82, 79, () => Eye(p, face, look: 2.6f));
        // The negative scale mirrors the eye, so look is negative as well: -2.4 * -0.68 is about
        // 1.6 to the right, the way the near eye looks.
        p.Transform(113.5f, 79, -0.68f, 0.96f, 0, () => Eye(p, face, look: -2.4f));
    }

    /// <summary>One eye about the origin, with its outer corner to the left.</summary>
    static void Eye(Painter p, Likeness face, float look)
    {
        var (lid, rim, lift, iris) = face.Gaze;
        using var upper = new SKPath();
        upper.MoveTo(-12, -lift);
        upper.CubicTo(-6, -lid - lift / 2, 7, -lid, 11.5f, 2.5f);
        // A copy, so that closing the white leaves upper an open line for the lid strokes below.
        using var white = new SKPath(upper);
        white.CubicTo(6, rim, -9, rim + 1, -12, -lift);
        white.Close();

        p.Fill(white, 0xFFFDF8);
        p.Clip(white, () =>
        {
            p.Flat(Circle(look, -0.4f, iris), face.Iris, 1.2f);
            p.Fill(Ellipse(look, iris * 0.5f, iris * 0.6f, iris * 0.3f), face.Iris.Lit(0.3f));
            p.Fill(Circle(look, -0.6f, iris * 0.55f), Palette.Ink);
            p.Stroke(upper, Palette.Ink.WithAlpha(0.2f), 7);
            // The sign undoes the mirroring, which puts the highlight left of the pupil in both
            // eyes.
            p.Fill(Circle(look - MathF.Sign(look) * iris * 0.38f, -lid * 0.17f, iris * 0.3f), Color.White);
        });
        p.Stroke(white, face.Crease, 1.2f);
        p.Outline(upper, 3);
        p.Lines(Palette.Ink, 3, -15, -lift + 0.5f, -11, -lift - 2, -5, -lift - lid * 0.45f);
    }
}
