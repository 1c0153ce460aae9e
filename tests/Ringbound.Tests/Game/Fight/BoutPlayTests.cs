/*
 * Plays whole ladder bouts through the buttons a player would use, from the start to the payment
 * of the result. Begin prepares the store and starts a bout with tickets, AwaitResult waits for a
 * button of the result, and the tests then compare fans, place, record and waiting time.
 * Overwhelming makes the player strong enough to win by knock-out.
 */
namespace Ringbound.Tests;

public class BoutPlayTests
{
    /// <summary>
    /// Fans for beating a higher boxer are 10 x places climbed x (slot + 1): 10 x 3 x 151 = 4530,
    /// and the video triples that.
    /// </summary>
    [Theory]
    [InlineData("Get Reward", 4530)]
    [InlineData("Reward x3", 13590)]
    public void AWinIsPaidOnceAndClimbsTheLadder(string button, int fans)
    {
        var game = Begin(150, 153, Overwhelming);
        AwaitResult(game, button);
        // The win is booked as soon as the result shows, but the place changes when the reward is
        // taken.
        Assert.Equal((21, 0, 150), (game.Data.win, game.Data.lose, game.Data.playerRank));

        game.Press(button);
        game.WaitUntil(() => !game.Main.modeManager.InMatch, withinSeconds: 60);

        Assert.Equal((fans, 153, 60), (game.Data.fan, game.Data.playerRank, game.Data.remainTimeFight));
    }

    [Fact]
    public void AVideoCutShortLeavesThePlainReward()
    {
        var game = Begin(150, 148, Overwhelming);
        AwaitResult(game, "Reward x3");

        game.Press("Reward x3");
        game.Wait(0.5f);
        game.Press("close video");
        // A video that is cut short pays nothing and leaves the plain button usable. Beating a
        // boxer two places lower then pays 2 x 151 = 302.
        Assert.Equal(0, game.Data.fan);
        game.Press("Get Reward");

        Assert.Equal((302, 150), (game.Data.fan, game.Data.playerRank));
    }

    /// <summary>
    /// Losing to a lower boxer costs 10 x 1 x 151 fans and the place. Losing to one three places
    /// higher costs 3 x 151 and leaves the place alone.
    /// </summary>
    [Theory]
    [InlineData(149, 1510, 149)]
    [InlineData(153, 453, 150)]
    public void AKnockOutCostsFansAndThePlaceOfALowerBoxer(int opponent, int fansLost, int slotAfter)
    {
        var game = Begin(150, opponent, store => store[Stored.fan] = 10_000);
        AwaitResult(game, "OK");

        Assert.Contains("K.O defeat...", game.Texts);
        Assert.Equal((10_000 - fansLost, slotAfter, 1), (game.Data.fan, game.Data.playerRank, game.Data.lose));
    }

    [Fact]
    public void AForfeitBeforeTheFirstExchangeIsBookedOnceAndStopsTheClock()
    {
        var game = Begin(150, 149, store => store[Stored.fan] = 10_000);
        game.WaitUntil(() => game.Texts.Contains("Withdraw"));

        // During a bout, a press on "fight" withdraws.
        game.Press("fight");
        // Longer than a whole round, so a clock that still ran would show it.
        game.Wait(40);

        Assert.Equal((8490, 149, 300), (game.Data.fan, game.Data.playerRank, game.Data.remainTimeFight));
        Assert.Equal(30, game.Main.gameManager.Bout!.remainTime);
    }

    [Theory]
    [InlineData(50, 5)]
    [InlineData(300, 8)]
    public void ABoutThatGoesTheDistanceIsDecidedOnPoints(int slot, int rounds)
    {
        var game = Begin(slot, slot + 1, store => store[Ability.MaxHp.Value] = store[Stored.currentHp] = 1e15);
        // Eight rounds of 30 seconds with seven breaks of about 6 take some 282 seconds, so 300 is
        // enough for the longest case.
        game.WaitUntil(() => game.Main.gameManager.Bout!.IsOver, withinSeconds: 300);
        game.Wait(0.2f);

        Assert.Equal(rounds, game.Main.gameManager.Bout!.Scorecard.Count);
        Assert.Contains(game.Texts, text => text.StartsWith("Decision"));
    }

    /// <summary>
    /// From slot 1 the charge is 2200, so 2199 is refused. One loss without a win bars a boxer at
    /// slot 1, but nine do not at slot 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2199, 0, 0, MessageKind.NotEnoughCharge)]
    [InlineData(1, 2, 2200, 1, 0, MessageKind.NotQualified)]
    [InlineData(1, 0, 2200, 0, 30, MessageKind.WaitingTimeLeft)]
    [InlineData(1, 2, 2200, 0, 0, null)]
    [InlineData(0, 1, 100, 9, 0, null)]
    public void AChallengeIsChargedByThePresentPlaceOrRefusedForFree(int slot, int opponent, int gold, int losses, int wait, MessageKind? refusal)
    {
        var game = HeadlessGame.InGym(store =>
        {
            (store[Stored.playerRank], store[Stored.currentOpponent]) = (slot, opponent);
            (store[Stored.gold], store[Stored.lose], store[Stored.remainTimeFight]) = (gold, losses, wait);
        });
        game.Step();

        game.Press("fight");
        game.Press("start fight");

        Assert.Equal((refusal, refusal is null), (game.Message, game.Main.modeManager.InMatch));
        // Gold equals the charge exactly in the accepted cases, so nothing remains. A refusal must
        // leave it untouched.
        Assert.Equal(refusal is null ? 0 : gold, game.Data.gold, precision: 3);
    }

    [Fact]
    public void ANewChampionIsCongratulated()
    {
        var game = Begin(98, 99, Overwhelming);
        AwaitResult(game, "Get Reward");

        game.Press("Get Reward");
        game.Step();

        Assert.Contains(game.Texts, text => text.Contains("You became an Amateur champion!"));
        Assert.Equal(1, game.Data.goNextPanelTextNum);
    }

    /// <summary>
    /// Current health and stamina are raised along with their maxima, so the boxer enters the ring
    /// full.
    /// </summary>
    static void Overwhelming(LocalStore store)
    {
        foreach (var ability in (Ability[])[Ability.Jab, Ability.Straight, Ability.Uppercut])
            store[ability.Value] = 1e9;
        store[Ability.MaxHp.Value] = store[Stored.currentHp] = store[Ability.MaxStamina.Value] = store[Stored.currentStamina] = 1e15;
    }

    /// <summary>
    /// 20 wins and four tickets let the bout start. The boxer's own changes run last and can
    /// override these values.
    /// </summary>
    static HeadlessGame Begin(int slot, int opponent, Action<LocalStore> boxer)
    {
        var game = HeadlessGame.InGym(store =>
        {
            (store[Stored.rankGrade], store[Stored.playerRank], store[Stored.currentOpponent]) = (slot / Stages.Places, slot, opponent);
            (store[Stored.win], store[Stored.fightTicket]) = (20, 4);
            boxer(store);
        });
        game.Step();
        game.Press("fight");
        game.Press("start with ticket");
        return game;
    }

    static void AwaitResult(HeadlessGame game, string button) => game.WaitUntil(() => game.Texts.Contains(button), withinSeconds: 60);
}
