/*
 * Draws shop, tool and interface objects as motifs, mostly from glossy solids with tubes and flat
 * patches laid over or under them. Outlines with holes or several parts are first merged with Plus
 * and cut with Minus, so that Glossy shades and outlines them as one solid. Parts that should seem
 * to go into another, such as a shackle or a handle, are painted before the part that hides their
 * ends. Tick and Gift are borrowed from SymbolMotifs and TreasureMotifs.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>Everyday objects.</summary>
internal static class ObjectMotifs
{
    /// <summary>
    /// The awning has five stripes, for i from -2 to 2, each 13 wide at the top and 17 at the
    /// bottom with a round scallop. For i = 2 the top runs from x 19.5 to 32.5 and the bottom from
    /// 25.5 to 42.5. The colour test compares with 0 because -1 % 2 is -1 in C#, so the stripes
    /// alternate correctly on the negative side.
    /// </summary>
    public static Motif Stall =>
        Glossy(Box(-35, -12, 70, 52, 4), Palette.Paper,
            Inked(Box(-27, 7, 29, 21, 2), Aqua) + Shine("M-21 20-13 12", 3) + Inked(Box(9, 7, 19, 36, 2), Wood))
        + Glossy(Box(-40, 35, 80, 7, 3), Iron)
        + Each(Enumerable.Range(-2, 5), i => Glossy(
            Polygon(i * 13 - 6.5f, -34, i * 13 + 6.5f, -34, i * 17
                + 8.5f, -8, i * 17 - 8.5f, -8).Plus(Circle(i * 17, -7, 8.4f)), i % 2 == 0 ? Scarlet : Color.White))
        + Glossy(Box(-35, -40, 70, 9, 4), Palette.Gold);

    public static Motif Calendar =>
        Glossy(Box(-38, -33, 76, 74, 10), Palette.Paper, Inked(Box(-42, -40, 84, 28), Scarlet, 3))
        + Tube("M-19-39V-26M19-39V-26", Steel, 9) + Glossy(SymbolMotifs.Tick, Palette.Green).Placed(0, 14, 0.62f);

    /// <summary>
    /// The right-hand land reaches x 44 while the sphere ends at 41; the clip in Glossy trims the
    /// coast to the edge.
    /// </summary>
    public static Motif Globe =>
        Glossy(Circle(0, 0, 41), 0x3FA9FF,
            Inked(Blob(-36, -24, -14, -38, -4, -27, -14, -16, -19, -6, -5, 2, -2, 14, -15, 33, -22, 14, -30, 0), Lime, 2)
            + Inked(Blob(12, -30, 34, -30, 44, 0, 32, 6, 24, 25, 15, 12, 8, -4, 17, -14), Lime, 2) + Shine("M-31-13A33 33 0 0 1-16-29", 3.5f));

    /// <summary>
    /// The striped bar is built around the origin and only then moved and tilted, so it turns about
    /// its own middle.
    /// </summary>
    public static Motif Clapper =>
        Glossy(Box(-38, -12, 78, 52, 7), Violet) + Rimmed(Polygon(-9, 0, 16, 14, -9, 28), Color.White, 5)
        + Glossy(Box(-39, -8, 78, 17, 3), 0x3A4066,
            Patch("M-28-9h12l-8 19h-12ZM-4-9h12l-8 19h-12ZM20-9h12l-8 19h-12Z", Color.White)).Placed(-1, -27, 1, -11);

    /// <summary>
    /// The tinted wedge starts at the dial centre (0, 6) and has a radius of 25, which keeps it 2
    /// units inside the white face of radius 27.
    /// </summary>
    public static Motif Stopwatch =>
        Tube("M0-28V-38M-8-39H8M25-22 31-28", Steel, 8)
        + Glossy(Circle(0, 6, 36), Palette.Gold) + Inked(Circle(0, 6, 27), Color.White)
        + Patch("M0 6V-19A25 25 0 0 1 22 18Z", Aqua.Lit(0.4f)) + Ink("M-22 6h3M0 28v-3M22 6h-3", 2.5f) + Ink("M0-11V6L12 13", 5);

    /// <summary>
    /// The sand is drawn wider than the glass and takes its curved sides from the clip.
    /// </summary>
    public static Motif Hourglass =>
        Glossy("M-24-34C-26-12-8-8-6 0C-8 8-26 12-24 34H24C26 12 8 8 6 0C8-8 26-12 24-34Z", 0xC8F0FF,
            Patch("M-26-18H26L2 0V16L26 28V36H-26V28L-2 16V0Z", Palette.Gold))
        + Glossy(Box(-32, -42, 64, 11, 5), Wood) + Glossy(Box(-32, 31, 64, 11, 5), Wood);

    /// <summary>
    /// The shackle ends at y -2, below the body's top edge at -8, so the body must be painted after
    /// it to hide the ends.
    /// </summary>
    public static Motif Padlock =>
        Tube("M-19-2V-17C-19-44 19-44 19-17V-2", Steel, 11)
        + Glossy(Box(-33, -8, 66, 50, 11), Palette.Gold, Shine("M-24 12V4Q-24 1-19 1", 3.5f))
        + Patch(Circle(0, 12, 8).Plus(Polygon(-3, 12, 3, 12, 6, 31, -6, 31)), Palette.Ink);

    /// <summary>
    /// The hole is cut after the union; cut from the bow alone, it could be filled again by a part
    /// added later.
    /// </summary>
    public static Motif Key =>
        Glossy(Circle(-27, 0, 22).Plus(Box(-10, -7, 58, 14, 5), Box(19, 0, 10, 19, 3), Box(35, 0, 10, 23, 3)).Minus(Circle(-30, 0, 8)), Palette.Gold)
            .Placed(-1, 2, 0.96f, -45);

    public static Motif Note =>
        Glossy(Svg("M-17-29 36-41V20H26V-19L-7-11V28H-17Z").Plus(Ellipse(-23, 28, 16, 13), Ellipse(20, 19, 16, 13)), Rose,
            Shine("M-31 25l5-3M12 16l5-3M-8-23 12-28", 3.5f));

    public static Motif Speaker =>
        Glossy(Box(-42, -15, 22, 30, 5), Iron) + Glossy("M-24-15 2-36Q7-38 7-32V32Q7 38 2 36L-24 15Z", Steel)
        + Tube("M18-13Q27 0 18 13M28-27Q49 0 28 27", Aqua, 8);

    public static Motif Cloud =>
        Glossy(Circle(-4, -14, 25).Plus(Circle(-26, 4, 17), Circle(23, 1, 20), Box(-26, 0, 50, 21)), 0xE4F1FF);

    public static Motif Monitor =>
        Glossy("M-8 20H8L11 32H22V40H-22V32H-11Z", Iron) + Glossy(Box(-43, -36, 86, 60, 8), Steel)
        + Glossy(Box(-35, -28, 70, 44, 3), Palette.Blue) + Lines("M-27-10V-20H-15M27-2V8H15M-26-19-14-10M26 7 14-2", Color.White, 4.5f);

    public static Motif Door =>
        Glossy(Box(-38, -38, 54, 76, 4), Steel) + Inked(Box(-31, -31, 40, 69), 0x20284A)
        + Glossy("M-34-34-6-24V43L-34 35Z", Wood, Inked(Circle(-13, 10, 3.5f), Palette.Gold, 1.5f));

    public static Motif Bin =>
        Glossy("M-29-18H29L24 37Q23 42 18 42H-18Q-23 42-24 37Z", Scarlet, Lines("M-13-4-11 30M0-4V30M13-4 11 30", Scarlet.Shaded(0.5f), 5))
        + Tube("M-11-28V-39H11V-28", Steel, 6) + Glossy(Box(-36, -30, 72, 14, 6), Steel);

    public static Motif Coupon =>
        Glossy("M-44 0-24-25H38Q43-25 43-20V20Q43 25 38 25H-24Z", Palette.Green,
            Inked(Circle(-27, 0, 5), Palette.Paper) + Lines("M-14-18v4m0 7v4m0 7v4m0 7v3", Color.White, 2))
        + TreasureMotifs.Gift(Palette.Paper, Palette.Gold).Placed(15, 0, 0.48f);

    public static Motif Anvil =>
        Glossy("M-44-10H40V4Q20 6 18 18Q20 26 32 29V40H-26V29Q-12 26-11 16Q-34 12-44-10Z", Iron.Lit(0.25f), Patch(Box(-44, -10, 90, 7), Steel.Lit()));

    public static Motif Hammer =>
        Tube("M0-16V40", Wood, 11) + Glossy(Box(-26, -38, 52, 27, 5), Steel, Ink("M-16-38v27M16-38v27", 2));

    /// <summary>
    /// The slot cut from the head runs up past its top edge, which opens the jaws instead of
    /// leaving a hole.
    /// </summary>
    public static Motif Wrench =>
        Glossy(Circle(0, -26, 21).Plus(Box(-8, -20, 16, 66, 8)).Minus(Box(-8, -52, 16, 28, 4)), Steel, Lines("M0 2V34", Iron, 4));

    /// <summary>
    /// Teeth are copies of one shape turned in equal steps, 45 degrees apart for the default 8.
    /// Their base at y -28 lies inside the disc of radius 32, so the union leaves no gap. A
    /// negative count makes Enumerable.Range throw.
    /// </summary>
    public static Motif Cog(Color color, int teeth = 8) =>
        Glossy(
            Circle(0, 0, 32).Plus([.. Enumerable.Range(0, teeth).Select(i => Svg("M-10-28-7-42H7L10-28Z").Turned(i * 360f / teeth, 0, 0))]).Minus(Circle(0, 0, 12)),
            color, p => p.Stroke(Circle(0, 0, 21), color.Shaded(0.3f), 3));
}
