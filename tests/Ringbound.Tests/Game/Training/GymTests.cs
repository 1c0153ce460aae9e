/*
 * Checks the punching bags and training grounds: what they pay, when a better bag is announced,
 * and how they are chosen or bought on the item panel. The first tests call PunchingBags directly,
 * while the others go through OnTab, which prepares the store, starts the game and opens the
 * numbered tab.
 */
namespace Ringbound.Tests;

public class GymTests
{
    [Fact]
    public void The_bags_pay_more_and_more()
    {
        // Bag 5 pays 1.4 times bag 4, with the factor widened from single precision.
        Assert.Equal((10_000, 10_000 * 1.399999976158142), (PunchingBags.SandbackReward(4), PunchingBags.SandbackReward(5)));
        Assert.Equal(1.0126, PunchingBags.SandbackReward(50) / 1e9, precision: 4);
    }

    /// <summary>
    /// With bag 1 the badge lights from slot 10 on, but a higher slot does not always light it:
    /// with bag 10 it is lit at 85 and not at 95.
    /// </summary>
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(10, 1, true)]
    [InlineData(10, 2, false)]
    [InlineData(95, 10, false)]
    [InlineData(95, 9, true)]
    [InlineData(85, 10, true)]
    [InlineData(450, 41, true)]
    public void A_better_bag_lights_the_badge(int slot, int bag, bool lit) => Assert.Equal(lit, PunchingBags.IsBetterOneUnlocked(bag, slot));

    [Fact]
    public void An_unlocked_bag_is_chosen_and_hung_up_and_a_locked_one_is_out_of_reach()
    {
        var game = OnTab(4, store => (store[Stored.rankGrade], store[Stored.playerRank], store[Stored.currentSandback]) = (2, 220, 21));
        game.Press("bag 3");

        // The third tile of this grade is bag 23: both the saved number and the bag hanging in the
        // gym must follow the press.
        Assert.Equal((23, 23), (game.Data.currentSandback, game.Nodes<PunchingBag>().Single().Number));
        Assert.False(game.CanReach(game.Find("bag 4")));
        Assert.Contains("Available from\nWorld No.70", game.Texts);
    }

    [Fact]
    public void Grounds_are_bought_in_order_and_once()
    {
        var game = OnTab(5, store => store[Stored.gold] = 9_999_999);
        game.Press("1,000A Gold");
        Assert.Equal((MessageKind.NotEnoughGold, 1), (game.Message, game.Data.currentGym));
        Assert.False(game.CanReach(game.Find("ground 3")));

        game.Data.gold = 10_000_000;
        // Ground 2 takes all the gold, so going back to 1 and choosing 2 again only works if an
        // owned ground is free.
        foreach (var ground in (string[])["ground 2", "ground 1", "ground 2"])
            game.Press(ground);
        Assert.Equal((0, 2), (game.Data.gold, game.Data.currentGym));
        Assert.True(game.CanReach(game.Find("ground 3")));
        // Ground 2 doubles the bag's gold: 10 x (100 / 100) x (200 / 100) = 20.
        Assert.Equal(20, PunchingBags.StrikeGold(1, game.Main.adsBuffManager.Sums));
    }

    static HeadlessGame OnTab(int tab, Action<LocalStore> prepare)
    {
        var game = HeadlessGame.InGym(prepare);
        game.Press("ITEM");
        game.Press($"tab {tab}");
        return game;
    }
}
