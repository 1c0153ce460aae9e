namespace Ringbound.Game.Core;

/// <summary>The twelve menu buttons at the left of the training screen.</summary>
public sealed class Menu : Grid
{
    public Menu(MainScene game) : base(columns: 2, gap: 8)
    {
        var panels = game.panelManager;
        this.At(8, 72);
        ShownWhen = () => !game.modeManager.InMatch;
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

        TileButton Entry(Icon icon, Phrase caption, Panel? panel, Action? click = null) => new(icon, caption)
        {
            Name = $"menu {icon.ToString()["Menu".Length..]}",
            Click = click ?? (() => panels.PanelOnOff(panel!)),
            StyleSource = () => panel?.Shown == true ? TileButton.Chosen : TileButton.Plain,
        };
    }
}
