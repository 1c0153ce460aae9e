/*
 * Describes the help page about earning gold by tapping, with one scene method per panel. Page
 * hands the methods to ComicPanel, which calls them with the origin at the middle of the panel's
 * top edge and clips what they draw.
 */
namespace Ringbound.Content;

internal static class TapLesson
{
    public static ComicPage Page => new(
        new("터치해서 골드를 모으세요!", "Punch for gold!"),
        new(424, Palette.Blue, new("화면을 터치하면 펀치!", "Tap anywhere to punch"), new("누를 때마다 샌드백을 쳐요", "One tap, one hit on the bag"), Punch),
        new(284, Palette.Orange, new("칠 때마다 골드!", "Every hit pays"), new("많이 칠수록 많이 벌어요", "Keep tapping for gold"), Gold),
        new(304, Motifs.Violet, new("더 좋은 샌드백으로!", "Get a better bag"), new("순위가 오르면 열려요", "Rank up to unlock them"), Bags));

    static void Punch(Painter p, Letterer words)
    {
        p.FloorShadow(96, 340, 70);
        Hang(p, bag: 1, 78, 50, 0.84f, -9);
        SymbolMotifs.Impact.Placed(52, 126, 1.05f)(p);
        p.At(-100, 338, () => Actor.Hero.Fierce(Mouth.Gritted).Paint(p, Poses.Straight), 0.8f);
        words.Shout(new("퍽!", "POW!"), 156, 50, 36, 12);
        p.Press(160, 236, 0.9f, 8);
    }

    static void Gold(Painter p, Letterer words)
    {
        p.FloorShadow(0, 330, 150);
        (TreasureMotifs.CoinStack(6).Placed(-70, 262, 1.6f) + TreasureMotifs.CoinStack(5).Placed(72, 262, 1.6f)
            + TreasureMotifs.CoinStack(8).Placed(0, 256, 1.7f) + TreasureMotifs.Coin.Placed(-42, 308, 0.85f, -14)
            + TreasureMotifs.Coin.Placed(52, 316, 0.66f, 16))(p);
        words.Amount(Icon.Gold, "+10", 56, 40, 28);
        words.Amount(Icon.Gold, "+10", -52, 70, 36);
        words.Amount(Icon.Gold, "+10", 14, 124, 50);
        (SymbolMotifs.Sparkle.Placed(-98, 168, 0.45f) + SymbolMotifs.Sparkle.Placed(104, 206, 0.34f))(p);
    }

    static void Bags(Painter p, Letterer words)
    {
        foreach (var (i, bag) in new[] { 1, 15, 38 }.Index())
        {
            // Bags hang at x -98, -8 and 82, higher and larger each time: y 166, 126 and 86 at
            // scales 0.5, 0.65 and 0.8.
            var x = -98 + 90 * i;
            Hang(p, bag, x, 166 - 40 * i, 0.5f + 0.15f * i);
            // Draws i + 1 coins centred under the bag; for i of 2 they lie at x - 24, x and x +
            // 24.
            for (var coin = 0; coin <= i; coin++)
                p.Sticker(Icon.Gold, x + 24 * coin - 12 * i, 322, 42);
        }
        words.MenuTile(Icon.MenuItem, MenuCaptions.Item, -82, 68, 1.05f);
    }

    /// <summary>
    /// The chain ends at the origin, where the bag is painted, so scaling and tilting keep the two
    /// joined.
    /// </summary>
    static void Hang(Painter p, int bag, float x, float y, float scale, float degrees = 0) => p.At(x, y, () =>
    {
        p.Draw(BagArt.Chain, -BagArt.Chain.Size.X / 2, -BagArt.Chain.Size.Y);
        BagArt.Paint(p, bag);
    }, scale, degrees);
}
