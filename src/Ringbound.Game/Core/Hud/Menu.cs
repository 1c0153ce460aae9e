/*
 * Builds the tiles once, then places them anew every frame according to whether UIManager reports
 * the ringside view. A tile's index in Children alone decides its place, so reordering the list
 * moves the buttons in both layouts. Clicks go to the panel manager or to the manager that owns
 * the feature, while badges, padlocks and the chosen style come from functions that read the
 * current state.
 */
namespace Ringbound.Game.Core;

/// <summary>
/// The twelve menu buttons: two columns at the left of the gym; in a bout, two blocks either side of the ring, under the
/// currencies, where they cover neither boxer nor the bars.
/// </summary>
public sealed class Menu : Node
{
    /// <summary>
    /// The two stacked currency counters end at 120 + 52 + 48 = 220, so this leaves 4 below them.
    /// </summary>
    const float RingTop = 224;
    /// <summary>
    /// Each side holds two rows of this many, six tiles; with more than twelve entries the extra
    /// ones would land on top of the right-hand block.
    /// </summary>
    const int RingColumns = 3;
    const float RingGap = 6;

    readonly MainScene game;

    public Menu(MainScene game)
    {
        this.game = game;
        var panels = game.panelManager;
        // Handlers passed as method names bind their manager here, so the daily reward and backend
        // managers must exist before the menu does. UIManager creates the menu in its own
        // constructor, so game.uiManager is reached only inside lambdas that run later.
        Children =
        [
            Entry(Icon.MenuInfo, MenuCaptions.Info, panels.MyInfoPanel),
            Entry(Icon.MenuAbility, MenuCaptions.Ability, panels.UpgradePanel),
            Entry(Icon.MenuMatch, MenuCaptions.Match, panels.FightPanel),
            Entry(Icon.MenuItem, MenuCaptions.Item, panels.ItemPanel).WithBadge(() => game.uiManager.IsBetterBagUnlocked),
            Entry(Icon.MenuBox, new("뽑기", "BOX"), panels.GachaPanel),
            Entry(Icon.MenuShop, new("상점", "SHOP"), panels.ShopPanel),
            Entry(Icon.MenuAttend, new("출석", "ATTEND"), null, game.dailyRewardManager.DailyRewardPanelOnOff),
            Entry(Icon.MenuAchieve, new("업적", "ACHIEVE"), panels.AcheievePanel).WithBadge(() => game.uiManager.IsRewardWaiting),
            Entry(Icon.MenuPvp, "PVP", panels.LeaderboardPanel, game.backendManager.Leaderboards.PVPBtn)
                .WithPadlock(() => game.backendManager.Leaderboards.IsLocked),
            Entry(Icon.MenuOption, new("설정", "OPTION"), panels.OptionPanel),
            Entry(Icon.MenuFree, new("무료뽑기", "FREE"), null, game.dailyRewardManager.FreeGachPanelOnOff),
            Entry(Icon.MenuCyborg, new("개조", "CYBORG"), panels.CyborgPanel, panels.CyborgPanelOnOff).WithPadlock(() => panels.IsCyborgLocked),
        ];

        // An entry needs a panel or a click: without a click the tile toggles its panel, and
        // without a panel it never takes the chosen style.
        TileButton Entry(Icon icon, Phrase caption, Panel? panel, Action? click = null) => new(icon, caption)
        {
            Name = $"menu {icon.ToString()["Menu".Length..]}",
            Click = click ?? (() => panels.PanelOnOff(panel!)),
            StyleSource = () => panel?.Shown == true ? TileButton.Chosen : TileButton.Plain,
        };
    }

    protected override void Update()
    {
        var ringside = game.uiManager.IsRingside;
        for (var i = 0; i < Children.Count; i++)
        {
            var tile = (TileButton)Children[i];
            tile.IsCompact = ringside;
            // In the gym, index 5 falls in column 1 and row 2: x = 8 + 96 = 104, y = 72 + 2 * 108
            // = 288.
            tile.Position = ringside ? RingPlace(i, tile.Size) : new Vector2(8 + i % 2 * 96, 72 + i / 2 * 108);
        }
    }

    /// <summary>The first half at the player's side, the rest at the opponent's, each in rows of three.</summary>
    static Vector2 RingPlace(int index, Vector2 tile)
    {
        // Index 7 gives half 1 and place 1: the right-hand block, first row, second column.
        var (half, place) = (index / (2 * RingColumns), index % (2 * RingColumns));
        // The right-hand block is measured back from the screen's edge: three tile widths, two
        // gaps and a margin of 8.
        var left = half == 0 ? 8 : Screen.Width - 8 - RingColumns * tile.X - (RingColumns - 1) * RingGap;
        return new(left + place % RingColumns * (tile.X + RingGap), RingTop + place / RingColumns * (tile.Y + RingGap));
    }
}
