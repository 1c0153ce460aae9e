/*
 * Builds the shots of the item, profile and cyborg menus for boxers at different stages of their
 * career. Nearly all the work passes through Open, which presses the menu, then the tab, and
 * scrolls if asked.
 */
namespace Ringbound.Tools;

public static class ItemShots
{
    public static Shot[] All =>
    [
        .. Shot.ForEachBoxer("items-gloves", game => Open(game, "Item", tab: 0, notches: 12)),
        .. Shot.ForEachBoxer("items-pants", game => Open(game, "Item", tab: 1)),
        .. Shot.ForEachBoxer("items-boots", game => Open(game, "Item", tab: 2, notches: 40)),
        .. Shot.ForEachBoxer("items-coaches", game => Open(game, "Item", tab: 3, notches: 40)),
        .. Shot.ForEachBoxer("items-bags", game => Open(game, "Item", tab: 4)),
        .. Shot.ForEachBoxer("items-grounds", game => Open(game, "Item", tab: 5)),
        .. Shot.ForEachBoxer("items-accessories", game => Open(game, "Item", tab: 6)),
        .. Shot.ForEachBoxer("profile", game => Open(game, "Info", tab: 0)),
        .. Shot.ForEachBoxer("profile-skins", game => Open(game, "Info", tab: 1)),
        Shot.InGym("profile-skins-worn", Boxers.Contender, game =>
        {
            Open(game, "Info", tab: 1);
            game.Press("skin 11");
        }),
        Shot.InGym("cyborg-materials", Boxers.Veteran, game => Open(game, "Cyborg", tab: 0)),
        .. BodyPart.All.Index().Select(part => Shot.InGym(
            $"cyborg-{part.Item}".ToLowerInvariant(), Boxers.Veteran, game => Open(game, "Cyborg", tab: part.Index + 1, notches: 6 * part.Index))),
    ];

    /// <summary>
    /// The menu must be open before its tab can be pressed. Cyborg tab 0 holds the materials, so
    /// the part at index 2 opens tab 3 and scrolls 12 notches, while the part at index 0 does not
    /// scroll. Single throws unless exactly one scroll view exists at that moment.
    /// </summary>
    static void Open(HeadlessGame game, string menu, int tab, int notches = 0)
    {
        game.Press($"menu {menu}");
        game.Press($"tab {tab}");
        if (notches > 0)
            game.Wheel(game.Nodes<ScrollView>().Single(), notches);
        game.Wait(0.5f);
    }
}
