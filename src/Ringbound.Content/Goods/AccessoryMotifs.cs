/*
 * Draws ten accessory pictures from layered vector shapes and picks one by number. A motif here is
 * a delegate that paints, so + runs its left operand first and later terms cover earlier ones;
 * reordering a sum changes what is hidden. Shapes are laid out around the origin with y growing
 * downwards, and Of moves, shrinks or tilts some of them to fit. Lens, CheekPad and Handle are
 * drawn for the left side and mirrored for the right. RandomBoxMotifs and ProductMotifs also use
 * motifs from here without going through Of.
 */
using static Ringbound.Content.Motifs;

namespace Ringbound.Content;

internal static class AccessoryMotifs
{
    /// <summary>
    /// The two glints are added after the mirroring so that they slant the same way: x -33 to -24
    /// on the left and 13 to 22 on the right, both eleven units up. Inside Lens, the right one
    /// would flip.
    /// </summary>
    public static Motif Sunglasses =>
        Tube("M-40-8-27-29Q-23-33-18-27M40-8 27-29Q23-33 18-27", Amber, 4) + Tube("M-8-4Q0-9 8-4", Palette.Gold, 5) + Lens + Lens.Mirrored()
        + Shine("M-33 8-24-3M-25 11-21 6M13 8 22-3M21 11 25 6", 2.5f);

    public static Motif Headgear =>
        Glossy("M0-42C26-42 37-27 37-4C37 20 28 36 14 41H-14C-28 36-37 20-37-4C-37-27-26-42 0-42Z", Palette.Blue)
        + Inked(Svg("M-26-14H26V8L12 34H-12L-26 8Z"), 0x20284A)
        + Glossy(Box(-16, 31, 32, 10, 4), Palette.Paper) + CheekPad + CheekPad.Mirrored()
        + Glossy("M-33-23Q0-38 33-23L31-8Q0-18-31-8Z", Palette.Paper, Inked(Box(-10, -26, 20, 8, 3), Palette.Gold, 2));

    static Motif Lens =>
        Glossy("M-43-13Q-22-17-4-10C-3 10-12 22-25 22S-44 10-43-13Z", Palette.Gold)
        + Inked(Svg("M-38-8Q-22-11-9-6C-9 8-15 17-25 17S-38 8-38-8Z"), 0x40236E, 2) + (p => p.Glow(-24, 10, 11, 7, Rose));

    static Motif CheekPad =>
        Glossy(Box(-43, -14, 12, 30, 6), Palette.Paper)
        + Glossy("M-34-8Q-26-8-24 2C-10 3-8 10-11 19L-15 35C-30 30-37 12-34-8Z", Palette.Blue, Shine("M-26 10q4-1 7 1", 3));

    static Motif Mouthpiece =>
        Glossy("M-42 0C-44-32-22-34-20-22C-20-4 20-4 20-22C22-34 44-32 42 0Z", 0x168F92, Lines("M-31-20C-32 2 32 2 31-20", 0x0C5566, 7))
        + Glossy("M-42-9C-30 8-12 4 0 9C12 4 30 8 42-9C46 22 24 32 0 32S-46 22-42-9Z", 0x2FD6C8,
            Inked(Svg("M-35 6Q0 24 35 6L29 22 22 17 16 28 9 20 0 30-9 20-16 28-22 17-29 22Z"), Color.White, 2));

    /// <summary>
    /// The fingers are painted from right to left in steps of 16: finger 3 starts at x 18, finger 0
    /// at -30. Finger 1 stands highest at y -41, and finger 3 is five units lower. The band and the
    /// thumb come last to lie across them.
    /// </summary>
    static Motif FistBandage =>
        Glossy("M-21 12H19L18 42H-19Z", Palette.Paper, Ink("M-21 30 19 22", 2) + Inked(Svg("M-24 35 22 29V44H-24Z"), Scarlet, 2))
        + Glossy("M-30-22H33V0Q30 14 18 20H-20Q-32 8-30-22Z", Palette.Paper, Lines("M-30-8 26 16M33-8-20 18M-30-16 33-2", Iron, 2))
        + Each([3, 2, 1, 0], finger => Glossy(Box(-30 + finger * 16, -41 + Math.Abs(finger - 1) * 2.5f, 16, 30, 8), Peach))
        + Glossy("M-32-21Q0-27 34-18V-4Q0-10-32-7Z", Palette.Paper, Lines("M-32-14Q0-19 34-11", Scarlet))
        + Glossy("M-22 14C-38 8-42-6-35-11Q-30-13-24-8L-5-8C3-6 3 5-6 6L-15 6Z", Peach);

