/*
 * Tests ladder bouts from the challenge to the return to the gym: charges and refusals, the course
 * of rounds and clocks, knock-outs, decisions, forfeits and the payment of rewards. Most tests
 * prepare a boxer, often with At150, then start with StartBout and let time pass with Wait or
 * WatchToResult before they press a result button. Timing matters throughout, because a round
 * begins about a second after the start, lasts 30 seconds and is followed by a break of about 6.
 */
namespace Ringbound.Tests;

public class BoutTests
{
    /// <summary>
    /// The last column is the gold reward in units of (slot + 1) x (2000 x slot + 100), with the
    /// opponent's slot. Three places up pay 8 units and two down pay 0.8.
    /// </summary>
    [Theory]
    [InlineData(3, "get reward", 153, 4530, 8)]
    [InlineData(3, "triple reward", 153, 13_590, 24)]
    [InlineData(-2, "get reward", 150, 302, 0.8)]
    public void A_knock_out_is_paid_when_the_reward_is_taken(int climb, string button, int slotAfter, double fans, double rewards)
    {
        // The chained assignment gives all three punches the same value, a hundred times the
        // uppercut's.
        var game = At150(store => store[Ability.Jab.Value] = store[Ability.Straight.Value] = store[Ability.Uppercut.Value] *= 100);
        game.StartBout(climb);
        // A bout counts as lost from its start, so that leaving it midway cannot avoid the loss. A
        // win later moves it from one column to the other: 40 and 5 become 41 and 4.
        Assert.Equal((45, 40, 5), (game.Data.totalFight, game.Data.win, game.Data.lose));
        game.WatchToResult();
        Assert.Contains("K.O win!!!", game.Texts);
        Assert.Equal((41, 4, 150, 0), (game.Data.win, game.Data.lose, game.Data.playerRank, game.Data.gold));

        game.Press(button);
        game.WaitUntil(() => !game.Main.modeManager.InMatch, withinSeconds: 30);
        Assert.Equal((slotAfter, fans, 60), (game.Data.playerRank, game.Data.fan, game.Data.remainTimeFight));
        // On the way out the fans also pay once, and that gold has to be taken off before the
        // reward can be compared.
        var fanIncome = fans * game.Main.adsBuffManager.Sums.FanPowSum / 100;
        var slot = 150 + climb;
        Assert.Equal(rewards, (game.Data.gold - fanIncome) / ((slot + 1) * (2000.0 * slot + 100)), precision: 5);
    }

    [Fact]
    public void A_video_that_is_closed_pays_nothing_and_covers_both_buttons_meanwhile()
    {
        var game = HeadlessGame.InGym(Boxers.Contender);
        game.StartBout(climb: 1);
        game.WatchToResult();
        var fans = game.Data.fan;
        game.Press("triple reward");
        // While the video runs neither reward can be pressed, so the two cannot both be collected.
        Assert.False(game.CanReach(game.Find("triple reward")) || game.CanReach(game.Find("get reward")));

        // The last button that can be reached is the one that closes the video.
        game.Press(game.Nodes<Button>().Last(game.CanReach));
        Assert.Equal((MessageKind.AdFailed, fans), (game.Message, game.Data.fan));
        game.Press("get reward");
        // One place up from slot 162 pays 10 x 1 x 163 fans, and only once.
        Assert.Equal(fans + 10 * 163, game.Data.fan);
    }

    /// <summary>
    /// With a maximum health of 0 the player is knocked out. The fans lost are 10 x 1 x 151 = 1510
    /// to a boxer one place lower, and 3 x 151 = 453 to one three places higher.
    /// </summary>
    [Theory]
    [InlineData(-1, 149, 1510)]
    [InlineData(3, 150, 453)]
    public void A_boxer_without_health_is_knocked_out_and_loses_fans_and_to_a_lower_one_his_place(int climb, int slotAfter, int fansLost)
    {
        var game = At150(store => (store[Stored.fan], store[Ability.MaxHp.Value]) = (5000, 0));
        game.StartBout(climb);
        game.WatchToResult();
        Assert.Contains("K.O defeat...", game.Texts);
        game.Press("OK");
        Assert.Equal((slotAfter, 5000 - fansLost, 5), (game.Data.playerRank, game.Data.fan, game.Data.lose));
    }

