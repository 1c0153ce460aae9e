namespace Ringbound.Game.Core;

/// <summary>The help that the panels' info buttons open.</summary>
public sealed class InfoPanels(MainScene game)
{
    public InfoDialog FightRuleInfoPanel { get; } = new(game, () => InfoTexts.FightRules, 900, 440);
    public InfoDialog PartsFarmingInfoPanel { get; } = new(game, () => InfoTexts.PartsFarming, 820, 520);
    public InfoDialog ItemInfoPanel { get; } = new(game, () => InfoTexts.Items, 820, 520);
    public InfoDialog CyborgInfoPanel { get; } = new(game, () => InfoTexts.Cyborg, 720, 408);
    public InfoDialog GachaInfoPanel { get; } = new OddsDialog(game);
    public InfoDialog PartsGachaInfoPanel { get; } = new(game, () => InfoTexts.PartsBox, 600, 288);
    public InfoDialog MileageInfoPanel { get; } = new(game, () => InfoTexts.Mileage, 860, 480);
    public InfoDialog ShopInfoPanel { get; } = new(game, () => InfoTexts.Shop, 680, 192);

    /// <summary>The fight rules and the equipment help stay open when their panel closes; the others go with it.</summary>
    public void CloseWithPanels()
    {
        foreach (var info in (Dialog[])[PartsFarmingInfoPanel, CyborgInfoPanel, GachaInfoPanel, PartsGachaInfoPanel, MileageInfoPanel, ShopInfoPanel])
            info.Shown = false;
    }
}
