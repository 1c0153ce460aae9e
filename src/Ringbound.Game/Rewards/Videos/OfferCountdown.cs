namespace Ringbound.Game.Rewards;

/// <summary>Counts an offer's stored seconds down. Only time in the game counts.</summary>
sealed class OfferCountdown(LocalStore store, Offer offer, Action<Offer> ended)
{
    public IEnumerable<Wait> CoolTime()
    {
        while (store[offer.Remaining] >= 1)
        {
            yield return Wait.Seconds(1);
            store[offer.Remaining]--;
        }
        store[offer.Remaining] = 0;
        ended(offer);
    }
}
