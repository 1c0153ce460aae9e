/*
 * Builds a tab for each currency or purpose, filled with BoxCards that each get a small preview of
 * their contents. The title and the info button look up the selected tab whenever they are used.
 * The parts tab can be seen but not opened before the Cyborg stage. Previews of equipment read the
 * store through a delegate, so they follow the box's grade.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The box panel: equipment for gems, cyborg parts, and accessories and skins for mileage.</summary>
public sealed class GachaView : Panel
{
    /// <summary>
    /// The index of the parts page in pages; the lock and HelpOf both rely on that order.
    /// </summary>
    const int PartsTab = 1;
    const float Tile = 54;
    const int SkinSamples = 14;

    readonly MainScene game;

    public GachaView(MainScene game) : base(game, Icon.MenuBox, Phrase.Empty)
    {
        this.game = game;
        (Phrase Name, Node Page)[] pages =
        [
            (BoxTexts.GemPage, new Row(gap: 8) { Children = [.. Box.OfEquipment.Select(box => new BoxCard(game, box, 254, GradesOf(box.Equipment!)))] }),
            (BoxTexts.PartsPage, new BoxCard(game, Box.Parts, BodyWidth, Materials())),
            (BoxTexts.MileagePage, new Row(gap: 8) { new BoxCard(game, Box.Item, 516, Accessories()), new BoxCard(game, Box.Skin, 516, Skins()) }),
        ];
        var tabs = Body.Add(new Tabs(game, pages));
        // Has to come after the Tabs are built, since it wraps the click that they gave the
        // button.
        LockUntilCyborg(tabs.Buttons[PartsTab]);
        Title.Source = () => BoxTexts.Title(pages[tabs.Selected].Name);
        AddInfoButton(() => game.panelManager.InfoPanelOnOff(HelpOf(tabs.Selected)));
        Body.Add(new Image(Frames.Well)
        {
            new Image(Icons.Of(Icon.Mileage)).At(8, 6, 40, 40),
            new Text(Style.Note.Left.Sized(16), BoxTexts.MyMileage).At(56, 4, 96, 44),
            new Text(Style.Label.Right.Sized(24), () => Numbers.Whole(game.dataCtrl.mileage)).At(152, 4, 128, 44),
        }.At(744, 0, 296, 52));
    }

    /// <summary>
    /// Read anew on each use, so the lock goes away without rebuilding the panel.
    /// </summary>
    bool IsCyborg => (Stage)game.dataCtrl.rankGrade == Stage.Cyborg;

    static Grid Tiles(int columns, IEnumerable<Thumbnail> tiles) => new(columns, gap: 4) { Children = [.. tiles.Select(tile => tile.Sized(Tile, Tile))] };

    static Grid Accessories() => Tiles(5, Accessory.All.Select(accessory => new Thumbnail(accessory.Picture)));

    /// <summary>
    /// Spreads the samples evenly over all skins. With 28 skins it would take 0, 2, 4 and so on up
    /// to 26; multiplying before dividing keeps the spread even when the total is no multiple of
    /// 14.
    /// </summary>
    static Grid Skins() => Tiles(SkinSamples / 2, Enumerable.Range(0, SkinSamples)
        .Select(sample => Prize.OfSkin(sample * SkinSet.All.Length * SkinSet.Size / SkinSamples))
        .Select(skin => new Thumbnail(skin.Picture) { Color = skin.Frame }));

    static Row Materials() => new(gap: 16)
    {
        Children =
        [
            .. Material.All.Select(material => new Image(Frames.Well)
            {
                new Thumbnail(material.Picture).At(8, 8, 92, 92),
                new Text(Style.Heading.Left.Sized(20), material.Name).At(116, 16, 196, 32),
                new Text(Style.Title.Left.In(Palette.Gold), Odds.Parts.Percent(material.Index)).At(116, 50, 196, 40),
            }.Sized(328, 108)),
        ],
    };

    /// <summary>
    /// One tile for each of the eight possible steps, in two rows. Four tiles of 54 with three gaps
    /// of 4 take 228, which fits the 230 inside a card 254 wide.
    /// </summary>
    Grid GradesOf(ItemKind kind) =>
        Tiles(4, Enumerable.Range(0, Odds.Equipment.Count).Select(step => new GearSample(kind, () => game.store[kind.BoxGrade] + step)));

    void LockUntilCyborg(Button tab)
    {
        var select = tab.Click!;
        tab.Click = () =>
        {
            if (IsCyborg)
                select();
            else
                game.messageManager.MessageOn(MessageKind.CyborgLocked);
        };
        tab.Add(new Image(Icons.Of(Icon.Lock)) { ShownWhen = () => !IsCyborg }.At(12, 7, 32, 32));
    }

    Dialog HelpOf(int tab) => tab switch
    {
        0 => game.panelManager.Info.GachaInfoPanel,
        PartsTab => game.panelManager.Info.PartsGachaInfoPanel,
        _ => game.panelManager.Info.MileageInfoPanel,
    };
}
