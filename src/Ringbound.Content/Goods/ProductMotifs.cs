/*
 * Composes the shop's pictures out of shared motifs and a few containers: bag, trunk, sack, chest
 * and heap. Of is the entry, reached from Goods.Product, which shrinks the result. Sums are
 * painted from left to right, so backgrounds such as Rosette come first and fronts, labels and
 * loose pieces later. The sack and the chest take the piece they hold as an argument, so the same
 * builder serves gems and coins. The helpers rely on one another's coordinates: moving the trunk's
 * upper edge, say, changes how much of a heap it hides.
 */
using static Ringbound.Content.BoxingMotifs;
using static Ringbound.Content.Motifs;
using static Ringbound.Content.SymbolMotifs;
using static Ringbound.Content.TreasureMotifs;

namespace Ringbound.Content;

/// <summary>The shop's pictures: the more a product holds, the larger its pile and the finer its chest.</summary>
internal static class ProductMotifs
{
    static Motif Diamond => Gem(Aqua);

    static Motif Twinkles => Sparkle.Placed(-50, -44, 0.28f) + Sparkle.Placed(52, -50, 0.2f);

    /// <summary>
    /// In AllInOne, Mirrored comes after Placed, so it flips the position as well as the glove: x
    /// -29 becomes 29 and the tilt turns the other way.
    /// </summary>
    public static Motif Of(ShopPicture product) => product switch
    {
        ShopPicture.AllInOne => Rosette(Violet) + Glove(Scarlet).Placed(-29, -4, 0.74f, -24)
            + Glove(Palette.Gold).Placed(-29, -4, 0.74f, -24).Mirrored()
            + Superstar.Placed(0, -23, 0.82f) + Sash(Scarlet) + Spill(Diamond) + Diamond.Placed(0, 34, 0.62f),
        ShopPicture.AutoPunch => Rosette(Palette.Blue) + Cycle(Palette.Gold).Placed(0, 0, 1.2f) + Glove(Scarlet).Placed(0, 0, 0.85f, 20)
            + ObjectMotifs.Cog(Steel).Placed(38, 38, 0.52f),
        ShopPicture.GoldPunch => Rosette(Palette.Green) + Glove(Palette.Gold).Placed(0, -6, 1.08f, 12) + Spill(Coin) + Multiplier("x5"),
        ShopPicture.GreatStar => Rosette(Rose) + Superstar.Placed(0, -8, 1.2f) + Heart(Scarlet).Placed(-43, 34, 0.4f, -16)
            + Heart(Scarlet).Placed(44, -42, 0.36f, 16) + Multiplier("x10"),

        ShopPicture.StarterSet => Outfit(Palette.Orange, Palette.Blue).Placed(0, 2, 0.9f) + GymBag(Palette.Green) + Stars(1),
        ShopPicture.AmateurSet => Outfit(Palette.Blue, Scarlet) + Trunk(Palette.Blue, Steel) + Stars(2),
        ShopPicture.ProSet => Rosette(Violet) + Outfit(Scarlet, Palette.Blue) + Trunk(Scarlet, Palette.Gold) + Stars(3),
        ShopPicture.ChampionSet => Rosette(Scarlet) + Outfit(Palette.Gold, Violet) + Crown.Placed(0, -42, 0.54f) + Trunk(Violet, Palette.Gold)
            + Belt.Placed(0, 34, 0.92f),

        ShopPicture.Tickets1 => Ticket.Placed(-4, -14, 1.05f, -28) + Ticket.Placed(3, 16, 1.1f, -6),
        ShopPicture.Tickets2 => TicketFan(5).Placed(0, 6) + Glossy(Circle(0, 36, 19), Palette.Blue)
            + BevelledStar(Palette.Gold).Placed(0, 35, 0.34f) + Twinkles,
        ShopPicture.Tickets3 => TicketFan(7).Placed(0, -12, 0.98f) + Trunk(Palette.Blue, Palette.Gold) + Ticket.Placed(0, 38, 0.6f, -8) + Twinkles,

        ShopPicture.Gems1 => Diamond.Placed(-31, 24, 0.6f, -22) + Diamond.Placed(33, 26, 0.56f, 22) + Diamond.Placed(0, 0, 1.02f),
        ShopPicture.Gems2 => Heap(Diamond, 3).Placed(0, 32, 1.3f) + Twinkles,
        ShopPicture.Gems3 => Sack(Violet, Diamond),
        ShopPicture.Gems4 => OpenChest(Wood, Steel, Diamond).Placed(0, 4, 0.92f) + Twinkles,
        ShopPicture.Gems5 => OpenChest(Violet, Palette.Gold, Diamond) + Gem(Rose).Placed(0, -30, 0.72f)
            + Spill(Diamond).Placed(0, -17) + Spill(Diamond) + Gem(Lime).Placed(-24, 51, 0.32f, 14) + Gem(Rose).Placed(25, 52, 0.3f, -12) + Twinkles,

        ShopPicture.Gold1 => CoinStack(7).Placed(-18, 2, 1.05f) + CoinStack(4).Placed(24, 8, 1.05f) + Coin.Placed(-22, 28, 0.66f) + Twinkles,
        ShopPicture.Gold2 => Sack(Bronze, Coin),
        ShopPicture.Gold3 => OpenChest(Scarlet, Palette.Gold, Coin) + Spill(Coin) + Twinkles,
        _ => throw new ArgumentOutOfRangeException(nameof(product)),
    };

    static Motif Superstar => BevelledStar(Palette.Gold) + AccessoryMotifs.Sunglasses.Placed(0, 0, 0.52f) + Ink("M-7 16Q1 21 8 14");

