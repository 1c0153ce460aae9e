/*
 * Builds boxing gear, body parts and characters by layering the finishes from Motifs around the
 * origin, back to front. Details passed to Glossy are clipped to its shape, so they may be drawn
 * oversize, while motifs joined with + are not clipped. Bust gives Portrait and Coach the same
 * head and shoulders, and Post, Plates and Glove are reused inside larger drawings. The class
 * holds no changing state, and each read of a property builds its motif afresh.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

/// <summary>What a boxer wears and trains with.</summary>
internal static class BoxingMotifs
{
    static readonly Color Chestnut = 0x7A4A32;

    /// <summary>
    /// Plates draws only the left-hand pair, at x -39 to -13; the mirrored copy covers 13 to 39,
    /// with its highlights flipped too.
    /// </summary>
    public static Motif Dumbbell =>
        Glossy(Box(-44, -6, 88, 12, 4), Steel, Lines("M-8-5-11 5M-2-5-5 5M4-5 1 5M10-5 7 5", Iron, 1.5f)) + Plates + Plates.Mirrored();

    public static Motif Bag =>
        Tube("M-15-24 0-41 15-24", Steel, 5)
        + Glossy("M-23-20Q0-32 23-20V32C23 46-23 46-23 32Z", Scarlet,
            Inked(Svg("M-25-4Q0 4 25-4V14Q0 22-25 14Z"), Palette.Paper) + Ink("M-23-17Q0-10 23-17") + Patch(Circle(0, 9, 5), Palette.Blue)
            + Shine("M-15 23v8", 3.5f));

    /// <summary>
    /// The order gives the depth: the rear post goes down before the ropes, and the two side posts
    /// after them, so that they cover the rope ends at x -37 and 37. The dark box starts at x 0 and
    /// is clipped to the base, so only the right-hand side is shaded.
    /// </summary>
    public static Motif Ring =>
        Glossy("M-43 13 0 30 43 13V25L0 43-43 25Z", Palette.Blue, Patch(Box(0, 0, 50, 50), Palette.Ink.WithAlpha(0.25f)))
        + Inked(Svg("M0-8 43 13 0 31-43 13Z"), 0xEAF2FF, 3)
        + Patch(Ellipse(0, 12, 15, 6), Palette.Gold) + Post(Steel).Placed(0, -7)
        + Tube("M-37-18 0-35 37-18", Scarlet, 5.5f) + Tube("M-37-6 0-23 37-6", Color.White, 5.5f)
        + Post(Scarlet).Placed(-37, 12) + Post(Palette.Blue).Placed(37, 12)
        + Glove(Scarlet).Placed(0, -1, 0.58f, 12);

    public static Motif Arm =>
        Glossy("M-41 15C-34-3-6-5 6 16C12 10 13 2 11-6L30-11C38 4 45 22 40 33C30 44-16 46-41 37Z", Peach,
            Lines("M6 16Q9 20 8 25M-28 27Q-12 33 0 28", Bronze.Shaded(0.2f)) + Shine("M-29 14Q-21 8-12 10", 4))
        + Glove(Scarlet).Placed(13, -20, 0.56f, -22);

    public static Motif BentArm => Glossy("M-36 20Q-18 10-1 20L3 6H25C28 24 24 42 10 42Q-14 44-36 39Z", Peach, Lines("M-1 20l4 7", Bronze));

    /// <summary>
    /// The orange bar is 86 wide and lies under a head 68 wide, so only 9 units show on each side.
    /// </summary>
    public static Motif Robot =>
        Tube("M0-26V-36", Iron, 5) + Glossy(Circle(0, -37, 6), Scarlet)
        + Glossy(Box(-43, -6, 86, 26, 7), Palette.Orange)
        + Glossy("M-34-4C-34-36 34-36 34-4V20L20 41H-20L-34 20Z", Steel, Shine("M-24-15Q-19-22-10-23", 3.5f))
        + Inked(Box(-27, -8, 54, 23, 11), 0x20284A)
        + Patch("M-21-2-5 3V9H-19ZM21-2 5 3V9H19Z", 0x5CF6FF)
        + Inked(Box(-15, 23, 30, 12, 3), Iron) + Ink("M-5 24v10M5 24v10", 2);

    public static Motif Portrait =>
        Glossy("M-22-22Q-36-27-43-16L-36-12Q-31-18-24-17Q-36-10-36 2L-28 1Q-28-9-21-15Z", Palette.Blue)
        + Bust(Scarlet,
            Glossy("M-24-20-32-31-22-32-24-42-13-38-8-46 0-39 9-46 13-38 25-42 22-32 32-31 24-20Z", Chestnut)
            + Glossy("M-24-25Q0-31 24-25V-16Q0-22-24-16Z", Palette.Blue)
            + Inked(Box(-5, -2.5f, 10, 5, 2), Palette.Paper, 1.5f).Placed(-13, 3, 1, -20));

    public static Motif Coach =>
        Bust(Palette.Green, Glossy("M-24-19C-25-49 25-49 24-19Z", Palette.Blue, Patch("M-8-44H8L13-18H-13Z", Color.White))
            + Glossy("M-25-21Q4-29 37-18Q30-13 20-16Q0-20-25-16Z", Palette.Paper)
            + Inked(Svg("M0 1C-8-2-14 3-15 8Q-6 10 0 6Q6 10 15 8C14 3 8-2 0 1Z"), Color.White, 2))
        + Ink("M-13 21 0 35 13 21", 2) + Glossy(Circle(0, 35, 5).Plus(Box(0, 30, 12, 5)), Palette.Gold);

    static Motif Plates => Glossy(Box(-39, -18, 12, 36, 5), Iron) + Glossy(Box(-29, -28, 16, 56, 6), Palette.Blue, Shine("M-23-20v12", 3));

    /// <summary>
    /// Drawn upright with the fist at the top, so callers turn it by 90 degrees for a sideways
    /// punch. The cuff comes last because it starts at y 19 and has to hide the lower edge of the
    /// fist at 22.
    /// </summary>
    public static Motif Glove(Color color) =>
        Glossy("M-17 22C-25 10-29-4-28-17C-27-35-13-43 5-43C25-43 37-31 36-12C35 2 29 13 23 22Z", color,
            Lines("M-14-11C-2-4 14-6 25-14M6 12l-1 7M15 10l-2 9", color.Shaded(0.45f), 2.5f) + Shine("M-18-22Q-15-33-2-34", 5.5f)
            + Shine("M8-34h1", 5))
        + Glossy("M-14 22C-27 18-38 7-38-5C-38-15-27-18-21-11C-16-5-11-2-8 4C-5 11-8 19-14 22Z", color, Shine("M-32-6l1 4", 3))
        + Glossy(Box(-20, 19, 46, 23, 6), Palette.Paper, Patch(Box(-20, 27, 46, 7), color));

    public static Motif Trunks(Color color) =>
        Glossy("M-29-22H29C36-4 40 12 42 28L7 36 0 12-7 36-42 28C-40 12-36-4-29-22Z", color,
            Lines("M-24-20Q-32 4-35 30M24-20Q32 4 35 30", Palette.Paper, 6) + Ink("M0 12V0")
            + Lines("M-12-17-14-6M12-17 14-6", color.Shaded(0.4f), 2.5f))
        + Glossy(Box(-31, -35, 62, 17, 4), Palette.Paper, Inked(Box(-9, -31, 18, 9, 2), Palette.Gold, 2));

    /// <summary>
    /// The toe cap is a whole circle that reaches past the boot, and the clip in Glossy trims it to
    /// the toe.
    /// </summary>
    public static Motif Boot(Color color) =>
        Glossy("M-30-36H8C7-22 8-12 12-5C20 2 42 2 41 30H-32C-38 14-28 2-30-36Z", color,
            Inked(Circle(39, 27, 20), Palette.Paper) + Patch(Star(-14, 9, 11, 5), Color.White)
            + Lines("M-5-23H7M-5-14H8M-2-4 9-8M4 4 14-3", Color.White, 3.5f))
        + Glossy(Box(-34, -42, 46, 13, 5), Palette.Paper) + Glossy(Box(-35, 26, 78, 14, 6), Palette.Paper);

    static Motif Post(Color color) => Glossy(Box(-6, -34, 12, 37, 5), color);

    /// <summary>
    /// The headwear is painted last so that it covers the top of the head. The ears are one bar, 56
    /// wide, behind a head about 44 wide.
    /// </summary>
    static Motif Bust(Color shirt, Motif headwear) =>
        Glossy("M-39 42C-39 24-24 18 0 16C24 18 39 24 39 42Z", shirt, Inked(Circle(0, 16, 13), Peach.Shaded(0.15f)))
        + Glossy(Box(-28, -13, 56, 13, 6), Peach)
        + Glossy("M-22-22C-22-42 22-42 22-22V0C20 14 10 20 0 20S-20 14-22 0Z", Peach)
        + Ink("M-9-7v3M9-7v3", 4.5f) + Ink("M-15-14-5-11M15-14 5-11M-6 9Q2 13 8 7") + headwear;
}
