/*
 * Turns an Icon value into a square picture by stacking small drawings called motifs. Of indexes a
 * PictureSet, whose callback asks MotifOf for the composition and hands it to PaintSticker, which
 * centres it, scales it to the picture and puts one ink rim around the merged silhouette. Motifs
 * are delegates, so adding two makes a multicast delegate that paints its operands from left to
 * right, with later ones covering earlier ones. The order of a sum is therefore part of the
 * drawing, while Placed, Mirrored and Marked return new motifs and leave the ones they are given
 * unchanged.
 */
using static Ringbound.Content.BoxingMotifs;
using static Ringbound.Content.Motifs;
using static Ringbound.Content.ObjectMotifs;
using static Ringbound.Content.SymbolMotifs;
using static Ringbound.Content.TreasureMotifs;

namespace Ringbound.Content;

/// <summary>Every icon is 96 square and reads well down to a third of that.</summary>
public static class Icons
{
    /// <summary>
    /// Serves both as the width and height of the set and as the side given to PaintSticker, so the
    /// scale matches the picture. PaintSticker maps a field of 98 units onto it: the scale is 96 /
    /// 98, about 0.98, and a motif that reaches 44 units from the centre ends near 43 of the 48
    /// available, which leaves about 5 for the rim.
    /// </summary>
    const float Side = 96;

    /// <summary>
    /// The motif is built inside the callback, not when this field is set, so an Icon value without
    /// an arm in MotifOf fails only when the set runs the callback for it.
    /// </summary>
    static readonly PictureSet<Icon> All = new(Side, Side, (p, icon) => PaintSticker(p, MotifOf(icon), Side));

    public static Picture Of(Icon icon) => All[icon];

