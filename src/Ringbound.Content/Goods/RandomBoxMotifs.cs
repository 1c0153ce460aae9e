/*
 * Draws the seven random boxes, keyed 1 to 7; 0 and other numbers throw. Of chooses colours, a
 * prize and, for kind 7, a pattern, and PrizeChest puts them together. The prize is painted after
 * the lid and before the front, so it seems to rise from inside.
 */
using static Ringbound.Content.BoxingMotifs;
using static Ringbound.Content.Motifs;
using static Ringbound.Content.SymbolMotifs;
using static Ringbound.Content.TreasureMotifs;

namespace Ringbound.Content;

/// <summary>Open chests, each with its kind of prize rising out of it.</summary>
internal static class RandomBoxMotifs
{
    /// <summary>
    /// Stripes are 8 wide and 17 apart, leaving 9 of gold between, and start from x -50 to 69. They
    /// go on past the chest's right edge because each leans 18 to the left on its way down.
    /// </summary>
    static Motif HazardStripes =>
        Patch(Box(-60, 34, 120, 30), Palette.Gold)
        + Each(Enumerable.Range(0, 8), i => Patch("M0 34h8l-18 30h-8Z", Palette.Ink).Placed(i * 17 - 50, 0));

    public static Motif Of(int kind) => kind switch
    {
        1 => PrizeChest(Scarlet, Palette.Gold, Glove(Scarlet).Placed(-21, -20, 0.7f, -20) + Glove(Scarlet).Placed(15, -23, 0.88f, 14)),
        2 => PrizeChest(Palette.Blue, Palette.Gold, Trunks(Palette.Blue).Placed(0, -23, 0.92f, -8)),
        3 => PrizeChest(Palette.Green, Palette.Gold,
            Boot(Palette.Green).Placed(-15, -27, 0.74f, -14) + Boot(Palette.Green).Placed(11, -21, 0.78f, -4)),
        4 => PrizeChest(Palette.Orange, Steel, Coach.Placed(0, -24, 0.95f)),
        5 => PrizeChest(Violet, Steel,
            Dumbbell.Placed(17, -31, 0.7f, -50) + AccessoryMotifs.Headgear.Placed(-21, -24, 0.66f, -14)
            + AccessoryMotifs.Sunglasses.Placed(17, -2, 0.6f, 8)),
        6 => PrizeChest(Rose, Palette.Gold, Robot.Placed(-29, -16, 0.52f, -16) + Coach.Placed(29, -15, 0.64f, 14) + Portrait.Placed(0, -20, 0.92f)),
        7 => PrizeChest(Iron, Steel,
            ObjectMotifs.Wrench.Placed(27, -24, 0.8f, 24) + ObjectMotifs.Cog(Bronze).Placed(-27, -12, 0.55f)
            + MaterialMotifs.Of(2).Placed(-2, -24, 0.8f), HazardStripes),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// A null pattern is dropped, since adding null to a delegate leaves the other operand. A
    /// pattern goes over the two plank lines and under the dark band.
    /// </summary>
    static Motif PrizeChest(Color color, Color trim, Motif prize, Motif? pattern = null) =>
        OpenLid(color, trim) + prize.Placed(0, 2, 0.96f)
        + Glossy("M-49 14H49L46 60H-46Z", color,
            Lines("M-50 33H50M-50 45H50", Deep(color), 2) + pattern + Patch(Box(-50, 14, 100, 11), Deep(color).WithAlpha(0.5f)))
        + Glossy(Box(-49, 54, 98, 9, 4), trim) + Corner(trim) + Corner(trim).Mirrored()
        + Glossy(Box(-52, 10, 104, 10, 4), trim)
        + Glossy(Circle(0, 35, 18), trim) + Rimmed(Letters("?", 0, 34, 32), Color.White, 5)
        + Sparkle.Placed(-53, -52, 0.28f) + Sparkle.Placed(56, -8, 0.22f);

    static Motif Corner(Color trim) =>
        Glossy("M-50 42Q-32 44-30 63H-50Z", trim) + Patch(Circle(-42, 55, 2.4f), Deep(trim));
}
