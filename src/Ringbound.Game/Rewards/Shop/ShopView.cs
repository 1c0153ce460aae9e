/*
 * Builds the five tabs once and keeps them current through functions that read the store, the gems
 * and the shop manager anew. Shelf shares the width among the entries of a tab and has a method
 * for their kind make each card; the product cards get their common layout from Ware. The buttons
 * only call the shop manager, which checks and grants. Names are found by the index of a product,
 * so the tables in Product and ShopTexts must be reordered together.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The shop panel: five tabs, each a shelf of cards.</summary>
public sealed class ShopView : Panel
{
    const float Gap = 8;
    const float CardHeight = 460;
    const float Margin = 12;
    const float PictureHeight = 256;
    const float ButtonTop = 388;

    static readonly TextStyle NameStyle = Style.Heading.Sized(24).In(Palette.Gold);
    /// <summary>
    /// BoostCard counts from the front and SetCard from the back, so there must be at least as many
    /// colours as products on either shelf.
    /// </summary>
    static readonly Color[] Glows = [Palette.Gold, Palette.Red, Palette.Orange, Stage.Cyborg.CardColor];

    readonly MainScene game;
    readonly Tabs tabs;

    public ShopView(MainScene game) : base(game, Icon.MenuShop, ShopTexts.Title)
    {
        this.game = game;
        Node[] pages =
        [
            Shelf(Product.Practical, BoostCard),
            Shelf(Product.Sets, SetCard),
            Shelf(Product.TicketPacks, PackCard),
            Shelf(Product.GemPacks, PackCard),
            Shelf(GoldExchange.All, ExchangeCard),
        ];
        tabs = Body.Add(new Tabs(game, [.. ShopTexts.TabNames.Zip(pages)]));
        Body.Add(new Text(Style.Note.Left, ShopTexts.NoRefunds).At(4, 528, 440, 24));
        Body.Add(new Text(Style.Note.Right, ShopTexts.SetsGrow).At(448, 528, 588, 24));
        AddInfoButton(() => game.panelManager.InfoPanelOnOff(game.panelManager.Info.ShopInfoPanel));
    }

    /// <summary>
    /// Works by casting, so the pages above have to stand in the order of the enum.
    /// </summary>
    public ShopTab Tab
    {
        get => (ShopTab)tabs.Selected;
        set => tabs.Selected = (int)value;
    }

    /// <param name="card">Makes the card of an entry from the entry, its index and the width inside the card's margins.</param>
    static Row Shelf<T>(T[] entries, Func<T, int, float, Card> card)
    {
        // One gap is added before dividing because n cards have only n - 1 gaps between them. For
        // a body 1,000 wide, four cards get 1,008 / 4 - 8 = 244, and 4 x 244 + 3 x 8 is 1,000
        // again.
        var width = MathF.Floor((BodyWidth + Gap) / entries.Length - Gap);
        return new Row(Gap) { Children = [.. entries.Select((entry, index) => card(entry, index, width - 2 * Margin).Sized(width, CardHeight))] };
    }

    /// <summary>
    /// The width is that inside the margins. Name and info are placed upwards from the button, and
    /// the picture takes what a shorter info leaves: with 72 it ends at 268 and the name starts at
    /// 276, with 32 at 308 and 316.
    /// </summary>
    static Card Ware(Showcase picture, Text name, Text info, Button buy, float width, float infoHeight = 72) =>
    [
        picture.At(Margin, Margin, width, PictureHeight + 72 - infoHeight),
        name.At(Margin, ButtonTop - 40 - infoHeight, width, 36),
        info.At(Margin, ButtonTop - 4 - infoHeight, width, infoHeight),
        buy.At(Margin, ButtonTop, width, 60),
    ];

    /// <summary>The product, with the mileage that comes with it in the corner.</summary>
    static Showcase ShowcaseOf(Product product, Color glow)
    {
        var showcase = new Showcase(Goods.Product[product.Id], glow);
        var mileage = showcase.Add(new Image(Frames.Plate)
        {
            new Image(Icons.Of(Icon.Mileage)).At(5, 3, 26, 26),
            new Text(Style.Label.Sized(16), $"+{Numbers.Whole(product.Mileage)}").At(30, 2, 60, 28),
        });
        // Placed on refresh, because the showcase gets its size only later, from Ware, and SetCard
        // changes it once more.
        mileage.Refresh = () => mileage.At(showcase.Size.X - 102, showcase.Size.Y - 38, 96, 32);
        return showcase;
    }

    Card BoostCard(BoostProduct product, int index, float width)
    {
        var (name, info) = ShopTexts.Practical[index];
        return Ware(ShowcaseOf(product, Glows[index]), new Text(NameStyle, name), new Text(Style.Body, info), BuyButton(product), width);
    }

    Card SetCard(SetProduct set, int index, float width)
    {
        // Takes the glows from the end, so the first set gets the last colour and the fourth gets
        // gold.
        var picture = ShowcaseOf(set, Glows[^(index + 1)]);
        var contents = new Text(Style.Body.Sized(17), () => ShopTexts.Contents(set, game.store));
        var card = Ware(picture, new Text(NameStyle, ShopTexts.SetNames[index]), contents, BuyButton(set), width);
        // Must follow Ware, which sets the full height. Cut to 196, the picture ends at 208 and
        // makes room for the samples, which run from 214 to 268, where a full picture would end.
        picture.Sized(width, PictureHeight - 60);
        card.Add(new CenteredRow(gap: 4) { Children = [.. ItemKind.All.Select(kind => new GearSample(kind, () => set.GradeOf(kind, game.store)).Sized(54, 54))] }
            .At(0, PictureHeight - 42));
        return card;
    }

    Card PackCard(Pack pack, int index, float width)
    {
        var picture = ShowcaseOf(pack, pack.Currency == Stored.gem ? Palette.Blue : Palette.Orange);
        var bonus = new Text(Style.Heading.Top.Sized(20).In(Palette.Green.Lit()), ShopTexts.Bonus(pack));
        var card = Ware(picture, new Text(NameStyle, ShopTexts.Name(pack)), bonus, BuyButton(pack), width, infoHeight: 32);
        // The badge appears once the service has named an event that has not yet doubled this
        // pack, and goes when the pack is bought.
        card.Add(new Card(Palette.Red)
        {
            ShownWhen = () => game.shopManager.IsDoubled(pack),
            Children = [new Image(Icons.Of(Icon.Double)).At(4, 2, 44, 44), new Text(Style.Label.Sized(17), ShopTexts.DoubleEvent).At(48, 2, 104, 44)],
        }.At(4, 4, 160, 52));
        return card;
    }

    Card ExchangeCard(GoldExchange exchange, int index, float width)
    {
        // Read through a function because the offer changes with the boxer's rank and the gold
        // boost.
        var offer = new Text(NameStyle, () => GoldOfferText.Of(game.shopManager.GoldFor(exchange)));
        // The colour only shows whether the gems suffice; a click goes through either way, and
        // PurchaseGold does the check that counts.
        var buy = new PricedButton(Style.Green, Icons.Of(Icon.Gem), () => $"X {Numbers.Whole(exchange.Gems)}")
        {
            Name = $"buy {exchange.Picture}",
            Click = () => game.shopManager.PurchaseGold(exchange),
            StyleSource = () => Style.GreenIf(game.dataCtrl.gem >= exchange.Gems),
        };
        return
        [
            new Showcase(Goods.Product[exchange.Picture], Palette.Gold).At(Margin, Margin, width, 296),
            offer.At(Margin, 316, width, 64),
            buy.At(Margin, ButtonTop, width, 60),
        ];
    }

    /// <summary>
    /// Caption and colour both ask Refusal anew, so they change after a purchase. An owner of Gold
    /// Punch sees that card as purchased and All in One as not available. Packs and sets keep the
    /// base Refusal, which is null, and so show their price. A refused product can still be
    /// clicked: Purchase then answers with the reason.
    /// </summary>
    Button BuyButton(Product product) => new(Style.Green, () => product.Refusal(game.store) switch
    {
        null => ShopTexts.Price(product),
        MessageKind.AlreadyPurchased => ShopTexts.Purchased,
        _ => ShopTexts.NotAvailable,
    })
    {
        Name = $"buy {product.Id}",
        Click = () => game.shopManager.Purchase(product),
        StyleSource = () => Style.GreenIf(product.Refusal(game.store) is null),
    };
}