    /// <summary>
    /// Member calls bind tighter than +, so Placed affects only the motif it follows. To move a sum
    /// as one, put it in parentheses, as Versus does to tilt both letters by -6 degrees. Marked
    /// shrinks its base to 0.88 and puts the mark at (22, 22) at half size, so the mark ends at 22
    /// + 44 * 0.5 = 44, just inside the motif limit. In MenuPvp and AchieveCombines, Mirrored
    /// follows Placed, so a glove placed at x -20 or -22 reappears at 20 or 22, facing the other
    /// way.
    /// </summary>
    static Motif MotifOf(Icon icon) => icon switch
    {
        Icon.Gold => Coin,
        Icon.Gem => Gem(Aqua),
        Icon.Fan => Fan,
        Icon.Ticket => Ticket.Placed(0, 0, 0.95f, -22),
        Icon.Mileage => Mileage,

        Icon.MenuInfo => Portrait,
        Icon.MenuAbility => Arm + Arrow(Lime, -90).Placed(-27, -22, 0.48f),
        Icon.MenuMatch => Ring,
        Icon.MenuItem => Trunks(Palette.Blue).Placed(12, -12, 0.72f, 10) + Glove(Scarlet).Placed(-14, 9, 0.76f, -16),
        Icon.MenuBox => Chest(Wood, Palette.Gold, Rimmed(Letters("?", 0, 2, 46), Color.White)),
        Icon.MenuShop => Stall,
        Icon.MenuAttend => Calendar,
        Icon.MenuAchieve => Trophy(Palette.Gold),
        Icon.MenuPvp => Globe.Placed(0, -10, 0.8f) + Glove(Scarlet).Placed(-20, 19, 0.54f, 50)
            + Glove(Palette.Gold).Placed(-20, 19, 0.54f, 50).Mirrored(),
        Icon.MenuOption => Cog(Steel),
        Icon.MenuFree => Gift(Scarlet, Palette.Gold),
        Icon.MenuCyborg => Robot,

        Icon.Jab => Tube("M-40-14h10M-40 4h8M-40 22h10", Color.White, 6) + Glove(Palette.Blue).Placed(9, 1, 0.8f, 90),
        Icon.Straight => Impact.Placed(16, 0, 0.66f) + Glossy(Box(-44, -9, 24, 22, 4), Peach) + Glove(Scarlet).Placed(-4, 0, 0.72f, 90),
        Icon.Uppercut => Arrow(Palette.Gold, -90).Placed(-28, -14, 0.52f) + BentArm + Glove(Violet).Placed(13, -13, 0.7f, 4),
        Icon.CriticalPower => Impact + Glove(Scarlet).Placed(0, 1, 0.68f, 25),
        Icon.CriticalProbability => Target,
        Icon.Health => Heart(Scarlet),
        Icon.HealthRecovery => Heart(Scarlet).Marked(Rimmed(Cross, Lime, 10)),
        Icon.Stamina => Bolt,
        Icon.StaminaRecovery => Bolt.Placed(-8, 0) + Rimmed(Cross, Lime, 10).Placed(22, 22, 0.5f),
        Icon.StaminaEfficiency => Cycle(Lime) + Bolt.Placed(0, 0, 0.62f),
        Icon.Defence => Shield,
        Icon.Evasion => Tube("M-40-20h12M-41-2h12M-40 16h8", Color.White, 6) + Boot(0x25C9B5).Placed(6, 0, 0.86f, 12),

        Icon.OfferGems => Gem(Aqua).Placed(-20, -17, 0.54f, -18) + Gem(Aqua).Placed(21, -19, 0.5f, 18) + Gem(Aqua).Placed(0, 11, 0.8f),
        Icon.OfferTickets => Ticket.Placed(-3, -11, 0.8f, -30) + Ticket.Placed(2, 15, 0.88f, -6),
        Icon.OfferMileage => Mileage.Placed(15, -13, 0.68f, 14) + Mileage.Placed(-11, 8, 0.8f, -8),
        Icon.OfferAuto => Cycle(Aqua) + Glove(Scarlet).Placed(0, 0, 0.6f, 20),
        Icon.OfferGold => CoinStack(6).Placed(-15, -2, 0.95f) + Coin.Placed(17, 16, 0.64f) + Arrow(Lime, -90).Placed(28, -26, 0.42f),
        Icon.OfferFans => Heart(Rose).Marked(Arrow(Lime, -90)) + BevelledStar(Palette.Gold).Placed(-5, -6, 0.42f),
        Icon.Video => Clapper,

        Icon.AchieveWins => Belt.Placed(0, 0, 0.95f, -20),
        Icon.AchieveRank => Podium + BevelledStar(Palette.Gold).Placed(0, -24, 0.48f),
        Icon.AchieveOnlineGrade => Globe.Marked(Trophy(Palette.Gold)),
        Icon.AchieveBoxes => Chest(Palette.Blue, Palette.Gold, Gem(Aqua).Placed(0, 2, 0.42f)),
        Icon.AchieveVideos => Clapper.Marked(BevelledStar(Palette.Gold)),
        Icon.AchievePlayTime => Hourglass,
        Icon.AchieveBagHits => Bag.Placed(8, 0, 0.98f, -12) + Impact.Placed(-19, 6, 0.54f),
        Icon.AchieveCombines => Glove(Palette.Blue).Placed(-22, 17, 0.54f, -12) + Glove(Palette.Blue).Placed(-22, 17, 0.54f, -12).Mirrored()
            + Glove(Palette.Gold).Placed(0, -13, 0.7f),
        Icon.AchieveRefines => Anvil.Placed(0, 6, 0.92f) + Impact.Placed(-14, -10, 0.4f) + Hammer.Placed(12, -21, 0.66f, -70),
        Icon.AchieveFightPoints => Ticket.Placed(0, 0, 1, -22).Marked(Glove(Palette.Blue)),
        Icon.AchieveMileageBoxes => Chest(Violet, Steel, Mileage.Placed(0, 2, 0.46f)),
        Icon.AchieveSkins => Coach.Placed(15, -11, 0.72f) + Portrait.Placed(-12, 9, 0.8f),
        Icon.AchieveDecomposes => Cog(Bronze).Placed(-8, -8, 0.84f) + Hammer.Placed(12, 12, 0.75f, -40),
        Icon.AchieveMakes => Robot.Marked(Wrench.Placed(0, -8, 1.3f, 35)),

        Icon.Music => Note,
        Icon.Sound => Speaker,
        Icon.Language => Globe.Marked(Glossy(Box(-42, -40, 84, 62, 22).Plus(Polygon(-24, 10, 8, 10, -30, 42)), Color.White)
            + Ink("M-20-9h1M0-9h1M20-9h1", 12)),
        Icon.Help => Disc(Palette.Blue, Letters("?", 0, 0, 66)),
        Icon.Coupon => Coupon.Placed(0, 0, 0.92f, -20),
        Icon.Password => ObjectMotifs.Key,
        Icon.Save => Cloud + Arrow(Lime, -90).Placed(0, 17, 0.68f),
        Icon.Load => Cloud + Arrow(Palette.Blue, 90).Placed(0, 17, 0.68f),
        Icon.Display => ObjectMotifs.Monitor,
        Icon.LogOut => Door + Arrow(Palette.Gold, 0).Placed(21, 3, 0.6f),
        Icon.Exit => Disc(Scarlet, Svg("M-14-15A21 21 0 1 0 14-15M0-25V0").Thick(8)),
        Icon.Reset => Bin,

        Icon.Close => Rimmed(Svg("M-24-24 24 24M24-24-24 24").Thick(22), Color.White),
        Icon.Info => Rimmed(Svg("M-9-3H1V30M-11 31H13").Thick(16).Plus(Circle(0, -29, 11)), Color.White),
        Icon.Lock => Padlock,
        Icon.Badge => Glossy(Circle(0, 0, 42), Color.White) + Patch(Circle(0, 0, 35), Scarlet) + Patch(Exclamation, Color.White),
        Icon.Plus => Rimmed(Cross, Color.White),
        Icon.Check => Rimmed(Tick, Color.White),
        Icon.Arrow => Rimmed(Pointer, Color.White),
        Icon.Clock => Stopwatch,
        Icon.Crown => Crown,
        Icon.Warning => Warning,
        Icon.Versus => Glossy(Star(0, 0, 44, 31, 12), Scarlet, Patch("M14-50H50V50H-14Z", Palette.Blue))
            + (Rimmed(Letters("V", -15, -4, 54), Palette.Gold) + Rimmed(Letters("S", 16, 4, 54), Palette.Gold)).Placed(0, 0, 1, -6),
        Icon.Double => Glossy(Star(0, 0, 44, 36, 14), Scarlet) + Rimmed(Letters("x2", 0, -1, 48), 0xFFE566, 6).Placed(0, 0, 1, -10),
        Icon.MedalGold => Medal(Palette.Gold, Scarlet),
        Icon.MedalSilver => Medal(Steel, Palette.Blue),
        Icon.MedalBronze => Medal(Bronze, Palette.Green),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };
}
