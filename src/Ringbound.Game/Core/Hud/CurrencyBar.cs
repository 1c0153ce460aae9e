namespace Ringbound.Game.Core;

/// <summary>Gold, fans, gems and tickets along the top of the training screen.</summary>
public sealed class CurrencyBar : Image
{
    readonly MainScene game;
    readonly Text GoldText = Amount("gold");
    readonly Text FanText = Amount("fans");
    readonly Text GemText = Amount("gems");
    readonly Text TicketText = Amount("tickets");

    public CurrencyBar(MainScene game) : base(Frames.TopBar)
    {
        this.game = game;
        this.Sized(Screen.Bounds.Width, 66);
        ShownWhen = () => !game.modeManager.InMatch;
        Add(new Row(gap: 20)
        {
            Counter(Icon.Gold, GoldText, 404, ShopTab.Gold),
            Counter(Icon.Fan, FanText, 360, null),
            Counter(Icon.Gem, GemText, 224, ShopTab.Gem),
            Counter(Icon.Ticket, TicketText, 200, ShopTab.Ticket),
        }.At(20, 7));
    }

    public void UpdateGoldGemText()
    {
        var dataCtrl = game.dataCtrl;
        GoldText.Value = HeldAmount.HudGold(dataCtrl.gold);
        FanText.Value = HeldAmount.HudFans(dataCtrl.fan * (game.adsBuffManager.Sums.FanPowSum * 0.01f));
        GemText.Value = Numbers.Whole(dataCtrl.gem);
        TicketText.Value = Numbers.Whole(dataCtrl.fightTicket);
    }

    static Text Amount(string name) => new(Style.Label.Right.Sized(24) with { Wraps = false }) { Name = name };

    Image Counter(Icon icon, Text amount, float width, ShopTab? shop)
    {
        var counter = new Image(Frames.Plate)
        {
            new Image(Icons.Of(icon)).At(-12, -6, 60, 60),
            amount.At(50, 4, width - (shop is null ? 66 : 104), 40),
        }.Sized(width, 48);
        if (shop is { } tab)
            counter.Add(new IconButton(Style.Green, Icon.Plus) { Name = $"shop {tab}", Click = () => game.panelManager.ShopTabOnOff(tab) }.At(width - 46, 3, 43, 43));
        return counter;
    }
}