    static Motif RunningShoe =>
        Glossy("M-39-22Q-28-10-15-19L-8-28Q0-28 2-18C12-6 26-2 36 1Q45 6 42 18H-40C-45 4-40-8-39-22Z", Palette.Orange,
            Inked(Circle(-42, 12, 17), Palette.Blue, 2) + Patch("M-16-6h9l-4 7h12L-18 16l4-9h-9Z", Color.White)
            + Lines("M-6-13 1-17M0-7 7-12M8-2 14-7", Color.White, 3.5f))
        + Glossy("M-42 13Q-10 20 20 16Q36 15 43 9Q46 26 24 29H-36Q-44 28-42 13Z", Color.White, Lines("M-44 26H24Q38 25 44 18", Lime, 4));

    static Motif JumpRope =>
        Tube("M-24 4C-56-44 10-52 14-20C16 2-14 2-12-20C-8-52 56-44 24 4", Lime, 5) + Handle + Handle.Mirrored();

    static Motif Handle => Glossy(Capsule(-22, 10, 6.5f, -14, 34, 8.5f), Scarlet) + Glossy(Box(-8, -4, 16, 8, 3), Steel).Placed(-23, 5, 1, -20);

    /// <summary>
    /// The clasps reach from y -14 to -1, across the lid's edge at -8. Plus joins the two bars of
    /// the cross into one shape, so no outline runs where they meet.
    /// </summary>
    static Motif EmergencyKit =>
        Tube("M-15-22V-30Q-15-35-10-35H10Q15-35 15-30V-22", Iron, 7)
        + Glossy(Box(-42, -23, 84, 60, 11), Color.White, Inked(Box(-46, -28, 92, 20), Palette.Green))
        + Glossy(Box(-31, -14, 10, 13, 2), Steel) + Glossy(Box(21, -14, 10, 13, 2), Steel)
        + Glossy(Box(-6, -2, 12, 32, 2).Plus(Box(-16, 8, 32, 12, 2)), Palette.Green);

    /// <summary>
    /// Seven pairs of stitches start at x -33, -23 and so on to 27; m-5 37 steps back and down to
    /// the lower row.
    /// </summary>
    static Motif Wallet =>
        Banknote.Placed(-4, -19, 1, -16) + Banknote.Placed(6, -13, 1, 4)
        + Glossy(Box(-40, -14, 78, 53, 9), Wood, Each(Enumerable.Range(0, 7), i => Lines($"M{i * 10 - 33}-6h5m-5 37h5", Peach, 1.8f)))
        + Glossy(Box(12, 2, 31, 21, 8), Bronze) + Glossy(Circle(24, 12.5f, 5.5f), Palette.Gold);

    static Motif Banknote => Glossy(Box(-28, -15, 56, 32, 3), Lime,
        Lines("M-22-9H22V12H-22Z", Deep(Lime), 1.5f) + Patch(Circle(0, 0, 7), Deep(Lime)));

    public static Motif Of(int index) => index switch
    {
        0 => Mouthpiece.Placed(0, 0, 1, -8),
        1 => FistBandage,
        2 => BoxingMotifs.Dumbbell.Placed(0, 0, 0.98f, -30),
        3 => RunningShoe.Placed(0, 0, 0.95f, -14),
        4 => JumpRope,
        5 => EmergencyKit,
        6 => Headgear,
        7 => Wallet,
        8 => Sunglasses.Placed(0, 4, 0.98f, -10),
        9 => TreasureMotifs.Token(Palette.Orange, 0xC4561A, BoxingMotifs.Glove(Palette.Gold).Placed(0, 0, 0.56f, 20)),
        _ => throw new ArgumentOutOfRangeException(nameof(index)),
    };
}
