/*
 * Checks what the shop grants and how it books it, for purchases with money and for gold bought
 * with gems. InShop opens the shop on one tab; the tests then press a product's button and read
 * balances, records and messages. Purchases with money add to PaySum and to mileage, while gold
 * takes gems and depends on the ladder slot. The last test checks the wording of gold offers
 * without starting a game.
 */
namespace Ringbound.Tests;

public class ShopTests
{
    /// <summary>
    /// The mileage is 2% of the price in each row, for example 14,300 x 0.02 = 286. The record is
    /// the stored counter that a single purchase must raise to 1.
    /// </summary>
    [Theory]
    [InlineData("Practical", "AllInOne", 500, 0, 14_300, 286, "AllInOnItem", "Purchased All In One package!")]
    [InlineData("Practical", "AutoPunch", 0, 0, 5_500, 110, "AutoTouchItem", "Purchased Auto Punch!")]
    [InlineData("Practical", "GoldPunch", 0, 0, 5_500, 110, "Gold5Item", "Purchased Gold Punch!")]
    [InlineData("Practical", "GreatStar", 0, 0, 5_500, 110, "Fan5Item", "Purchased Great Star!")]
    [InlineData("Set", "StarterSet", 1_000, 0, 22_000, 440, "Set01", "Purchased Starter Set!")]
    [InlineData("Set", "AmateurSet", 2_000, 0, 55_000, 1_100, "Set02", "Purchased Amateur Set!")]
    [InlineData("Set", "ProSet", 3_000, 0, 88_000, 1_760, "Set03", "Purchased Pro Set!")]
    [InlineData("Set", "ChampionSet", 4_000, 0, 121_000, 2_420, "Set04", "Purchased Champion Set!")]
    [InlineData("Ticket", "Tickets1", 0, 10, 1_100, 22, "Ticket10", "Receive 10 Fight Tickets!")]
    [InlineData("Ticket", "Tickets2", 0, 55, 5_500, 110, "Ticket50", "Receive 55 Fight Tickets!")]
    [InlineData("Ticket", "Tickets3", 0, 120, 11_000, 220, "Ticket100", "Receive 120 Fight Tickets!")]
    [InlineData("Gem", "Gems1", 100, 0, 1_100, 22, "Gem100", "Receive 100 gems!")]
    [InlineData("Gem", "Gems2", 500, 0, 5_500, 110, "Gem500", "Receive 500 gems!")]
    [InlineData("Gem", "Gems3", 1_200, 0, 11_000, 220, "Gem1000", "Receive 1,200 gems!")]
    [InlineData("Gem", "Gems4", 7_000, 0, 55_000, 1_100, "Gem5000", "Receive 7,000 gems!")]
    [InlineData("Gem", "Gems5", 16_000, 0, 110_000, 2_200, "Gem10000", "Receive 16,000 gems!")]
    public void Every_product_is_granted_and_booked(string tab, string product, int gems, int tickets, int won, int mileage, string record, string message)
    {
        var game = InShop(tab);
        game.Press($"buy {product}");

        Assert.Equal((gems, tickets, 1), (game.Data.gem, game.Data.fightTicket, game.Store[new StoredInt(record)]));
        // A new store begins at zero, so the daily sum equals the total and the mileage held
        // equals the mileage ever earned.
        Assert.Equal((won, won, mileage, mileage), (game.Data.PaySum, game.Main.shopManager.PaySumDaily, game.Data.mileage, game.Data.mileageSum));
        Assert.Contains(message, game.Texts);
    }

    [Fact]
    public void A_boost_works_at_once_is_sold_once_and_rules_out_the_package()
    {
        // Leaves one second of the timed gold boost. It has run out after the wait below, so the
        // 500 found there can only come from the purchase.
        var game = InShop("Practical", store => store[Stored.remainTimeGold5] = 1);
        game.Press("buy GoldPunch");
        game.Press("buy GreatStar");
        game.Wait(2);
        Assert.Equal((500, 1000), (game.Main.adsBuffManager.Sums.goldPowSum, game.Main.adsBuffManager.Sums.FanPowSum));

        game.Press("Purchased");
        Assert.Equal(MessageKind.AlreadyPurchased, game.Message);
        // Owning single boosts closes the package that contains them. The sum stays at 2 x 5,500 =
        // 11,000, so neither refused press was charged.
        game.Press("Not available");
        Assert.Equal((MessageKind.NotAvailable, 11_000, 0), (game.Message, game.Data.PaySum, game.Data.gem));
    }

    [Fact]
    public void A_set_follows_each_kinds_box_grade_and_is_worn()
    {
        var game = InShop("Set", store => (store[ItemKind.Glove.BoxGrade], store[ItemKind.Coach.BoxGrade]) = (2, 8));
        // The starter set gives box grade plus 3: gloves 2 + 3 = 5 (AA), pants and boots 1 + 3 = 4
        // (A), coach 8 + 3 = 11 (LL).
        Assert.Contains("AA Gloves / A Pants\nA Boots / LL Coach\n+1,000 Gems", game.Texts);
        game.Press("buy ChampionSet");
        game.Press("buy ChampionSet");

        // The champion set gives box grade plus 6, so 2, 1, 1 and 8 become 8, 7, 7 and 14, and the
        // new items are worn at once.
        Assert.Equal([8, 7, 7, 14], ItemKind.All.Select(kind => game.Store[kind.Worn]));
        // Two purchases must give two of each item, so a set can be bought again.
        Assert.All(ItemKind.All, kind => Assert.Equal(2, game.Store[kind.Count(game.Store[kind.Worn])]));
        // The running game keeps its own sums, which must match a fresh calculation after the
        // change of equipment.
        Assert.Equal(BuffSums.Of(game.Store), game.Main.adsBuffManager.Sums);
    }

