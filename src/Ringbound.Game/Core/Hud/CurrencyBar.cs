namespace Ringbound.Game.Core;

/// <summary>Gold, fans, gems and tickets: along the top of the gym, and in a bout stacked either side of the ring, under the bars.</summary>
public sealed class CurrencyBar : Node
{
    const float RingTop = 120;

    // Room for the longest amounts; the score table of the rest keeps between the two sides.
    const float RingWidth = 304;

    readonly MainScene game;
    readonly Text GoldText = Amount("gold");
    readonly Text FanText = Amount("fans");
    readonly Text GemText = Amount("gems");
    readonly Text TicketText = Amount("tickets");
    readonly Counter[] counters;

    public CurrencyBar(MainScene game)
    {
        this.game = game;
        Add(new Image(Frames.TopBar) { ShownWhen = () => !game.uiManager.IsRingside }.Sized(Screen.Bounds.Width, 66));
        counters =
        [
            Add(new Counter(game, Icon.Gold, GoldText, ShopTab.Gold)),
            Add(new Counter(game, Icon.Fan, FanText, null)),
            Add(new Counter(game, Icon.Gem, GemText, ShopTab.Gem)),
            Add(new Counter(game, Icon.Ticket, TicketText, ShopTab.Ticket)),
        ];
    }

    public void UpdateGoldGemText()
    {
        var dataCtrl = game.dataCtrl;
        GoldText.Value = HeldAmount.HudGold(dataCtrl.gold);
        FanText.Value = HeldAmount.HudFans(dataCtrl.fan * BuffSums.Times(game.adsBuffManager.Sums.FanPowSum));
        GemText.Value = Numbers.Whole(dataCtrl.gem);
        TicketText.Value = Numbers.Whole(dataCtrl.fightTicket);
    }

    protected override void Update()
    {
        var ringside = game.uiManager.IsRingside;
        // Over the ring a see-through plate would let the crowd show through the figures.
        foreach (var counter in counters)
            counter.IsOverScene = ringside;
        if (ringside)
        {
            // The player's own purse on his side, what he buys with on the other.
            counters[0].At(8, RingTop, RingWidth, 48);
            counters[1].At(8, RingTop + 52, RingWidth, 48);
            counters[2].At(Screen.Width - 8 - RingWidth, RingTop, RingWidth, 48);
            counters[3].At(Screen.Width - 8 - RingWidth, RingTop + 52, RingWidth, 48);
            return;
        }
        var x = 20f;
        foreach (var (counter, width) in counters.Zip((float[])[404, 360, 224, 200]))
        {
            counter.At(x, 7, width, 48);
            x += width + 20;
        }
    }

    static Text Amount(string name) => new(Style.Label.Right.Sized(24) with { Wraps = false }) { Name = name };

    sealed class Counter : Image
    {
        readonly Text amount;
        readonly IconButton? shop;

        public Counter(MainScene game, Icon icon, Text amount, ShopTab? tab) : base(Frames.Plate)
        {
            this.amount = amount;
            Add(new Image(Icons.Of(icon)).At(-12, -6, 60, 60));
            Add(amount);
            if (tab is { } shopTab)
            {
                // Buying more has to wait for the bout's end, so the shortcut leaves the ring to the amount.
                shop = Add(new IconButton(Style.Green, Icon.Plus)
                {
                    Name = $"shop {shopTab}",
                    Click = () => game.panelManager.ShopTabOnOff(shopTab),
                    ShownWhen = () => !game.uiManager.IsRingside,
                });
            }
        }

        public bool IsOverScene
        {
            set => Picture = value ? Frames.Well : Frames.Plate;
        }

        protected override void Arrange()
        {
            amount.At(50, 4, Size.X - (shop?.Shown == true ? 104 : 66), 40);
            shop?.At(Size.X - 46, 3, 43, 43);
        }
    }
}
