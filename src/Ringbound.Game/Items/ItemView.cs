/*
 * Assembles the item panel from one tab per equipment kind, followed by the bags, grounds and
 * accessories pages. Each kind's page is a GradeList whose cards read the store through callbacks
 * and hand their clicks to ItemManager, which changes the stored values those callbacks read next.
 */
namespace Ringbound.Game.Items;

/// <summary>The item panel: the four kinds of equipment, the bags, the training grounds and the accessories.</summary>
public sealed class ItemView : Panel
{
    public ItemView(MainScene game) : base(game, Icon.MenuItem, ItemTexts.Title)
    {
        AddInfoButton(() => game.panelManager.InfoPanelOnOff(game.panelManager.Info.ItemInfoPanel));
        var tabs = Body.Add(new Tabs(game,
        [
            .. ItemKind.All.Select(kind => (ItemTexts.Name(kind), (Node)List(game, kind))),
            (ItemTexts.BagsTab, new BagsPage(game)),
            (ItemTexts.GroundsTab, new GroundsPage(game)),
            (ItemTexts.AccessoriesTab, new AccessoriesPage(game)),
        ]));
        // The equipment tabs come first, so their number is the index of the bags tab. Putting a
        // tab before it would move the badge to the wrong button.
        var bagsTab = tabs.Buttons[ItemKind.All.Length];
        bagsTab.WithBadge(() => game.uiManager.IsBetterBagUnlocked);
    }

    static GradeList List(MainScene game, ItemKind kind)
    {
        // Read once while the panel is built, so both must exist by then; the buff sums are
        // fetched through game at each call instead.
        var (store, items) = (game.store, game.itemManager);
        return new GradeList(store, kind, ScrollLimit.Equipment, kind.BoxGrade, CardOf, () => ItemTexts.Summary(kind, store[kind.Worn], game.adsBuffManager.Sums));

        // Name and effects are fixed per grade and passed as values; level, count and wear change
        // in play and are passed as functions. Refine tests for a spare copy here, and ItemManager
        // tests again when it is pressed.
        GradeCard CardOf(int grade) => new(store, kind, grade, GearNames.Of(kind.Gear, grade), ItemTexts.Effects(kind, grade))
        {
            Level = () => ItemTexts.Level(store[kind.Level(grade)]),
            Count = () => ItemTexts.Count(kind, store[kind.Count(grade)]),
            Wear = (() => ItemTexts.Wear(kind, store.Wears(kind, grade)), () => items.Equip(kind, grade)),
            Spend = (ItemTexts.Refine, () => items.HasSpareCopy(kind, grade), () => items.Refine(kind, grade)),
            Combine = () => items.Combine(kind, grade),
        };
    }
}
