/*
 * Pins down the turn of a fight in three parts: how both acts and the punch are chosen, what the
 * meeting of two acts costs in health and stamina, and how a scorecard names the winner. Scripted
 * random numbers stand for the dice, so a row of draws fixes the outcome and the order in which
 * the draws are taken. Tests of the exchange skip the choosing and set the acts directly through
 * Meeting. The player is built from the values field; xUnit creates the class anew for each case,
 * so a test may change that store without touching the others.
 */
namespace Ringbound.Tests;

public class ExchangeTests
{
    /// <summary>
    /// The player's punch still turns critical on a roll of 10, so 1000 rules it out. The ladder
    /// boxer has his own roll, where 4 is critical and 19 is not.
    /// </summary>
    const int NoCritical = 1000;
    const int NoLadderCritical = 19;

    // Jab 100, straight 200, uppercut 300, health 30, stamina 5,000, defence 1, evasion 1 %.
    readonly LocalStore values = new() { [Ability.Jab.Value] = 100, [Ability.Straight.Value] = 200, [Ability.Uppercut.Value] = 300, [Ability.MaxStamina.Value] = 5000 };

    /// <summary>
    /// Rows stand in pairs around a limit. The strategy draw attacks at 46 and guards at 47, an
    /// opponent's roll of 92 still evades where 93 is hit, and the last coin turns a hit (1) into a
    /// block (0).
    /// </summary>
    [Theory]
    // Strategy draw, the coin that forces an attack, the punch, and the opponent's answer with its roll.
    [InlineData(new[] { 1, 1, 6, 3 }, Act.Attack, Act.Evasion, Punch.Uppercut)]
    [InlineData(new[] { 46, 2, 4, 4, 93 }, Act.Attack, Act.Hit, Punch.Straight)]
    [InlineData(new[] { 46, 2, 3, 4, 92 }, Act.Attack, Act.Evasion, Punch.Jab)]
    // He guards, the opponent's own draw is a counter-punch, and he answers with a roll and a coin.
    [InlineData(new[] { 47, 1000, 2, 40, 1, 1000, 1 }, Act.Hit, Act.Attack, Punch.Jab)]
    [InlineData(new[] { 47, 1000, 2, 40, 1, 1000, 0 }, Act.Defence, Act.Attack, Punch.Jab)]
    // A computer boxer's own evasion roll ignores the player's hit rate.
    [InlineData(new[] { 10, 2, 41, 102 }, Act.Idle, Act.Evasion, Punch.Jab)]
    public void The_draws_decide_both_acts(int[] draws, Act mine, Act theirs, Punch punch)
    {
        var (player, opponent, random) = (Fighter.Online(values), Fighter.OnLadder(50), new ScriptedRandom(draws));
        var choice = new ActChoice(player, opponent, random);
        choice.PlayersTurn();
        // The script must be used up as well, so a change that takes one draw more or fewer fails
        // even when both acts come out right.
        Assert.Equal((mine, theirs, punch, 0), (player.Act, opponent.Act, choice.attackKind, random.Draws.Count));
    }

    [Theory]
    [InlineData(5000, 0.875)]
    [InlineData(0, 0)]
    public void A_very_offensive_boxer_attacks_seven_turns_in_eight_and_a_tired_one_never(double stamina, double share)
    {
        var (player, opponent) = (Fighter.Online(values), Fighter.OnLadder(50));
        player.Stamina = stamina;
        var choice = new ActChoice(player, opponent, new Random(1)) { AActDirection = Strategy.VeryOffensive };
        // With 20,000 turns the standard error of a share of 0.875 is about 0.0023, so the
        // tolerance of 0.01 leaves room for chance. StaminaReduce is not called here, so no turn
        // is charged for.
        var attacks = Enumerable.Range(0, 20_000).Count(_ =>
        {
            choice.PlayersTurn();
            return player.Act == Act.Attack;
        });
        Assert.Equal(share, attacks / 20_000.0, tolerance: 0.01);
    }

    /// <summary>
    /// A punch needs stamina equal to its strength. Draws of 6 and 4 give a straight at 250, short
    /// of the uppercut's 300, and a jab at 150; below the jab's 100 no punch is left.
    /// </summary>
    [Theory]
    [InlineData(250, new[] { 6, 4 }, Punch.Straight)]
    [InlineData(150, new[] { 6, 4 }, Punch.Jab)]
    [InlineData(150, new[] { 5, 4 }, Punch.Jab)]
    [InlineData(50, new[] { 5, 1 }, Punch.None)]
    [InlineData(50, new[] { 1, 6 }, Punch.None)]
    public void A_punch_he_cannot_afford_is_lowered(double stamina, int[] draws, Punch thrown)
    {
        var boxer = Fighter.Online(values);
        boxer.Stamina = stamina;
        Assert.Equal(thrown, PunchChoice.For(boxer, new ScriptedRandom(draws)));
    }

