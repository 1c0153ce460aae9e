/*
 * Lays out two tabs in the constructor and leaves what changes to functions that the nodes hold:
 * the title, the skin count, the face and name line, the worn items and the badges are read from
 * the store through them. AbilityPage sets the portrait beside the tables that ProfileFigures
 * fills, with worn items and accessory badges below; SkinsPage is the other tab. MyInfoManager
 * reaches the portrait through PlayerDisplay.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The profile: the boxer with his figures and all he wears, and his skins.</summary>
public sealed class MyInfoView : Panel
{
    const float TablesHeight = 400;
    const float SlotsTop = TablesHeight + 8;
    const float SlotHeight = Tabs.PageHeight - SlotsTop;

    public MyInfoView(MainScene game) : base(game, Icon.MenuInfo, ProfileTexts.Title)
    {
        var store = game.store;
        // Set before AbilityPage is called below, which puts this portrait into its page.
        PlayerDisplay = new BoxerPortrait(() => store);
        var tabs = Body.Add(new Tabs(game, (ProfileTexts.AbilityTab, AbilityPage(game)), (SkinTexts.Tab, new SkinsPage(game))));
        tabs.Buttons[1].Caption.Source = () => SkinTexts.Tab.With(store[Stored.skinBuffNum]);
        Title.Source = () => tabs.Selected == 0 ? ProfileTexts.Title : SkinTexts.Title;
        Body.Add(new Image(Frames.Well)
        {
            new Image(() => Faces.Player(store[Stored.currentFace])).At(6, 0, 52, 52),
            new Text(Style.Heading.Sized(24), () => ProfileTexts.NameLine(store)).At(60, 6, 472, 40),
        }.At(496, 0, 544, 52));
    }

    public BoxerPortrait PlayerDisplay { get; }

    Node AbilityPage(MainScene game)
    {
        var (store, figures) = (game.store, new ProfileFigures(game));
        return new Node
        {
            PlayerDisplay.Sized(288, TablesHeight),
            new StatTable(new Rect(296, 0, 400, TablesHeight), figures.Stats),
            new Text(Style.Heading.Sized(20), ProfileTexts.Buffs).At(704, 0, 336, 36),
            new StatTable(new Rect(704, 40, 336, TablesHeight - 40), figures.Buffs),
            new Row(gap: 4) { Children = [.. ItemKind.All.Select(kind => new WornItemSlot(() => store, kind).Sized(69, SlotHeight))] }.At(0, SlotsTop),
            new Row(gap: 4) { Children = [.. Accessory.All.Select(Badge)] }.At(296, SlotsTop),
        };

        // A dark silhouette of the accessory stays in the frame; the tile with its level is laid
        // over it once the level is above 0.
        Image Badge(Accessory accessory) => new Image(Frames.Well)
        {
            new Image(accessory.Picture) { Color = Color.Black.WithAlpha(0.6f) }.Fill(8),
            new AccessoryTile(store, accessory, WornItemSlot.LevelStyle) { ShownWhen = () => store[accessory.Level] > 0 }.Fill(),
        }.Sized(70.8f, SlotHeight);
    }
}