    [Theory]
    [InlineData(150, 5)]
    [InlineData(350, 8)]
    public void A_bout_that_goes_the_distance_is_judged_on_its_rounds(int slot, int rounds)
    {
        var game = HeadlessGame.InGym(Boxers.EvenMatch(slot));
        game.StartBout(climb: -1);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Round 1!!", "30" });
        // One second of lead-in and a full round of 30 bring the bout into its first break.
        game.Wait(31);
        Assert.Contains("Start in 5 seconds", game.Texts);
        game.Wait(5);
        Assert.Contains("Round 2!!", game.Texts);

        // The second round has just begun, so all rounds but one and all breaks but the first are
        // still to come, with a second to spare. For 5 rounds that is 1 + 120 + 18 = 139 seconds.
        game.Wait(1 + (rounds - 1) * 30 + (rounds - 2) * 6);
        Assert.Equal(rounds, game.Bout.Scorecard.Count);
        Assert.Contains(game.Bout.Scorecard.PlayerWins ? "Decision Win!!!" : "Decision Defeat...", game.Texts);
        // The decision is announced first, and the result with its buttons follows within two
        // seconds.
        Assert.False(game.ShowsResult);
        game.Wait(2);
        Assert.True(game.ShowsResult);
    }

    /// <summary>
    /// One case withdraws right after the start and the other in the middle of the round.
    /// </summary>
    [Theory]
    [InlineData(1.05f)]
    [InlineData(10)]
    public void A_forfeit_is_booked_once_and_stops_the_clocks(float after)
    {
        var game = At150(store => store[Stored.fan] = 5000);
        game.StartBout(climb: -2);
        game.Wait(after);
        game.Press("Withdraw");
        var clock = game.Bout.remainTime;
        game.Wait(40);
        // Two places down cost 10 x 2 x 151 = 3020 fans. The waiting time stands at its full 300
        // seconds as long as the result is open.
        Assert.Equal((clock, 5000 - 3020, 148, 300), (game.Bout.remainTime, game.Data.fan, game.Data.playerRank, game.Data.remainTimeFight));

        game.Press("OK");
        // The wait starts to run once the result is closed. 300 - 175.1 leaves 124.9 seconds,
        // which is shown rounded up as 2 : 05.
        game.Wait(175.1f);
        Assert.Contains("2 : 05", game.Texts);
    }

    [Fact]
    public void A_knock_out_by_the_last_punch_of_a_round_stands()
    {
        var game = At150();
        game.StartBout(climb: 1);
        // This is just before the bell, which comes at about 31 seconds. The opponent loses his
        // health in the round and the next wait crosses its end, so the knock-out must take
        // precedence over the break.
        game.Wait(30.9f);
        game.Bout.Opponent.Hp = 0;
        game.Wait(0.2f);
        Assert.True(game.Bout.IsWon);
    }

    /// <summary>
    /// In each case just the named item falls short and the others suffice, so the refusal can have
    /// no other cause. Three places up from slot 150 cost 3 x 151 x 300,100 = 135,945,300 gold: 1e8
    /// is too little and 1e9 is enough.
    /// </summary>
    [Theory]
    [InlineData("remainTimeFight", "start fight", MessageKind.WaitingTimeLeft)]
    [InlineData("gold", "start fight", MessageKind.NotEnoughCharge)]
    [InlineData("lose", "start fight", MessageKind.NotQualified)]
    [InlineData("stamina", "start with ticket", MessageKind.NotEnoughStamina)]
    [InlineData("fightTicket", "start with ticket", MessageKind.NotEnoughTickets)]
    public void A_refused_start_costs_nothing(string lacking, string button, MessageKind refusal)
    {
        var game = At150(store =>
        {
            store[Stored.remainTimeFight] = lacking == "remainTimeFight" ? 9 : 0;
            store[Stored.gold] = lacking == "gold" ? 1e8 : 1e9;
            store[Stored.lose] = lacking == "lose" ? 31 : 30;
            store[Ability.MaxStamina.Value] *= lacking == "stamina" ? 0 : 1;
            store[Stored.fightTicket] = lacking == "fightTicket" ? 3 : 4;
        });
        // Read after the preparation and before the press, so that any charge would show as a
        // difference.
        var before = (game.Data.gold, game.Data.fightTicket);
        game.Choose(climb: 3);
        game.Press(button);
        Assert.Equal((refusal, before, false), (game.Message, (game.Data.gold, game.Data.fightTicket), game.Main.modeManager.InMatch));
    }

