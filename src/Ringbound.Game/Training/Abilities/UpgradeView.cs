/*
 * Builds the scrolling list of ability rows from AbilityTexts.All. Level, value, price and button
 * colour are passed as functions that read the store and UpgradeManager when they are called, so a
 * purchase needs no rebuilding of the row. A click goes to UpgradeManager.Purchase, which decides
 * whether it succeeds.
 */
namespace Ringbound.Game.Training;

/// <summary>The ability panel: one row for each of the twelve.</summary>
public sealed class UpgradeView : Panel
{
    public UpgradeView(MainScene game) : base(game, Icon.MenuAbility, AbilityTexts.Title)
    {
        // The column's children follow the order of AbilityTexts.All.
        var rows = new Column(gap: 8) { Children = [.. AbilityTexts.All.Select(texts => Row(game, texts))] };
        Body.Add(new ScrollList(Axis.Vertical, rows).Fill());
    }

    static Card Row(MainScene game, AbilityTexts texts)
    {
        var (ability, upgrades, store) = (texts.Ability, game.upgradeManager, game.store);
        return new Card
        {
            new Image(Frames.Well) { new Image(Icons.Of(texts.Icon)).Fill(3) }.At(8, 6, 64, 64),
            new Text(Style.Heading.Left.Sized(20), () => texts.NameAndLevel(store[ability.Level])).At(84, 8, 196, 60),
            new Text(Style.Note.Left.Sized(16), texts.Description).At(284, 8, 288, 60),
            new Text(Style.Heading.In(Palette.Gold), () => texts.NowAndNext(store[ability.Value])).At(576, 8, 208, 60),
            new PricedButton(Style.Orange, Icons.Of(Icon.Gold), Price)
            {
                Name = $"upgrade {ability.Key}",
                Click = () => upgrades.Purchase(ability),
                RepeatsWhileHeld = true,
                StyleSource = () => Style.GreenIf(upgrades.CanPurchase(ability)),
            }.At(792, 8, 222, 62),
        }.Sized(BodyWidth - ScrollView.BarBreadth, 80);

        // The cap is checked before the price, because the stored cost still grows with the last
        // purchase and would otherwise be offered for an upgrade that cannot be bought.
        Phrase Price() => upgrades.IsAtCap(ability) ? AbilityTexts.Maximum : BigNumber.Text(upgrades.Price(ability));
    }
}
