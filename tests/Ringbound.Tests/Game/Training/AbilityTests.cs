/*
 * Checks what training an ability costs and gives, first on CostGrowth's bare numbers and then by
 * pressing the upgrade buttons in a headless game. InPanel prepares the store, starts the game and
 * opens the ability panel. Prices are compared exactly, because a purchase that uses up the last
 * of the gold depends on the last digit.
 */
namespace Ringbound.Tests;

public class AbilityTests
{
    /// <summary>
    /// The factors are single-precision numbers widened to double, so 1.7 appears as
    /// 1.7000000476837158, and a factor computed in double would fail the exact comparison. Group
    /// and cost both count: 10,000 grows by 1.5 in group B but by 1.7 in C.
    /// </summary>
    [Theory]
    [InlineData(100, CostGroup.A, 1.5)]
    [InlineData(10_000, CostGroup.B, 1.5)]
    [InlineData(10_000, CostGroup.C, 1.7000000476837158)]
    [InlineData(15_000, CostGroup.B, 1.100000023841858)]
    [InlineData(1e16, CostGroup.A, 1.0000100135803223)]
    [InlineData(2e16, CostGroup.A, 1.0000050067901611)]
    public void A_cost_grows_by_the_factor_of_its_band(double cost, CostGroup group, double factor) =>
        Assert.Equal(cost * factor, CostGrowth.NextCost(cost, group));

    /// <summary>
    /// Each wallet level takes about 0.5% off, so level 10 asks about 95 for a cost of 100.
    /// </summary>
    [Theory]
    [InlineData(1, 99.50000001117587)]
    [InlineData(10, 95.00000011175871)]
    public void The_wallet_lowers_the_price(int level, double price) => Assert.Equal(price, CostGrowth.Price(100, level));

    [Fact]
    public void A_discounted_price_is_worked_out_in_its_own_order_so_exactly_that_much_gold_buys()
    {
        // Taking the wallet's share first would make this price 6459607614294.331, a hair above what the player holds.
        const double cost = 6_799_586_954_416, price = cost + (cost * 10) * -0.004999999888241291;
        Assert.Equal(6459607614294.33, price);
        var game = InPanel(store => (store[Stored.gold], store[Ability.Jab.Cost], store[Accessory.Wallet.Level]) = (price, cost, 10));

        Assert.Equal(price, game.Main.upgradeManager.Price(Ability.Jab));
        game.Press("upgrade jab");
        // No message, no gold left and level 2 together show that the purchase went through at
        // exactly this price.
        Assert.Equal(((MessageKind?)null, 0.0, 2.0), (game.Message, game.Data.gold, game.Store[Ability.Jab.Level]));
    }

    [Fact]
    public void Exactly_enough_gold_buys_once_and_then_is_refused()
    {
        var game = InPanel(store => store[Stored.gold] = 100);
        game.Press("upgrade jab");

        // The cost of the next level is 100 x 1.5 = 150, so the second press finds too little gold
        // and must leave the value at 2.
        Assert.Equal((0, 2, 2, 150), (game.Data.gold, game.Store[Ability.Jab.Value], game.Store[Ability.Jab.Level], game.Store[Ability.Jab.Cost]));
        Assert.Contains(Sounds.upgradeEfx, game.PlayedSounds);
        Assert.Contains("Jab\nLv.2", game.Texts);

        game.Press("upgrade jab");
        Assert.Equal((MessageKind.NotEnoughGold, 2), (game.Message, game.Store[Ability.Jab.Value]));
    }

    [Fact]
    public void Every_ability_is_bought_by_click_and_once_a_frame_by_hold()
    {
        var game = InPanel(store => store[Stored.gold] = 1e20);
        foreach (var ability in Ability.All)
        {
            game.Press($"upgrade {ability.Key}");
            Assert.Equal(2, game.Store[ability.Level]);
            game.Hold($"upgrade {ability.Key}", seconds: 1);
            // The 2 taken off is the starting level and the one bought by click. A second has 60
            // frames, of which 48 to 50 must each buy one level.
            Assert.InRange(game.Store[ability.Level] - 2, 48, 50);
        }
    }

    [Fact]
    public void An_ability_stops_at_its_cap()
    {
        // The value counts tenths of a percent, so 299 is one step below the cap shown as 30.0%.
        // The first press pays 1,000 and the second is refused without taking gold.
        var game = InPanel(store => (store[Stored.gold], store[Ability.CriticalProbability.Value]) = (1e6, 299));
        game.Press("upgrade criticalProbability");
        game.Press("upgrade criticalProbability");

        Assert.Equal((MessageKind.MaxUpgrade, 999_000), (game.Message, game.Data.gold));
        Assert.Contains("30.0%", game.Texts);
        Assert.Same(Style.Orange, ((Button)game.Find("Maximum")).Style);
    }

    [Fact]
    public void Values_are_shown_in_their_units() =>
        Assert.Subset(InPanel().Texts.ToHashSet(), new HashSet<string> { "1 -> 2", "x1.50 -> x1.51", "1.0% -> 1.1%", "0.0% -> 0.1%", "1.0 -> 1.5" });

    /// <summary>
    /// The store is filled before the game starts from it; without prepare the game is that of a
    /// new player.
    /// </summary>
    static HeadlessGame InPanel(Action<LocalStore>? prepare = null)
    {
        var game = HeadlessGame.InGym(prepare);
        game.Press("ABILITY");
        return game;
    }
}
