/*
 * Drives the achievement list through its buttons, with a store in which the goals under test are
 * already set or reached. The tests follow the gems paid, the goal left standing and the text that
 * names it. The game starts without gems, so the balance is the sum of the rewards.
 */
namespace Ringbound.Tests;

public class AchievementTests
{
    /// <summary>
    /// With win at 35, the goals 10, 20 and 30 are reached at 10 gems each: the click pays 10, the
    /// hold brings the total to 30, and 40 is left. lastGoal is thus the first goal above count.
    /// </summary>
    [Theory]
    [InlineData("win", 35, "achieveWin", 10, 30, 40)]
    [InlineData("playRank", 110, "achieveRank", 10, 450 + 100 + 100 + 110, 120)]
    [InlineData("myOnlineRankGrade", 16, "achieveMyOnlineRankGrade", 100, 12_000 + 2_000, 17)]
    [InlineData("gachaSum", 20, "achieveGachaSum", 10, 20, 30)]
    [InlineData("adsSum", 29, "achieveAdsSum", 10, 20, 30)]
    [InlineData("playTime", 7200, "achievePlayTime", 10, 90, 10_800)]
    [InlineData("sandbagHitCount", 20_000, "achieveSandbagHitCount", 10, 200, 30_000)]
    [InlineData("combineCount", 20, "achieveCombineCount", 10, 20, 30)]
    [InlineData("refineCount", 20, "achieveRefineCount", 10, 20, 30)]
    [InlineData("fightPoint", 3, "achieveOnlineFightPoint", 10, 30, 4)]
    [InlineData("mileageGachaSum", 20, "achieveMileageGachaSum", 30, 60, 30)]
    [InlineData("skinBuffNum", 110, "achieveSkinSum", 10, 450 + 100 + 10, 120)]
    [InlineData("decomposeCount", 20, "achieveDecomposeCount", 10, 20, 30)]
    [InlineData("makeCyborgCount", 20, "achieveMakeCyborgCount", 10, 20, 30)]
    public void A_click_claims_one_goal_and_a_hold_all_that_are_reached(string counter, int count, string goal, int firstGems, int allGems, int lastGoal)
    {
        var achievement = Achievement.All.Single(achievement => achievement.Counter.Key == counter);
        var game = HeadlessGame.InGym(store => achievement.Counter.TryParseInto(store, $"{count}"));
        game.Press("menu Achieve");
        game.Press($"claim {goal}");
        // A reward must still be waiting after the click, which shows that it claimed one goal and
        // not all of them.
        Assert.Equal((firstGems, true), (game.Data.gem, game.Main.acheiveManager.HasRewardToClaim));

        game.Hold($"claim {goal}", seconds: 1);
        Assert.Equal((allGems, lastGoal, false), (game.Data.gem, achievement.GoalIn(game.Store), game.Main.acheiveManager.HasRewardToClaim));
        Assert.Same(Sounds.btnNo01Efx, game.PlayedSounds[^1]);
    }

    [Theory]
    [InlineData(99, 95, "Achieve\nAmateur Ranking\nNo.1")]
    [InlineData(100, 99, "Pro debut")]
    [InlineData(100, 105, "Pro debut")]
    [InlineData(400, 399, "Legendary Boxer\nCompleted!")]
    [InlineData(400, 400, "Cyborg debut")]
    [InlineData(500, 499, "Cyborg Champ\nCompleted!")]
    public void The_ladder_goal_is_named_for_where_the_boxer_stands(int goal, int slot, string text)
    {
        // The grade is the slot divided by 100 without its remainder, so slot 399 gives 3 and slot
        // 400 gives 4. Crossing that line turns goal 400 from a completed title into "Cyborg
        // debut", while goal 100 reads "Pro debut" on either side of slot 100.
        var game = HeadlessGame.InGym(store => (store[Stored.achieveRank], store[Stored.playerRank], store[Stored.rankGrade]) = (goal, slot, slot / 100));
        game.Press("menu Achieve");
        Assert.Contains(text, game.Texts);
    }
}