    /// <summary>
    /// The charge follows from the place the player holds: 2200 at slot 1 and 100 at slot 0. The
    /// gold is set to exactly that or to one less, which tests the limit from both sides.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2199, 0, 0, MessageKind.NotEnoughCharge)]
    [InlineData(1, 2, 2200, 1, 0, MessageKind.NotQualified)]
    [InlineData(1, 0, 2200, 0, 30, MessageKind.WaitingTimeLeft)]
    [InlineData(1, 2, 2200, 0, 0, null)]
    [InlineData(0, 1, 100, 9, 0, null)]
    public void A_challenge_is_charged_by_the_present_place_or_refused_for_free(int slot, int opponent, int gold, int losses, int wait, MessageKind? refusal)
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
        // An accepted challenge uses up all the gold, and a refused one takes none.
        Assert.Equal(refusal is null ? 0 : gold, game.Data.gold, precision: 3);
    }

    [Fact]
    public void The_first_title_is_congratulated()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.EvenMatch(98)(store);
            // The stronger punches are set after EvenMatch, which would otherwise overwrite them.
            store[Ability.Jab.Value] = store[Ability.Straight.Value] = store[Ability.Uppercut.Value] *= 100;
        });
        // From slot 98 a win leads to 99, the place of the Amateur champion.
        game.StartBout(climb: 1);
        game.WatchToResult();
        game.Press("get reward");
        Assert.Contains(game.Texts, text => text.Contains("You became an Amateur champion!"));
        Assert.Equal(1, game.Data.goNextPanelTextNum);
    }

    [Fact]
    public void The_charge_is_that_of_the_present_place_even_if_the_ladder_was_never_opened()
    {
        // The opponent is written straight to the store, so the ladder panel has had no chance to
        // work out a price.
        var game = At150(store => (store[Stored.currentOpponent], store[Stored.gold]) = (152, 1e8));
        game.Press("fight");
        game.Press("start fight");
        // Two places up from slot 150 cost 2 x 151 x 300,100 = 90,630,200 gold.
        Assert.Equal(1e8 - 2 * 151 * 300_100, game.Data.gold, precision: 3);
        Assert.Equal(86, game.Nodes<Spectator>().Count());
    }

    [Fact]
    public void The_opponent_stays_who_he_was_when_the_gold_boost_runs_out()
    {
        var game = At150(store => store[Stored.remainTimeGold5] = 3);
        game.StartBout(climb: 2);
        var before = Opponent();
        // The boost has three seconds left at the start, so it ends during this wait and the buffs
        // are summed anew.
        game.Wait(5);
        Assert.Equal((100, before), (game.Main.adsBuffManager.Sums.goldPowSum, Opponent()));
        Assert.Equal(151, game.Main.gameManager.Figures.Opponent[BoxerPart.Head].Frame);

        // Joins the frames of all body parts with the strength into one text, so a change in looks
        // or in figures breaks the comparison.
        string Opponent() => string.Join(' ', Enum.GetValues<BoxerPart>().Select(part => game.Main.gameManager.Figures.Opponent[part].Frame)) + game.Bout.Opponent.Strength;
    }

    [Fact]
    public void Health_and_stamina_come_back_in_the_gym_up_to_their_maxima()
    {
        var game = HeadlessGame.InGym(store => store[Stored.currentHp] = store[Stored.currentStamina] = 0);
        game.Wait(5);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "12 / 30", "12 / 50" });
        // At 12 points in 5 seconds, 25 seconds would bring about 60, more than either maximum.
        // Both must therefore stop at 30 and 50.
        game.Wait(20);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "30 / 30", "50 / 50" });
    }

    [Fact]
    public void The_bar_in_the_gym_does_not_replay_the_loss_of_a_bout()
    {
        var game = At150();
        game.StartBout(climb: 1);
        // Setting the health to 0 directly forces a knock-out and a large drop for the bar to
        // show.
        game.Main.gameManager.Fighter.Hp = 0;
        game.WatchToResult();
        game.Press("OK");
        game.Wait(0.1f);
        // The first slider trails behind the second after a loss of health. Equal values a moment
        // after the return mean that no loss is being played.
        Assert.True(game.Nodes<Slider>().ToList() is [var trail, var health, _, _] && trail.Value == health.Value);
    }

    [Fact]
    public void Boxers_who_have_spent_nothing_keep_their_full_stamina_and_its_cap_until_the_first_exchange()
    {
        var game = HeadlessGame.InGym(store => store[Stored.gold] = 1000);
        game.StartBout(climb: 1, withTickets: false);
        // Short enough to end before the first exchange, which the Idle acts below confirm.
        game.Wait(0.4f);

        var (player, opponent) = (game.Bout.Player, game.Bout.Opponent);
        Assert.Equal((Act.Idle, Act.Idle), (player.Act, opponent.Act));
        // 50 x (100 x 0.01) and 3.8 x 1 x 1 + 30, each in the precision that the boxers' figures are worked in;
        // the player's own stamina is kept to the store's 15 digits.
        Assert.Equal((49.9999988824129, 49.99999888241291), (player.Stamina, player.StaminaCap));
        Assert.Equal((33.799999237060547, 33.799999237060547), (opponent.Stamina, opponent.StaminaCap));
    }

    /// <summary>
    /// Gold and fans start at 0, so what a test finds afterwards was earned in it. The change runs
    /// last and may set them again.
    /// </summary>
    static HeadlessGame At150(Action<LocalStore>? change = null) => HeadlessGame.InGym(store =>
    {
        Boxers.EvenMatch(150)(store);
        store[Stored.gold] = store[Stored.fan] = 0;
        change?.Invoke(store);
    });
}