    /// <summary>
    /// Eight wedges, 45 degrees apart, run from the centre to 66, just past the star's tips at 63,
    /// so the rays reach its edge.
    /// </summary>
    static Motif Rosette(Color color) => Glossy(Star(0, 0, 63, 54, 16), color,
        Each(Enumerable.Range(0, 8), i => Patch("M0 0-13-66H13Z", Color.White.WithAlpha(0.22f)).Placed(0, 0, 1, i * 45))
            + (p => p.Glow(0, 0, 52, 52, color.Lit(0.8f))));

    static Motif Sash(Color color) => Glossy("M-62 20Q0 34 62 20L55 33 62 45Q0 60-62 45L-55 33Z", color);

    static Motif Multiplier(string times) => Rimmed(Letters(times, 0, 0, 42), Color.White).Placed(14, 40, 1, -8);

    /// <summary>
    /// Centres the row on x 0: three stars stand at -27, 0 and 27, two at -13.5 and 13.5. The 2f
    /// matters, as whole-number division would put a pair at 0 and 27.
    /// </summary>
    static Motif Stars(int count) => Each(Enumerable.Range(0, count), i => BevelledStar(Palette.Gold).Placed((i - (count - 1) / 2f) * 27, 38, 0.4f));

    static Motif Outfit(Color color, Color trunks) =>
        Trunks(trunks).Placed(0, -26, 0.72f) + Boot(color).Placed(34, -12, 0.6f, 4) + Glove(color).Placed(-31, -10, 0.68f, -20)
        + Diamond.Placed(2, 2, 0.42f);

    static Motif GymBag(Color color) =>
        Glossy("M-42 10Q0 17 42 10C58 14 58 56 42 58H-42C-58 56-58 14-42 10Z", color,
            Ink("M-42 10C-35 24-35 46-42 58M42 10C35 24 35 46 42 58") + Lines("M-24 10V60M24 10V60", Palette.Paper, 7))
        + Tube("M-40 11Q0 18 40 11", Steel, 4);

    /// <summary>
    /// The top bar covers y 10 to 21 and the bottom bar 53 to 61; painted last, they hide the strap
    /// ends at 14 and 59. This is a closed front, so whatever rises out of a chest must be painted
    /// before it.
    /// </summary>
    static Motif Trunk(Color body, Color trim) =>
        Glossy("M-49 14H49L45 57H-45Z", body, Lines("M-50 32H50M-50 45H50", Deep(body), 2))
        + Each([-42, 30], x => Glossy(Box(x, 14, 12, 45, 3), trim, Patch(Circle(x + 6, 32, 1.8f), Deep(trim))
            + Patch(Circle(x + 6, 49, 1.8f), Deep(trim))))
        + Glossy(Box(-48, 53, 96, 8, 4), trim) + Glossy(Box(-52, 10, 104, 11, 5), trim);

    /// <summary>
    /// Lid, heap and front go from back to front. The heap's lowest row is centred at y 5, so the
    /// trunk's bar from 10 down hides its lower part. The four rows are 66 / 4.5, about 14.7,
    /// apart, which puts the top one at 5 - 44 * 0.9, about -35.
    /// </summary>
    static Motif OpenChest(Color body, Color trim, Motif piece) =>
        OpenLid(body, trim) + Heap(piece, 4).Placed(0, 5, 0.9f) + Trunk(body, trim)
        + Glossy("M-12 14H12V32Q12 42 0 44Q-12 42-12 32Z", trim) + Patch(Circle(0, 26, 4).Plus(Box(-2, 26, 4, 10, 2)), Palette.Ink);

    /// <summary>
    /// Three pieces stick out of the neck: the collar is painted after them and covers their lower
    /// parts. The cord, the piece on the cloth and the spill then go on top.
    /// </summary>
    static Motif Sack(Color cloth, Motif piece) =>
        Glossy("M-22-12C-54 8-58 56-24 57H24C58 56 54 8 22-12Z", cloth,
            Lines("M-16-6Q-26 4-29 14M16-6Q26 4 29 14", Deep(cloth), 2.5f) + Shine("M-38 22Q-41 30-39 37"))
        + piece.Placed(0, -44, 0.42f) + piece.Placed(-16, -33, 0.42f, -24) + piece.Placed(16, -33, 0.42f, 24)
        + Glossy("M-22-8-37-28Q-26-32-18-24Q-8-29 0-23Q8-29 18-24Q26-32 37-28L22-8Z", cloth)
        + Tube("M-24-8Q0-1 24-8M14-5Q24 0 22 12", Palette.Gold, 6) + piece.Placed(-2, 27, 0.5f) + Spill(piece);

    /// <summary>A pyramid of pieces whose lowest row lies on the origin.</summary>
    static Motif Heap(Motif piece, int rows) => Each(
        from width in Enumerable.Range(1, rows) from i in Enumerable.Range(0, width) select (width, i),
        at => piece.Placed((at.i - (at.width - 1) / 2f) * 27, (at.width - rows) * (66f / (rows + 0.5f)), 0.45f, (at.i * 37
            + at.width * 23) % 60 - 30));

    static Motif Spill(Motif piece) => piece.Placed(-46, 46, 0.4f, -20) + piece.Placed(47, 47, 0.36f, 24);

    /// <summary>
    /// Turns tickets about a pivot 26 below the origin, each standing on end 36 above it. Five
    /// stand at -44, -22, 0, 22 and 44 degrees. Count must be at least 2, as 1 gives 0 / 0, and the
    /// f keeps the division from dropping its fraction.
    /// </summary>
    static Motif TicketFan(int count) => Each(Enumerable.Range(0, count), i =>
        Ticket.Placed(0, -36, 0.76f, 90).Placed(0, 26, 1, (i / (count - 1f) - 0.5f) * 88));
}
