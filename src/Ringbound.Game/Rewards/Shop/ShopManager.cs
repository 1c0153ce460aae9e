/*
 * Carries out what the shop's buttons ask for. Purchase lets the product refuse, grants it by its
 * type, books the spending and reports; PurchaseGold needs only enough gems. Whether a pack is
 * doubled hangs on x2Event, which Start requests from the service, so a pack bought before the
 * answer is granted undoubled.
 */
using System.Globalization;

namespace Ringbound.Game.Rewards;

/// <summary>Grants the shop's products and changes gems into gold. No money is taken; a price only counts towards mileage.</summary>
public sealed class ShopManager(MainScene game) : MainComponent(game)
{
    /// <summary>The number of the running double event; 0 for none, and until the service has answered.</summary>
    int x2Event;

    /// <summary>The prices of the products granted since the game was started, in won.</summary>
    public int PaySumDaily { get; private set; }

    /// <summary>
    /// In event 3 a pack last doubled in event 2 qualifies; GivePack then stores 3, and it waits
    /// for event 4.
    /// </summary>
    public bool IsDoubled(Pack pack) => store[pack.LastDoubled] < x2Event;

    public double GoldFor(GoldExchange exchange) => exchange.Gold(store, adsBuffManager.Sums.goldPowSum);

    public void Purchase(Product product)
    {
        if (product.Refusal(store) is { } refusal)
        {
            messageManager.MessageOn(refusal);
            return;
        }
        // Only a pack sets this; for boosts and sets the message is given 0.
        var amount = 0;
        switch (product)
        {
            case BoostProduct boosts:
                GiveBoosts(boosts);
                break;
            case SetProduct set:
                GiveSet(set);
                break;
            case Pack pack:
                amount = GivePack(pack);
                break;
        }
        BookSpending(product);
        messageManager.MessageOn(product.Message, Numbers.Whole(amount));
    }

    public void PurchaseGold(GoldExchange exchange)
    {
        if (dataCtrl.gem < exchange.Gems)
        {
            messageManager.MessageOn(MessageKind.NotEnoughGems);
            return;
        }
        dataCtrl.gem -= exchange.Gems;
        dataCtrl.gold += GoldFor(exchange);
        backendManager.AddPaySum();
        messageManager.MessageOn(MessageKind.BoughtGold);
    }

    protected override void Start() => Refusals.Await(game, backend.RunScript("x2Event"), UpdateX2Event);

    /// <summary>
    /// Only the first entry of the log counts. An empty log or one that does not begin with a whole
    /// number means no event.
    /// </summary>
    void UpdateX2Event(IReadOnlyList<string> log) =>
        x2Event = log is [var first, ..] && int.TryParse(first, CultureInfo.InvariantCulture, out var number) ? number : 0;

    void GiveBoosts(BoostProduct product)
    {
        store[product.Owned] = 1;
        store.Add(Stored.gem, product.Gems);
        foreach (var boost in product.Boosts)
            adsBuffManager.MakePermanent(boost);
    }

    void GiveSet(SetProduct set)
    {
        store.Add(Stored.gem, set.Gems);
        store.Add(set.Bought, 1);
        foreach (var kind in ItemKind.All)
        {
            // The grade follows the kind's box: box grade 2 with the starter set's 3 gives 5. The
            // item is counted and put on at once.
            var grade = set.GradeOf(kind, store);
            store[kind.Count(grade)]++;
            store[kind.Worn] = grade;
        }
        RefreshBoxer();
    }

    int GivePack(Pack pack)
    {
        var amount = pack.Amount + pack.Bonus;
        // The bonus is doubled too: 1,000 + 200 gives 2,400. Storing the event's number here is
        // what ends the doubling for this pack.
        if (IsDoubled(pack))
            (amount, store[pack.LastDoubled]) = (2 * amount, x2Event);
        store.Add(pack.Currency, amount);
        store.Add(pack.Bought, 1);
        return amount;
    }

    void BookSpending(Product product)
    {
        store.Add(Stored.PaySum, product.Won);
        store.Add(Stored.mileage, product.Mileage);
        store.Add(Stored.mileageSum, product.Mileage);
        // Added as long and then capped at the largest int, where a plain int sum would wrap to a
        // negative one.
        PaySumDaily = int.CreateSaturating((long)PaySumDaily + product.Won);
        backendManager.AddPaySum();
    }
}