    /// <summary>
    /// A pack is doubled when the script's number is above the stored marker, which then takes that
    /// number. With 3 against 2 the two purchases give 1,000 + 500 and the marker becomes 3. With 2
    /// against 5, or with an answer that is no number, both give 500 and the marker stays.
    /// </summary>
    [Theory]
    [InlineData("3", 2, 1500, 3)]
    [InlineData("2", 5, 1000, 5)]
    [InlineData("soon", 0, 1000, 0)]
    public void An_event_doubles_a_pack_once(string answer, int marker, int gemsOfTwo, int markerAfter)
    {
        var device = new HeadlessDevice { Backend = new FakeBackend { Scripts = { ["x2Event"] = [answer] } } };
        var game = device.StartInGym(store => store[Stored.x2gem500] = marker);
        game.Press("shop Gem");
        game.Press("buy Gems2");
        Assert.Equal(gemsOfTwo == 1500, game.Texts.Contains("Receive 1,000 gems!"));
        game.Press("buy Gems2");
        Assert.Equal((gemsOfTwo, markerAfter), (game.Data.gem, game.Store[Stored.x2gem500]));
    }

    [Fact]
    public void A_full_purse_does_not_wrap_around_to_nothing()
    {
        // One below the largest int, so adding 100 without a limit would overflow into a negative
        // balance.
        var game = InShop("Gem", store => store[Stored.gem] = int.MaxValue - 1);
        game.Press("buy Gems1");
        Assert.Equal(int.MaxValue, game.Data.gem);
    }

    /// <summary>
    /// At slot 0 the sizes give 1,000, 1,500 and 2,000 gold a gem, so the larger ones are the
    /// better bargain. The 600 seconds set on the timed boost must not show in any amount; only
    /// boostItem may raise it.
    /// </summary>
    [Theory]
    [InlineData("Gold1", 30, 0, 0, 30_000)]
    [InlineData("Gold2", 300, 0, 0, 450_000)]
    [InlineData("Gold3", 3_000, 0, 0, 6_000_000)]
    // At slot 0 with the bought boost: 1 x 1 x 30,000 x (500 / 100) = 150,000.
    [InlineData("Gold1", 30, 0, 1, 150_000)]
    [InlineData("Gold1", 30, 150, 0, 684_030_000)]
    [InlineData("Gold1", 30, 200, 0, 891_744_003.797)]
    public void Gems_buy_gold_by_the_ladder_slot_and_only_the_bought_boost_raises_it(string size, int gems, int slot, int boostItem, double gold)
    {
        var game = InShop("Gold", store =>
        {
            (store[Stored.playerRank], store[Stored.rankGrade]) = (slot, slot / 100);
            (store[Stored.gem], store[Stored.Gold5Item], store[Stored.remainTimeGold5]) = (2 * gems - 1, boostItem, 600);
        });
        game.Press($"buy {size}");
        game.Press($"buy {size}");
        // The store held one gem less than two purchases cost. The first goes through, the second
        // is refused, and gems - 1 remain, 29 for the smallest size.
        Assert.Equal((MessageKind.NotEnoughGems, gems - 1), (game.Message, game.Data.gem));
        Assert.Equal(gold, game.Data.gold, 0.001);
    }

    /// <summary>
    /// Each unit is 10,000 times the one before, from A at 10,000 to G at 10^28, so 684,030,000 is
    /// 6B and 8,403A. 35,000 is rounded up to 4A. A zero between two written units is kept, as in
    /// 1C 0B 5A, but 3e8 is just 3B. Very large amounts leave out their lower units: the last row
    /// stops at D.
    /// </summary>
    [Theory]
    [InlineData(35_000, "4만 골드", "4A Gold")]
    [InlineData(3e8, "3억 골드", "3B Gold")]
    [InlineData(684_030_000, "6억 8,403만 골드", "6B 8,403A Gold")]
    [InlineData(199_999_000, "1억 10,000만 골드", "1B 10,000A Gold")]
    [InlineData(1_000_000_050_000, "1조 0억 5만 골드", "1C 0B 5A Gold")]
    [InlineData(12_345_678_901_234, "12조 3,457억 7,890만 골드", "12C 3,457B 7,890A Gold")]
    [InlineData(1.9342813113834067e25, "19자 3,428해 1,311경 3,834조 668억 골드", "19F 3,428E 1,311D 3,834C 668B Gold")]
    [InlineData(1.2676506002282294e30, "126양 7,650자 6,002해 2,822경 골드", "126G 7,650F 6,002E 2,822D Gold")]
    public void An_offer_of_gold_is_written_in_units(double amount, string korean, string english) =>
        Assert.Equal(new Phrase(korean, english), GoldOfferText.Of(amount));

    /// <summary>
    /// prepare has to set grades, slot and balances before the shop is opened, and tab must be the
    /// one that holds the product, as the tests press its button directly.
    /// </summary>
    static HeadlessGame InShop(string tab, Action<LocalStore>? prepare = null)
    {
        var game = HeadlessGame.InGym(prepare);
        game.Press("menu Shop");
        game.Press(tab);
        return game;
    }
}
