/*
 * Checks online matches from the choice of a rival to the result of the bout. The first tests call
 * the choice and the snapshot format directly, while the rest drive headless games by their
 * buttons, against a fake backend or a test service shared by two devices. A match starts from an
 * opened board, so the tests open one before pressing a match button. The shared helper then waits
 * for the result text and closes it.
 */
namespace Ringbound.Tests;

public class OnlineMatchTests
{
    /// <summary>
    /// The expected positions are the whole set that can be drawn. The side above is cut at the
    /// top, so rank 3 offers 0, 1 and 2 there. The side below is left out where five do not fit:
    /// rank 10 with an end of 12 gives only 5 to 9, and rank 0 with an end of 4 gives nobody.
    /// </summary>
    [Theory]
    [InlineData(0, 4, new int[0])]
    [InlineData(0, 20, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(3, 30, new[] { 0, 1, 2, 4, 5, 6, 7, 8 })]
    [InlineData(10, 12, new[] { 5, 6, 7, 8, 9 })]
    public void A_victory_match_is_drawn_from_the_five_above_and_below(int myRank, int endRank, int[] positions) =>
        Assert.Equal(positions, Outcomes(random => OpponentChoice.OnVictoryBoard(myRank, endRank, random)));

    /// <summary>
    /// The player stands at position 7 with 10 points. Equal points win in the first row. In the
    /// second the three with 12 are drawn, although 9 is closer, so the nearest is sought from his
    /// own points upwards. In the third neither 31 nor 9 will do, and the draw falls on the five
    /// positions after his own, 8 to 12.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 10, 10, 9 }, new[] { 1, 2 })]
    [InlineData(new[] { 30, 12, 12, 12, 9 }, new[] { 1, 2, 3 })]
    [InlineData(new[] { 31, 9 }, new[] { 8, 9, 10, 11, 12 })]
    public void A_fight_match_is_drawn_from_the_nearest_points(int[] others, int[] positions) => Assert.Equal(
        positions,
        Outcomes(random => OpponentChoice.OnFightBoard(Row(7, 10), others.Select((value, position) => Row(position, value)), random)));

    [Fact]
    public void A_snapshot_carries_its_values_at_their_places_in_all_three_versions()
    {
        var levels = string.Join('/', Enumerable.Range(11, 52));
        // Most values equal their own place in the text, so a field read from the wrong place
        // shows at once: glove level 1 is at place 11 and coach level 13 at place 62. The others,
        // such as 2.5 and 1E+15, test fractions and large numbers.
        var text = $"철권/2/215/3/4/5/6/7/8/9/10/{levels}/63/64/65/2.5/67/68/69/70/71/72/73/24.5/1E+15/76/77/18/19/20/21/22/23/24/1/2/3/4/13/90/91/92/93/94/95/96/97";
        var boxer = MatchSnapshot.Format.Read(text)!;
        (StoredValue Field, string Value)[] expected =
        [
            (Stored.playerName, "철권"), (Stored.currentFace, "215"), (ItemKind.Glove.Worn, "3"), (ItemKind.Coach.Worn, "6"), (Stored.currentGym, "9"),
            (ItemKind.Glove.Level(1), "11"), (ItemKind.Pants.Level(13), "36"), (ItemKind.Boots.Level(1), "37"), (ItemKind.Coach.Level(13), "62"),
            (Ability.Jab.Value, "63"), (Ability.MaxHp.Value, "68"), (Ability.RecoverHp.Value, "70"), (Ability.MaxStamina.Value, "71"),
            (Ability.RecoverStamina.Value, "73"), (Ability.Deffence.Value, "1E+15"), (Ability.Evasion.Value, "76"), (Stored.skinBuffNum, "77"),
            (Accessory.Mouthpiece.Level, "18"), (Accessory.RunningShoes.Level, "21"), (Accessory.Headgear.Level, "24"),
            (BodyPart.Rarm.Worn, "1"), (BodyPart.Body.Worn, "3"), (BodyPart.Lleg.Worn, "13"), (ItemKind.Glove.Level(15), "91"), (ItemKind.Coach.Level(14), "96"),
        ];
        Assert.Equal(expected, expected.Select(entry => (entry.Field, entry.Field.Format(boxer))));
        Assert.Equal(text, MatchSnapshot.Format.Write(boxer));

        string[] fields = [.. text.Split('/'), "more"];
        // Tries each length from 0 to 99 fields. Just the three version lengths pass, and 99,
        // where the surplus "more" is ignored.
        Assert.Equal([77, 85, 98, 99], Enumerable.Range(0, 100).Where(count => MatchSnapshot.Format.Read(string.Join('/', fields[..count])) is not null));
    }

    [Fact]
    public void Two_players_fight_each_others_boxers_for_points_and_gems()
    {
        using var service = new TestService();
        var weak = service.Register("Weak", store => (store[Stored.playerRank], store[Stored.fightTicket]) = (5, 3));
        var strong = service.Register("Strong", Boxers.Contender);
        // Both players open both boards before anyone fights. Victory comes last, so it is the
        // board on which the strong player's first match starts.
        foreach (var board in (Board[])[Board.Fight, Board.Victory])
        {
            BoardTests.Open(weak, board);
            BoardTests.Open(strong, board);
        }

        Fight(strong, "online match", "Victory Point increased by 3 points!");
        Assert.Contains("My ranking: Champion\nVictory Point: 3 (1-1-0)", strong.Texts);
        Assert.Equal(3, strong.Store[Stored.winGem]);
        // A second match without tickets has to wait, which is why his next one is started with
        // tickets.
        strong.Press("online match");
        Assert.Equal(MessageKind.WaitingTimeLeft, strong.Message);

        BoardTests.Open(strong, Board.Fight);
        Fight(strong, "online match with tickets", "Your fight rank is up.");
        Assert.Equal((1, 11), (strong.Data.fightPoint, strong.Data.fightTicket));

        BoardTests.Open(weak, Board.Victory);
        Fight(weak, "online match with tickets", "Victory Point decreased by 1 points!");
        // The record holds one match, the one he started himself: serving as the strong player's
        // rival did not add to it. The loss is announced as one point, yet the total reads 0.
        Assert.Contains("My ranking: No.2\nVictory Point: 0 (1-0-1)", weak.Texts);
        Assert.Equal((0, 0, 0), (weak.Data.fightTicket, weak.Store[Stored.winGem], weak.Data.remailOnlineMatchCoolTime));
    }

    [Theory]
    [InlineData(Board.Victory, "no snapshot")]
    [InlineData(Board.Victory, "grade out of range")]
    [InlineData(Board.Victory, "service away")]
    [InlineData(Board.Fight, "service away")]
    [InlineData(Board.Fight, "gone from the board")]
    public void A_search_that_breaks_off_costs_nothing(Board board, string trouble)
    {
        var cloud = new FakeBackend { UserData = { ["OnlineWin"] = "1", ["OnlineLose"] = "0", ["FightPoint"] = "4" } };
        cloud.Rivals.Add(new SeededPlayer("Rival", 9, MatchData: trouble switch
        {
            "no snapshot" => null,
            "grade out of range" => Boxers.Snapshot().Replace("/3/0/0/", "/3/0/16/"),
            _ => Boxers.Snapshot(),
        }));
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(Boxers.Contender);
        BoardTests.Open(game, board);
        // Taken after the board is open and before the trouble begins, so the comparison covers
        // only the search. It includes the count of losses, because a search that breaks off must
        // not be booked as a lost match.
        var before = Holdings();

        cloud.Fails = trouble == "service away";
        // The predicate ignores the rival, so this clears the list or leaves it alone. The open
        // board still shows him, and only the search finds him gone.
        cloud.Rivals.RemoveAll(_ => trouble == "gone from the board");
        game.Press("online match with tickets");
        game.Settle();

        Assert.Equal((MessageKind.NoMatchAvailable, before), (game.Message, Holdings()));
        Assert.True(game.CanReach(game.Find("close")));

        (int, int, int, int) Holdings() => (game.Data.fightTicket, game.Data.fightPoint, game.Store[Stored.winGem], game.Main.backendManager.Record.onlineLose);
    }

    [Fact]
    public async Task A_boxer_saved_on_one_device_is_loaded_whole_on_another()
    {
        using var service = new TestService();
        var first = service.Register("Mover", Boxers.Contender);
        first.Wait(1);
        first.Press("OPTION");
        first.Press("Save");
        first.Settle();
        // Read before the log-out, so this is the text that the Save button sent.
        var saved = (await first.Device.Backend.ReadUserData(first.Store[Stored.UserID]))["BoxerData"];
        first.Press("Log Out");
        first.Press("Log Out");
        first.WaitUntil(() => first.Scene is TitleScene);

        var second = service.NewDevice().StartAtTitle().LogIn("Mover");
        second.Main.uiManager.HelpPanel.Shown = false;
        second.Press("OPTION");
        second.Press("option Load");
        second.Settle();
        second.Press("Load");
        second.WaitUntil(() => second.Message == MessageKind.LoadComplete);

        // Only the gold differs, by the fans' first payment, and the compensation state, which a load moves on.
        var changed = saved.Split('/').Zip(SaveString.Format.Write(second.Store).Split('/')).Index().Where(field => field.Item.First != field.Item.Second);
        // Place 23 has to differ, or the test fails, while place 296 may differ or not. A change
        // at any other place means that the load lost or altered a field.
        Assert.Equal([23], changed.Select(field => field.Index).Except([296]));
    }

    [Fact]
    public void A_vast_boxer_from_a_snapshot_is_written_with_all_his_leading_digits()
    {
        var cloud = new FakeBackend { UserData = { ["OnlineWin"] = "1", ["OnlineLose"] = "0" } };
        cloud.Rivals.Add(new SeededPlayer("Titan", 9, MatchData: Boxers.Snapshot(store =>
        {
            // The value has 60 digits, which split evenly into groups of three, so it is written
            // starting with 987,654. A conversion to a 32-bit integer on the way could show up as
            // 2,147,483,647, which the test rules out.
            foreach (var ability in (Ability[])[Ability.Jab, Ability.Straight, Ability.Uppercut, Ability.MaxHp, Ability.MaxStamina, Ability.Deffence])
                store[ability.Value] = 9.87654321e59;
        })));
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(Boxers.Contender);
        BoardTests.Open(game, Board.Victory);
        game.Press("online match");
        game.WaitUntil(() => game.Main.gameManager.Bout is not null);
        game.Wait(2);

        Assert.DoesNotContain(game.Texts, text => text.Contains("2,147,483,647", StringComparison.Ordinal));
        Assert.Contains(game.Texts, text => text.Contains("987,654,", StringComparison.Ordinal));
    }

    static void Fight(HeadlessGame game, string button, string result)
    {
        game.Press(button);
        game.WaitUntil(() => game.Texts.Any(text => text.Contains(result)), withinSeconds: 240);
        game.Press("OK");
        game.Settle();
    }

    static BoardEntry Row(int position, int value) => new(position, "", value, "", null);

    /// <summary>
    /// Collects the different results of 500 seeded draws in rising order. A null draw is dropped
    /// by OfType, so an empty list means that no rival was ever found. With eight equally likely
    /// positions, the chance of missing one is negligible.
    /// </summary>
    static IEnumerable<int> Outcomes(Func<Random, int?> draw)
    {
        var random = new Random(1);
        return Enumerable.Range(0, 500).Select(_ => draw(random)).OfType<int>().Distinct().Order();
    }
}
