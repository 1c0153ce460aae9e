/*
 * Builds a tile for each entry of OfferTexts.All and leaves clicks to AdsBuffManager.OfferOutBtn.
 * Highlight and video mark are functions over the boosts and the store, whereas caption and tint
 * are set in Refresh. The game's AdsBuffManager must exist before the column is built, since the
 * tiles capture it.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The six offers at the right of the gym.</summary>
public sealed class OfferColumn : Column
{
    static readonly Color Resting = new(0.6f, 0.6f, 0.68f);

    public OfferColumn(MainScene game) : base(gap: 8)
    {
        this.At(1184, 72);
        ShownWhen = () => !game.modeManager.InMatch;
        Children = [.. OfferTexts.All.Select(texts => Tile(game, texts))];
    }

    static TileButton Tile(MainScene game, OfferTexts texts)
    {
        var (offer, boosts, store) = (texts.Offer, game.adsBuffManager, game.store);
        var tile = new TileButton(texts.Icon, texts.Name)
        {
            Name = $"offer {offer.Kind}",
            Click = () => boosts.OfferOutBtn(offer),
            StyleSource = () => boosts.IsOn(offer) ? TileButton.Chosen : TileButton.Plain,
        };
        tile.Add(new Image(Icons.Of(Icon.Video)) { ShownWhen = () => offer.IsReady(store) }.At(-6, -4, 32, 32));

        // Always on screen, so the caption is only written when its second changes.
        var shownSeconds = 0;
        tile.Refresh = () =>
        {
            // A permanent boost counts as 0, so leftover seconds are not shown and its name stays.
            var seconds = offer.IsPermanent(store) ? 0 : store[offer.Remaining];
            if (seconds == shownSeconds)
                return;
            shownSeconds = seconds;
            tile.Caption.Value = seconds > 0 ? Numbers.Countdown(seconds) : texts.Name;
            // Only a windfall is dimmed, since its countdown means waiting; a boost's countdown
            // means that it is at work.
            tile.Icon.Color = seconds > 0 && offer is Windfall ? Resting : Color.White;
        };
        return tile;
    }
}
