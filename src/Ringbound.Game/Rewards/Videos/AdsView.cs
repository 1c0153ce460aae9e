/*
 * Builds a card for each entry of OfferTexts.All, with a showcase, two texts and a button that
 * hands the click to AdsBuffManager.OfferBtn. The button's style, icon and caption are functions
 * over the store, so a card needs no message when an offer starts, runs out or is bought.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The video panel: one card for each of the six offers.</summary>
public sealed class AdsView : Panel
{
    public AdsView(MainScene game) : base(game, Icon.Video, OfferTexts.Title)
    {
        Body.Add(new Grid(columns: 3, gap: 16) { Children = [.. OfferTexts.All.Select(texts => OfferCard(game, texts))] });
    }

    static Card OfferCard(MainScene game, OfferTexts texts)
    {
        var (offer, store) = (texts.Offer, game.store);
        var button = new PricedButton(Style.Green, Icons.Of(Icon.Video), Caption)
        {
            Name = $"watch {offer.Kind}",
            Click = () => game.adsBuffManager.OfferBtn(offer),
            StyleSource = () => Style.GreenIf(offer.IsReady(store)),
        };
        // Permanent is tested first, as IsReady is false then as well and the icon would be a
        // clock.
        button.Icon.Source = () => Icons.Of(offer.IsPermanent(store) ? Icon.Check : offer.IsReady(store) ? Icon.Video : Icon.Clock);
        return new Card
        {
            new Showcase(Icons.Of(texts.Icon), texts.Glow).At(12, 12, 312, 120),
            new Text(Style.Heading.In(Palette.Gold), texts.Name).At(12, 138, 312, 28),
            new Text(Style.Body, texts.Info).At(12, 166, 312, 28),
            button.At(12, 200, 312, 56),
        }.Sized(336, 268);

        // Same order as the icon: a boost bought in mid-countdown would otherwise show its
        // leftover seconds.
        Phrase Caption() =>
            offer.IsPermanent(store) ? OfferTexts.Permanent
            : offer.IsReady(store) ? OfferTexts.Watch
            : Numbers.Countdown(store[offer.Remaining]);
    }
}