    [Theory]
    [InlineData(11, 200, 2)]
    [InlineData(10, 300, 4)]
    public void A_landed_punch_hurts_and_scores_double_when_critical(int roll, double damage, int score)
    {
        // The first roll belongs to the player and the second to the ladder boxer. At 10 the
        // straight's 200 becomes 300, half as much again, while the score doubles from 2 to 4.
        var (player, opponent, exchange) = Meeting(Act.Attack, Act.Hit, Fighter.OnLadder(50), roll, NoLadderCritical);
        var before = opponent.Hp;
        exchange.HitEvent(Punch.Straight);
        Assert.Equal((damage, score), (Math.Round(before - opponent.Hp, 3), player.Score));
    }

    [Fact]
    public void A_ladder_critical_grows_with_the_slot_and_shrinks_with_coach_and_mouthpiece()
    {
        (values[ItemKind.Coach.Worn], values[Accessory.Mouthpiece.Level]) = (4, 20);
        // The player's roll comes first even though he is the one being hit. Coach and mouthpiece
        // must be in the store before Meeting builds him from it.
        var (player, _, exchange) = Meeting(Act.Hit, Act.Attack, Fighter.OnLadder(450), NoCritical, 4);
        var (_, damage) = exchange.HitEvent(Punch.Jab)!.Value;
        // Slot 450 gives a factor of 1 + 450 / 100 = 5.5, which the two items cut by 0.8 x 0.9 to
        // 3.96. The reported damage is the full blow, while health stops at 0.
        Assert.Equal(5.5 * 0.8 * 0.9, damage / Ladder.StrengthAt(450).Jab, precision: 5);
        Assert.Equal((0, Act.Lose), (player.Hp, player.Act));
    }

    [Fact]
    public void An_online_punch_deals_a_tenth_and_a_block_never_knocks_out()
    {
        // Four rolls serve two punches. The uppercut's 300 counts as 30 online, the block halves
        // it to 15 and defence takes 1, so 30 health become 16; the second blow of 14 would pass
        // zero but stops at 1.
        var (_, opponent, exchange) = Meeting(Act.Attack, Act.Defence, Fighter.Online(values), NoCritical, NoCritical, NoCritical, NoCritical);
        exchange.HpReduce(Punch.Uppercut);
        Assert.Equal(30 - (15 - 1), opponent.Hp, precision: 4);
        opponent.Hp = 5;
        exchange.HpReduce(Punch.Uppercut);
        Assert.Equal(1, opponent.Hp);
    }

    /// <summary>
    /// Whoever lands a punch or evades one pays nothing, and a block costs both. Being hit costs
    /// the player the whole 363, but the ladder boxer 90 of a jab of 100; a missed jab costs the
    /// player 90 and the ladder boxer 80 % of 363 = 290.4.
    /// </summary>
    [Theory]
    // Slot 50 saves 10 points and jabs with 726, of which half counts.
    [InlineData(Act.Attack, Act.Defence, 80, 70)]
    [InlineData(Act.Attack, Act.Hit, 0, 90)]
    [InlineData(Act.Attack, Act.Evasion, 90, 0)]
    [InlineData(Act.Defence, Act.Attack, 326.7, 254.1)]
    [InlineData(Act.Hit, Act.Attack, 363, 0)]
    [InlineData(Act.Evasion, Act.Attack, 0, 290.4)]
    [InlineData(Act.Idle, Act.Defence, 0, 0)]
    public void Each_meeting_has_its_stamina_costs(Act mine, Act theirs, double playerPays, double opponentPays)
    {
        var (player, opponent, exchange) = Meeting(mine, theirs, Fighter.OnLadder(50), NoCritical, NoLadderCritical);
        var before = (Player: player.Stamina, Opponent: opponent.Stamina);
        exchange.HpReduce(Punch.Jab);
        exchange.StaminaReduce();
        Assert.Equal((playerPays, opponentPays), (Math.Round(before.Player - player.Stamina, 1), Math.Round(before.Opponent - opponent.Stamina, 1)));
    }

    /// <summary>
    /// Points come in pairs, the player's first. The first row is won 2 rounds to 1 despite 2
    /// points against 50; the second is level on rounds and lost 9 to 10; the third is level on
    /// both at 12 points.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 1, 0, 0, 50 }, true)]
    [InlineData(new[] { 9, 0, 0, 10 }, false)]
    [InlineData(new[] { 9, 0, 0, 9, 3, 3 }, true)]
    public void Rounds_decide_then_points_and_a_tie_goes_to_the_player(int[] points, bool playerWins)
    {
        Scorecard card = [.. points.Chunk(2).Select(round => (round[0], round[1]))];
        Assert.Equal(playerWins, card.PlayerWins);
    }

    (Fighter Player, Fighter Opponent, Exchange Exchange) Meeting(Act mine, Act theirs, Fighter opponent, params int[] draws)
    {
        var player = Fighter.Online(values);
        (player.Act, opponent.Act) = (mine, theirs);
        return (player, opponent, new Exchange(player, opponent, new ScriptedRandom(draws)));
    }
}
