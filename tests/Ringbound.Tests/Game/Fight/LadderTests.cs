/*
 * Checks the single-player ladder from its formulas up to the screens that show them. The first
 * tests call Ladder and Challenge directly for strength, rewards, charges and entry conditions.
 * The others start a headless game from a prepared store, press buttons by name and read back the
 * saved data and the displayed texts. A slot counts from 0 upwards, a stage spans a hundred slots,
 * and a climb is the number of steps from the player's slot to his opponent's.
 */
namespace Ringbound.Tests;

public class LadderTests
{
    /// <summary>
    /// The expected numbers follow the order of the array in the test: three punches, defence,
    /// health, stamina, then the reward without a gold boost. They are compared after rounding to
    /// two decimals.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 1, 10, 30, 100.0 })]
    [InlineData(1, new[] { 2.27, 3.39, 4.83, 2.28, 17.3, 33.8, 2200 })]
    public void The_first_boxers_follow_the_formulas(int slot, double[] expected)
    {
        var boxer = Ladder.StrengthAt(slot);
        double[] actual = [boxer.Jab, boxer.Straight, boxer.Uppercut, boxer.Defence, boxer.MaxHp, boxer.MaxStamina, Ladder.Reward(slot, 100)];
        Assert.Equal(expected, actual.Select(value => Math.Round(value, 2)));
    }

    /// <summary>
    /// The factors are single-precision numbers widened to double, such as 1.03 becoming
    /// 1.0299999713897705. The comparison has no tolerance, so the short decimal would fail here.
    /// </summary>
    [Theory]
    [InlineData(100, 1.0299999713897705, 1.0299999713897705, 1.0299999713897705)]
    [InlineData(200, 1.0499999523162842, 1.0499999523162842, 1.0700000524520874)]
    [InlineData(390, 1.25, 1.25, 1.2699999809265137)]
    [InlineData(400, 1.0800000429153442, 1.100000023841858, 1.1699999570846558)]
    public void Each_band_grows_from_the_slot_below(int slot, double punches, double defence, double health)
    {
        var (below, boxer) = (Ladder.StrengthAt(slot - 1), Ladder.StrengthAt(slot));
        Assert.Equal((below.Jab * punches, below.Defence * defence, below.MaxHp * health), (boxer.Jab, boxer.Defence, boxer.MaxHp));
    }

    [Fact]
    public void The_gold_boost_raises_the_rewards_but_not_the_charges()
    {
        Assert.Equal((3.78, 4.64), (Math.Round(Ladder.StrengthAt(499).MaxHp / 1e19, 2), Math.Round(Ladder.Reward(499, 100) / 1e22, 2)));
        var challenge = new Challenge(1, Climb: 2);
        // A boost of 500 means five times the gold. The opponent at slot 1 + 2 = 3 pays 4 x 3,100
        // x 5 = 62,000, and two steps up make it fourfold: 248,000. The charge is twice slot 1's
        // plain 2,200, with the boost left out.
        Assert.Equal((4400, 248_000), (Math.Round(challenge.Charge(500)), Math.Round(challenge.Gold(500))));
    }

    [Fact]
    public void A_won_bouts_gold_and_fans_reach_the_gym_whole()
    {
        // Slot 1 pays (1 + 1) x (1000 x 1 + 100) x (100 / 100) = 2,200, twice for a climb of one: 4,400; and 10 fans,
        // whose first 10 x (100 / 100) = 10 gold come at once.
        var game = HeadlessGame.InGym(store =>
        {
            store[Stored.fightTicket] = 2;
            // Health of a million and punches of 1000 dwarf a slot 1 boxer with 17.3 health, so
            // the win does not hang on the draws.
            store[Stored.currentHp] = store[Ability.MaxHp.Value] = store[Stored.currentStamina] = store[Ability.MaxStamina.Value] = 1e6;
            store[Ability.Jab.Value] = store[Ability.Straight.Value] = store[Ability.Uppercut.Value] = 1000;
        });
        game.StartBout(climb: 1);
        game.WatchToResult();
        game.Press("get reward");
        game.Wait(0.2f);
        Assert.Equal((4410, "4,410", "10"), (game.Data.gold, ((Text)game.Find("gold")).Displayed, ((Text)game.Find("fans")).Displayed));
        // A boost of 500 passed to FightMoney still gives 2,200, the amount that Reward gives
        // without one.
        Assert.Equal((100, 2200, 2200), (Ladder.Reward(0, 100), Ladder.Reward(1, 100), Ladder.FightMoney(1, 500)));
    }

    [Theory]
    [InlineData(0, "김동남", "Kim DongNam")]
    [InlineData(31, "임건성", "Lim GeonSeong")]
    [InlineData(99, "서광수", "Seo GwangSu")]
    [InlineData(199, "고철공", "Go CheolGong")]
    [InlineData(400, "알파복-099", "ALPHABOX-099")]
    public void Boxers_are_named_by_their_look(int look, string korean, string english) => Assert.Equal(new Phrase(korean, english), OpponentNames.Of(look));

