/*
 * Paints the bare torso for a physique in one pass: outline, neck and chest, then belly or
 * abdomen, then the marking. The chest half is the same for all builds, so only the lower outline
 * and the muscles below it vary. Costume asks for a piece by physique and tints it, and Puppet
 * adds the separate sheen on top.
 */
namespace Ringbound.Content;

/// <summary>Neck to waist, measured from the middle of the waist, with the chest turned to the right.</summary>
internal static class Torsos
{
    public static readonly Rect Bounds = new(-68, -136, 136, 156);

    /// <summary>
    /// Physique is a record and so compares by value: the plain athletic body of the player and
    /// that of the ladder are the same key.
    /// </summary>
    public static readonly PieceSet<Physique> Bare = new(Bounds, Paint);

    /// <summary>
    /// One sheen serves all builds, since it keeps to the chest and upper belly. It is a piece of
    /// its own so that the skin tint does not reach it.
    /// </summary>
    public static readonly Piece Sheen = Piece.Of(new Rect(-44, -108, 100, 72), p =>
    {
        p.Sheen(7, -22, -80, -8, -89, 10, -83, 22, -84, 36, -90, 49, -78);
        p.Sheen(3.5f, -40, -100, -30, -104, -20, -109, -3, -44, 4, -47, 11, -45, 19, -45, 25, -47, 31, -44);
    });

    /// <summary>
    /// The alpha of 0.85 lets the shading beneath show through the ink.
    /// </summary>
    public static readonly Color Tattoo = new(0.16f, 0.22f, 0.38f, 0.85f);

    /// <summary>
    /// The switch binds tighter than the plus signs, so this joins three strings: shared neck and
    /// back, the build's waist, shared chest. Each middle part must start from (-60, -64) and end
    /// near (48, -52), where the last part takes over, or the outline kinks. The waist curve has
    /// its control point at y 26 but only reaches y 15, which stays within the bounds that end at
    /// 20.
    /// </summary>
    public static SKPath Outline(Build build) => Svg(
        "M24 -132 H-10 C-16 -131 -17 -121 -21 -116 C-30 -109 -38 -106 -48 -100 C-60 -94 -63 -78 -60 -64 " + build switch
        {
            Build.Heavy => "C-58 -50 -48 -42 -46 -30 C-47 -16 -42 -4 -35 4 Q0 26 36 4 C52 -8 58 -30 50 -51",
            Build.Lean => "C-54 -48 -38 -38 -33 -22 C-32 -12 -34 -4 -34 4 Q0 26 34 4 C33 -6 32 -16 35 -26 C39 -34 44 -42 46 -53",
            _ => "C-57 -46 -44 -34 -36 -22 C-35 -12 -35 -4 -34 4 Q0 26 34 4 C36 -6 36 -16 39 -25 C44 -33 48 -42 48 -52",
        } + " C58 -56 62 -68 59 -80 C57 -92 52 -100 44 -104 C36 -107 30 -110 26 -114 Z");

    /// <summary>
    /// The marking comes last so that ink, hair and scars lie over the muscle lines.
    /// </summary>
    static void Paint(Painter p, Physique physique) => p.Flesh(Outline(physique.Build), () =>
    {
        NeckAndChest(p);
        if (physique.Build == Build.Heavy)
            Belly(p);
        else
            Abdomen(p, physique.Build);
        Mark(p, physique.Marking);
    });

    static void NeckAndChest(Painter p)
    {
        p.SkinShadows("M-18 -134 H30 L50 -102 Q38 -88 18 -91 Q-8 -96 -18 -120Z");
        p.SkinShadows("M-36 -70 C-26 -52 4 -50 16 -65 C24 -54 44 -53 55 -66 Q58 -80 50 -102 L66 -90 V-44 Q34 -40 16 -54 C0 -40 -26 -44 -36 -70Z");
        p.SkinShadows("M-66 -80 L-36 -72 C-38 -52 -30 -36 -24 -24 Q-28 -10 -24 16 H-66Z");
        p.Muscles(3.4f, -35, -68, -18, -42, 14, -60, 17, -62, 30, -48, 52, -55);
        p.Muscles(2.6f, 15, -91, 19, -76, 16, -58);
        p.Muscles(2.2f, -32, -99, -10, -100, 10, -93, 21, -94, 34, -100, 46, -99, -17, -119, -11, -103, 4, -96);
        p.SkinShadows("M-17 -62 a3 2.3 0 1 0 0.1 0Z M43 -64 a2.4 2.3 0 1 0 0.1 0Z");
    }

