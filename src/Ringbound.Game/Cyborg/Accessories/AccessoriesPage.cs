/*
 * Lays out one card per accessory, five to a row. The card's changing texts and button style are
 * functions over the store, so they follow a refine without the card being rebuilt, while the
 * button hands the refine itself to the skin manager.
 */
namespace Ringbound.Game.Cyborg;

/// <summary>The item panel's tab with the ten accessories.</summary>
public sealed class AccessoriesPage : Grid
{
    public AccessoriesPage(MainScene game) : base(columns: 5, gap: 8)
    {
        Children = [.. Accessory.All.Select(accessory => CardOf(game, accessory))];
    }

    static Card CardOf(MainScene game, Accessory accessory)
    {
        var (store, manager) = (game.store, game.skinManager);
        return new Card
        {
            new AccessoryTile(store, accessory, Style.Label.Left.Top.Sized(18)).At(10, 10, 181, 108),
            new Text(Style.Label.Right, () => $"x{store[accessory.Copies]}") { ShownWhen = () => Level() > 0 }.At(18, 88, 164, 24),
            new Text(Style.Heading.Sized(19), accessory.Name).At(6, 120, 189, 26),
            new Text(Style.Note.Sized(16).In(Palette.Gold) with { LineSpacing = 1.1f }, () => AccessoryTexts.Effect(accessory, Level())).At(6, 145, 189, 36),
            new Button(Style.Orange, () => AccessoryTexts.Refine(Level()))
            {
                Name = $"refine {accessory.Stem}",
                Click = () => manager.RefineItem(accessory),
                StyleSource = () => Style.GreenIf(manager.HasSpareCopy(accessory)),
            }.At(10, 184, 181, 48),
        }.Sized(201, 242);

        // A function and not a value, so each text that calls it reads the level stored at that
        // moment; a local number would freeze at its first reading.
        int Level() => store[accessory.Level];
    }
}