    /// <summary>
    /// The higher the climb, the larger the share of wins asked for. For two steps 14 of 23 bouts
    /// (60.9 %) are enough and 13 of 22 (59.1 %) are not. At slot 100 a climb of one is open even
    /// without a win, and a step down at 101 is too.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 0, 9, true)]
    [InlineData(101, 1, 8, 9, false)]
    [InlineData(100, 2, 13, 9, false)]
    [InlineData(101, 2, 14, 9, true)]
    [InlineData(101, 3, 18, 9, false)]
    [InlineData(101, -1, 0, 9, true)]
    public void A_higher_boxer_asks_for_a_better_record(int slot, int climb, int wins, int losses, bool qualifies) =>
        Assert.Equal(qualifies, new Challenge(slot, climb).Qualifies(wins, losses));

    [Theory]
    [InlineData(100, "+3 +2 +1")]
    [InlineData(198, "+1 -1 -2 -3")]
    [InlineData(199, "-1 -2 -3")]
    public void Only_neighbours_within_the_stage_can_be_chosen(int slot, string offered)
    {
        var game = HeadlessGame.InGym(Boxers.EvenMatch(slot));
        game.Press("MATCH");
        // The last two characters of a button's name hold its climb. The order is compared too, so
        // the highest opponent has to come first. Slot 198 offers 199 but not 200, which belongs
        // to the next stage.
        Assert.Equal(offered.Split(' '), game.Nodes<Button>().Where(button => button.Name?.StartsWith("opponent") == true).Select(button => button.Name![^2..]));
    }

    [Fact]
    public void The_ladder_states_each_bouts_terms()
    {
        var game = HeadlessGame.InGym(store => store[Stored.playerRank] = 49);
        game.Press("MATCH");
        // The opponent three steps down, at slot 46, pays 47 x 46,100 = 2,166,700, of which 0.6 is
        // offered: 1,300,020.
        Assert.Contains("Win: +50 Fans / +1,300,020 Gold\nLose: Rank -3 / -1,500 Fans", game.Texts);
        // Each step up doubles the gold: slot 52 pays 53 x 52,100 = 2,761,300, and eight times
        // that is 22,090,400. The charge is four times the 2,455,000 of the player's own slot 49.
        Assert.Contains("Charge: 9,820,000 Gold\nWin: Rank +3 / +1,500 Fans / +22,090,400 Gold\nLose: -150 Fans", game.Texts);
    }

    [Fact]
    public void A_champion_is_congratulated_and_advances_once_his_achievements_are_claimed()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.Contender(store);
            (store[Stored.playerRank], store[Stored.achieveRank], store[Stored.achieveWin]) = (198, 190, 80);
            store[Ability.Jab.Value] = store[Ability.Straight.Value] = store[Ability.Uppercut.Value] = 2000;
        });
        game.StartBout(climb: 1);
        game.WatchToResult();
        game.Press("Get Reward");
        Assert.Contains(game.Texts, text => text.Contains("You became an Pro champion!"));

        foreach (var button in (string[])["OK", "MATCH", "World Stage", "Advanve"])
            game.Press(button);
        // The last press is refused and the stage stays at 1, because the achievement counters lag
        // behind the rank.
        Assert.Equal((MessageKind.ClaimAchievementsFirst, 1), (game.Message, game.Data.rankGrade));

        // The rank counter is set by hand in place of claiming each achievement. Advancing then
        // starts the new stage at its first slot and puts the wins back to 0.
        game.Data.achieveRank = 200;
        game.Press("Advanve");
        var data = game.Data;
        Assert.Equal((2, 200, 200, 0, 10), (data.rankGrade, data.playerRank, data.currentOpponent, data.win, data.achieveWin));
        Assert.Equal(21, game.Nodes<PunchingBag>().Single().Number);
        Assert.Contains("Entered the World stage!", game.Texts);
    }

    /// <summary>
    /// Frames are listed in the order of the parts array. Slot 406 with a step up and 408 with a
    /// step down both meet slot 407, yet the torso differs, 2 against 10, so the climb counts as
    /// well as the slot. The fixed seed keeps the choice repeatable.
    /// </summary>
    [Theory]
    [InlineData(401, -1, "2 1 0 0 0")]
    [InlineData(451, -1, "14 6 5 5 5")]
    [InlineData(406, 1, "2 1 1 1 1")]
    [InlineData(408, -1, "10 1 1 1 1")]
    public void A_machine_has_more_metal_the_higher_he_stands(int slot, int climb, string frames)
    {
        var figure = new BoxerFigure(Wardrobe.Ladder);
        LadderOutfit.Dress(figure, new Challenge(slot, climb), new Random(1));
        BoxerPart[] parts = [BoxerPart.Torso, BoxerPart.Rarm02, BoxerPart.Lleg01Skin, BoxerPart.Larm01, BoxerPart.Rleg02Skin];
        Assert.Equal(frames, string.Join(' ', parts.Select(part => figure[part].Frame)));
    }
}