    /// <summary>
    /// Called for every build but Heavy. Lean stops early with ribs and no shaded stomach muscles;
    /// Athletic gets the stomach, and Ripped gets the same plus extra lines on flank and chest.
    /// </summary>
    static void Abdomen(Painter p, Build build)
    {
        p.SkinShadows("M52 -52 L38 -48 Q40 -34 32 -24 Q32 -8 27 16 H52Z");
        p.Muscles(2.2f, 16, -54, 16, -30, 12, -8, -10, -48, -15, -28, -8, -6, 36, -48, 35, -28, 28, -8);
        if (build == Build.Lean)
        {
            p.Muscles(1.8f, -34, -46, -26, -38, -17, -38, -31, -36, -25, -29, -17, -30, 2, -30, 14, -26, 28, -31);
            return;
        }
        p.SkinShadows("M-10 -38 Q2 -32 15 -37 Q25 -33 35 -39 L33 -33 Q24 -29 15 -33 Q2 -27 -10 -33Z M-10 -23 Q2 -17 14 -22 Q22 -18 31 -24 L30 -18 Q22 -14 13 -18 Q2 -13 -9 -18Z");
        p.Muscles(2, -9, -37, 3, -31, 15, -36, 15, -36, 25, -32, 34, -38, -9, -22, 2, -16, 14, -21, 14, -21, 22, -17, 31, -23);
        p.Muscles(1.8f, -36, -50, -28, -42, -20, -42, -33, -39, -26, -32, -19, -33);
        if (build == Build.Ripped)
            p.Muscles(1.8f, -30, -28, -24, -22, -17, -23, -30, -18, -22, -12, -16, -2, 13, -78, 4, -79, -6, -75, 13, -71, 6, -71, -2, -67, 20, -78, 27, -79, 34, -76);
    }

    static void Belly(Painter p)
    {
        p.SkinShadows("M60 -52 L44 -48 C54 -22 30 -6 -26 -16 V16 H60Z");
        p.Muscles(2.2f, -20, -38, -26, -24, -14, -12, 2, -43, 18, -48, 36, -42, 16, -22, 20, -16, 24, -22);
    }

    /// <summary>
    /// None matches no case, so nothing is drawn for it.
    /// </summary>
    static void Mark(Painter p, Marking marking)
    {
        switch (marking)
        {
            case Marking.Hair:
                // The flat list holds x, y pairs, which Chunk splits into one tuft each. An odd
                // count would leave a last chunk of one number, and at[1] would throw.
                foreach (var at in new float[] { 2, -84, 10, -78, 22, -80, 30, -84, -6, -76, 5, -70, 24, -71, 34, -75, 14, -66, 14, -46, 12, -32, 18, -38, 11, -16 }.Chunk(2))
                    p.At(at[0], at[1], () => p.Lines(0x40303A, 1.5f, -3, -3, -4, 2, 0, 4, 2, -4, 1, 1, 5, 3));
                break;
            case Marking.Scars:
                p.Lines(0xC9787E, 4, -18, -92, 6, -80, 40, -58, -22, -30, -10, -22, 4, -10);
                p.Muscles(1.5f, -4, -90, -6, -85, -10, -80, 8, -83, 6, -78, 2, -73, 28, -71, 26, -66, 22, -62, -8, -26, -11, -22, -15, -19);
                break;
            case Marking.Tribal:
                p.Lines(Tattoo, 6, -38, -96, -4, -102, 10, -76, -36, -86, -8, -90, 2, -64, -34, -76, -16, -78, -10, -60, 22, -80, 30, -100, 54, -94, 30, -68, 36, -88, 56, -82);
                p.Lines(Tattoo, 5, -40, -44, -22, -36, -18, -12, -38, -30, -28, -24, -26, -6);
                break;
            case Marking.Swallows:
                var swallow = Svg("M0 0 Q-8 -12 -18 -8 Q-10 -5 -6 2 L-16 10 L-8 8 L-10 15 L1 6 Q9 5 13 -1 L8 -2 Q10 -10 4 -15 Q4 -6 0 0Z");
                p.Fill(swallow.Moved(-6, -80), Tattoo);
                // Mirrored about its own origin before it is moved, so the wing tip at x -18 goes
                // to 15.3 and then to 51.3. Moving first would mirror the offset as well.
                p.Fill(swallow.Scaled(-0.85f, 1, 0, 0).Moved(36, -81), Tattoo);
                break;
            case Marking.Sunburst:
                // The circle cut from the middle leaves bare skin there, so the small stroke that
                // Belly draws around (20, -16) stays visible inside the rays.
                p.Fill(Star(20, -24, 21, 12, 12).Minus(Circle(20, -24, 9)), Tattoo);
                p.Fill(Star(-6, -78, 10, 4).Plus(Star(38, -79, 9, 3.6f)), Tattoo);
                break;
            case Marking.Anchor:
                p.Stroke(Svg("M-4 -86 a3 3 0 1 1 0.1 0 V-63 M-11 -81 H3 M-15 -72 Q-13 -63 -4 -63 Q5 -63 7 -72"), Tattoo, 3);
                p.Lines(Tattoo, 3.5f, -30, -22, -20, -34, -12, -18, -28, -13, -18, -24, -10, -9);
                break;
        }
    }
}
