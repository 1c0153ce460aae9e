/*
 * Paints the bare arm as separate pieces: upper arm, forearm, fist, a shoulder rim and two sheens.
 * Each joint lies at the origin and the limb runs down from it, towards positive y. Skin is filled
 * white and shaded, to be tinted later, with shadows, muscle lines and markings clipped to the
 * silhouette. The upper arm and forearm take a Marking, and fade lines or flesh near the joint to
 * hide the seam.
 */
namespace Ringbound.Content;

/// <summary>Bare arms, hanging from their joints with the biceps to the right.</summary>
internal static class Arms
{
    /// <summary>
    /// Must match the arc that tops the path in PaintUpper, which runs from x = -22 to 22. The rim
    /// adds 1.7, half the 3.4 outline, so it reaches 23.7 and fits its box of 25 each way.
    /// </summary>
    const float ShoulderRadius = 22;

    public static readonly PieceSet<Marking> Upper = new(new Rect(-28, -25, 58, 98), PaintUpper);
    public static readonly PieceSet<Marking> Lower = new(new Rect(-24, -16, 48, 72), PaintLower);

    /// <summary>The shoulder's outline, which lies behind the torso so that no line parts the two.</summary>
    public static readonly Piece ShoulderRim = Piece.Of(new Rect(-25, -25, 50, 50), p => p.Fill(Circle(0, 0, ShoulderRadius + 1.7f), Palette.Ink));

    public static readonly Piece UpperSheen = Piece.Of(new Rect(-18, -20, 42, 64), p => p.Sheen(6, -14, -2, -10, -18, 8, -14, 10, 20, 20, 26, 17, 40));
    public static readonly Piece LowerSheen = Piece.Of(new Rect(4, 2, 14, 32), p => p.Sheen(4.5f, 10, 5, 16, 16, 9, 32));

    /// <summary>
    /// PaintFist draws upwards from the wrist, so the half turn makes it hang: a knuckle at y = -63
    /// lands at 63, and the thumb changes sides. The box is that of the turned fist.
    /// </summary>
    public static readonly Piece Fist = Piece.Of(new Rect(-32, 0, 68, 68), p => p.At(0, 0, () => PaintFist(p), degrees: 180));

    /// <summary>Knuckles up and thumb to the left, like the gloves.</summary>
    static void PaintFist(Painter p)
    {
        var fist = Svg("M-15 -3 C-20 -14 -25 -28 -25 -44 C-27 -58 -19 -63 -13 -59 C-10 -66 -1 -66 2 -60 C6 -65 14 -63 15 -56 C21 -59 27 -54 26 -44 C27 -28 21 -14 15 -3Z");
        p.Flesh(fist, () =>
        {
            p.SkinShadows("M21 -60 Q24 -48 14 -47 H-26 V0 H30 V-60Z");
            p.Muscles(2.6f, -13, -60, -11, -52, -12, -42, 2, -61, 3, -52, 1, -42, 15, -57, 15, -50, 13, -42);
        });
        // The thumb comes last, so that its fill covers the fist's edge.
        p.Flesh(Svg("M-14 -12 C-27 -16 -34 -28 -32 -39 C-31 -48 -21 -48 -20 -40 L-12 -28Z"), () => p.SkinShadows("M-24 -44 Q-27 -28 -20 -10 H0 V-44Z"));
    }

    static void PaintUpper(Painter p, Marking marking)
    {
        var arm = Svg("M-22 0 A22 22 0 0 1 22 0 C22 6 21 11 19 15 C28 24 27 40 15 50 C16 62 8 69 0 69 C-9 69 -15 62 -15 51 C-23 42 -26 28 -20 17 C-21 12 -22 6 -22 0Z");
        p.Fill(arm, Color.White);
        p.Clip(arm, () =>
        {
            p.SkinShadows("M-23 2 Q-14 18 -2 22 Q10 18 20 10 L21 18 Q8 22 1 30 Q-1 44 15 46 L16 54 Q0 54 -5 44 Q-10 56 -4 70 H-28Z");
            p.Muscles(2.6f, -20, 15, -12, 23, -2, 25, 20, 13, 10, 17, -1, 27);
            p.Muscles(2.2f, -1, 30, -3, 44, 11, 50, -17, 38, -13, 44, -9, 46);
            MarkUpper(p, marking);
        });
        // Only the outline fades, from full at y = 4 to nothing at -8; above that, ShoulderRim
        // supplies the edge.
        p.Feathered(4, -8, () => p.Outline(arm, 3.4f));
    }

    /// <summary>
    /// Runs inside the arm's clip, which trims bands that start beyond the edge, such as the one
    /// from x = -24. Any other marking draws nothing.
    /// </summary>
    static void MarkUpper(Painter p, Marking marking)
    {
        if (marking == Marking.Tribal)
            p.Lines(Torsos.Tattoo, 5.5f, -20, -6, 0, -22, 19, -2, -19, 5, 0, -10, 17, 8, -12, 14, 0, 2, 10, 14, -24, 32, 0, 42, 26, 30);
        else if (marking == Marking.Scars)
            p.Lines(0xC9787E, 3, -10, -6, 0, 0, 8, 10, -12, 2, -5, 6, 1, 14);
        else if (marking == Marking.Hair)
            p.Lines(0x40303A, 1.4f, -12, 2, -14, 6, -10, 9, -4, 6, -6, 10, -2, 13, -14, 28, -16, 32, -12, 35);
    }

    /// <summary>
    /// Here the flesh fades too, between y = 6 and -6, so the forearm melts into the elbow.
    /// </summary>
    static void PaintLower(Painter p, Marking marking) => p.Feathered(6, -6, () =>
        p.Flesh(Svg("M-14 -14 L-15 0 C-21 12 -18 30 -12 53 H12 C15 36 24 20 17 6 L13 -2 V-14Z"), () =>
        {
            p.SkinShadows("M-22 -14 H-6 Q-12 10 -5 24 Q-2 38 -3 56 H-22Z");
            p.Muscles(2, 6, 10, 1, 22, 4, 38);
            // Scars leave the forearm bare.
            if (marking == Marking.Tribal)
                p.Lines(Torsos.Tattoo, 4.5f, -19, 16, 0, 28, 21, 14, -17, 25, 0, 36, 18, 24);
            else if (marking == Marking.Hair)
                p.Lines(0x40303A, 1.4f, -10, 12, -12, 16, -8, 19, -3, 20, -5, 24, -1, 27, -10, 26, -11, 30, -7, 33);
        }));
}
