/*
 * Describes the help page about training: open the menu, buy upgrades, see a stronger boxer. Page
 * lists three panels whose scene methods ComicPanel calls inside a clip. Positions count from the
 * middle of the panel's top edge, and the widths of 284, 384 and 344 leave room for two gutters in
 * ComicPage.Width.
 */
namespace Ringbound.Content;

internal static class TrainLesson
{
    public static ComicPage Page => new(
        new("훈련으로 강해지세요!", "Train to get stronger!"),
        new(284, Palette.Blue, new("훈련 메뉴를 열고", "Open ABILITY"), new("화면 왼쪽에 있어요", "In the menu on the left"), OpenMenu),
        new(384, Motifs.Violet, new("골드로 능력치 업!", "Spend gold to level up"), new("꾹 누르면 계속 올라가요", "Hold the button to keep going"), Upgrades),
        new(344, Palette.Orange, new("더 세게, 더 오래!", "Hit harder, last longer"), new("파워, 체력, 기력을 골고루", "Build power, health and stamina"), Stronger));

    static void OpenMenu(Painter p, Letterer words)
    {
        words.MenuTile(Icon.MenuInfo, MenuCaptions.Info, -88, 150, 0.9f, chosen: false);
        words.MenuTile(Icon.MenuMatch, MenuCaptions.Match, -88, 282, 0.9f, chosen: false);
        words.MenuTile(Icon.MenuItem, MenuCaptions.Item, 0, 282, 0.9f, chosen: false);
        // The light is painted before the big tile so that it shines from behind it.
        p.Glow(40, 122, 130, 140, Color.White.WithAlpha(0.8f));
        words.MenuTile(Icon.MenuAbility, MenuCaptions.Ability, 42, 122, 1.85f);
        p.Press(92, 214, 0.9f, 0);
    }

    static void Upgrades(Painter p, Letterer words)
    {
        (Icon Icon, Phrase Name, string Step)[] rows =
        [
            (Icon.Jab, new("잽 파워", "Jab"), "1 → 2"),
            (Icon.Health, new("체력", "Health"), "30 → 40"),
            (Icon.Stamina, new("기력", "Stamina"), "50 → 55"),
        ];
        foreach (var (i, row) in rows.Index())
        {
            // Rows lie at y 64, 160 and 256; cards of 88 in steps of 96 leave 8 between them.
            var y = 64 + 96 * i;
            p.Card(2, y, 344, 88, Palette.Card);
            p.Sticker(row.Icon, -126, y - 2, 68);
            words.Outlined(row.Name, -34, y - 18, 23, Color.White);
            words.Outlined(row.Step, -34, y + 13, 22, Palette.Gold);
            p.Button(96, y - 1, 132, 60, Palette.Green);
            p.Sticker(Icon.Gold, 58, y - 4, 34);
            words.Outlined("100", 104, y - 4, 24, Color.White);
        }
        // Lands on the last row's button, which spans x 30 to 162 and y 225 to 285.
        p.Press(146, 278, 0.75f, 22);
    }

    static void Stronger(Painter p, Letterer words)
    {
        p.At(10, 342, () => Actor.Hero.Beaming().Paint(p, Poses.Flex), 0.8f);
        foreach (var (icon, x, y) in new[] { (Icon.Straight, -118, 204), (Icon.Health, 112, 204), (Icon.Stamina, -112, 294), (Icon.Defence, 112, 294) })
        {
            p.Sticker(icon, x, y, 68);
            // The shift puts an upward arrow near the icon's right edge, which is 34 from its
            // middle.
            SymbolMotifs.Arrow(Motifs.Lime, -90).Placed(x + 30, y + 14, 0.48f)(p);
        }
    }
}
