/*
 * Checks how BuffSums adds up what a boxer wears and owns, from small JSON saves read by
 * LocalStore. Boxer makes the store, BuffSums.Of works out the sums, and each row compares one of
 * them, looked up by its property name.
 */
using System.Text;

namespace Ringbound.Tests;

public class BuffSumTests
{
    /// <summary>
    /// Keys left out keep their defaults, so the empty save gives the base of 100. Parts of a set
    /// are worth more together: one arm gives 150 and both give 300, not 200.
    /// </summary>
    [Theory]
    [InlineData("""{ }""", "attackPowSum", 100)]
    [InlineData("""{ "currentGlove": 1, "GloveLvD": "2" }""", "attackPowSum", 164.99999966472387)]
    [InlineData("""{ "currentGlove": 2, "GloveLvD": "2" }""", "attackPowSum", 269.99999284744263)]
    [InlineData("""{ "skinBuffNum": 150 }""", "attackPowSum", 649.999987706542)]
    [InlineData("""{ "currentRarm": 1 }""", "attackPowSum", 150)]
    [InlineData("""{ "currentRarm": 1, "currentLarm": 1 }""", "attackPowSum", 300)]
    [InlineData("""{ "currentRarm": 1, "currentLarm": 1 }""", "staminaEfficiencyBuffSum", 4)]
    [InlineData("""{ "currentBody": 1 }""", "defenceBuffSum", 300)]
    [InlineData("""{ "currentPants": 1, "itemHealth": 1 }""", "hpPowSum", 220.00000029802322)]
    [InlineData("""{ "currentBoots": 1, "currentLleg": 2 }""", "staminaPowSum", 1000)]
    [InlineData("""{ "currentBoots": 15 }""", "evasionBuffSum", 300)]
    [InlineData("""{ "currentGym": 2 }""", "recoverHpSum", 100)]
    [InlineData("""{ "currentGym": 3, "currentCoach": 1 }""", "recoverStaminaSum", 400)]
    [InlineData("""{ "currentGym": 3, "currentPants": 2, "itemSandbackReward": 1 }""", "sandbackGoldBuffSum", 1000)]
    [InlineData("""{ "skinBuffNum": 201 }""", "skinBuff", 807)]
    [InlineData("""{ "skinBuffNum": 400 }""", "skinBuff", 2500)]
    public void What_is_worn_and_owned_adds_up(string stored, string sum, double expected) =>
        Assert.Equal(expected, Convert.ToDouble(typeof(BuffSums).GetProperty(sum)!.GetValue(BuffSums.Of(Boxer(stored)))));

    [Fact]
    public void Boosts_multiply_gold_and_fans()
    {
        // The fan boost of 1000 is ten times, so 3,300 of the 33,000 come from the boots and the
        // item. The gold boost must leave the fans alone, and the fan boost the gold.
        var sums = BuffSums.Of(Boxer("""{ "currentBoots": 1, "itemFan": 2 }"""), adsGoldPow: 500, adsFanPow: 1000);
        // Bag 1 with gold x5: 10 x (500 / 100) x (100 / 100) = 50.
        Assert.Equal((33_000, 50), (sums.FanPowSum, PunchingBags.StrikeGold(1, sums)));
    }

    static LocalStore Boxer(string json) => LocalStore.FromJson(Encoding.UTF8.GetBytes(json));
}
