/*
 * Checks the online boards against two kinds of backend: a TestService shared by several
 * registered players, and a FakeBackend whose rivals, user data and statistics a test sets
 * directly. Most tests open a board through Open and then read the resulting Standing or the
 * displayed texts. Settle follows the presses because a board is loaded asynchronously. Positions
 * count from 0, while the texts count from 1.
 */
namespace Ringbound.Tests;

public sealed class BoardTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class for each case and disposes of it afterwards, so no players carry
    /// over from one test to the next.
    /// </summary>
    readonly TestService service = new();

    public void Dispose() => service.Dispose();

    /// <summary>
    /// A limit belongs to the grade it opens: 100, 1000 and 10,000 points already count for the
    /// higher one.
    /// </summary>
    [Theory]
    [InlineData(99, 0, "Trainee")]
    [InlineData(100, 1, "Ama1")]
    [InlineData(999, 5, "Ama5")]
    [InlineData(1000, 6, "Pro1")]
    [InlineData(9999, 15, "World5")]
    [InlineData(10_000, 16, "Legend")]
    public void Victory_points_earn_a_grade(int points, int number, string name) =>
        Assert.Equal((number, name), (OnlineGrade.Of(points).Number, OnlineGrade.Of(points).Name.English));

    [Fact]
    public async Task The_player_is_found_wherever_he_stands_among_thousands_with_ties()
    {
        // Values 2000, 1990, … 10, each held by 13 players, and 1,300 more on 0.
        int[] values = [.. Enumerable.Range(0, 200).SelectMany(i => Enumerable.Repeat(2000 - 10 * i, 13)), .. Enumerable.Repeat(0, 1300)];
        service.Seed("FightPoint", values.Select((value, i) => new SeededPlayer($"rival{i}", value)));
        // Slot 5 is high enough to open the boards; slot 4 is still refused.
        var game = service.Register("Hero", store => store[Stored.playerRank] = 5);
        game.Press("PVP");
        game.Settle();

        foreach (var points in (int[])[5000, 2000, 1935, 1930, 1925, 1920, 1160, 1155, 385, 10, 0])
        {
            await game.Device.Backend.WriteUserData(new Dictionary<string, string> { ["FightPoint"] = $"{points}" });
            game.Press("board Fight");
            game.Settle();

            var standing = game.Main.backendManager.Leaderboards.Standing!;
            var position = standing.Own!.Position;
            // Ties have no fixed order, so the position is a range. For 1930 points, seven higher
            // values of 13 players each put 91 ahead, and the 13 equals may stand on either side:
            // 91 to 104.
            Assert.InRange(position, values.Count(value => value > points), values.Count(value => value >= points));
            // The list holds ten rows and ends with the player, as with 82 to 91 for position 91.
            // Within the first ten places it shows 0 to 9, and he stands at his own index.
            Assert.Equal(Enumerable.Range(Math.Max(0, position - 9), 10), standing.Rows.Select(row => row.Position));
            Assert.Equal("Hero", standing.Rows[Math.Min(9, position)].DisplayName);
            Assert.Equal([0, 1, 2], standing.Top.Select(row => row.Position));
        }
    }

    [Fact]
    public void Two_players_see_each_other_on_all_three_boards()
    {
        var (ann, bo) = (Player("Ann", slot: 250, wins: 123, "DE"), Player("보라매", slot: 5, wins: 0, null));
        foreach (var board in Enum.GetValues<Board>())
        {
            // Ann opens the board first, so that her values are uploaded before the other player
            // reads it.
            Open(ann, board);
            Open(bo, board);
            Assert.Equal(["Ann", "보라매"], bo.Main.backendManager.Leaderboards.Standing!.Rows.Select(row => row.DisplayName));
            Assert.Contains(bo.Nodes<Image>(), image => image.Picture == Flags.Of("de"));
        }
        // These texts belong to the board opened last. The number counts down within a stage: slot
        // 250 is 300 - 250 = No.50 and slot 5 is 100 - 5 = No.95.
        Assert.Subset(bo.Texts.ToHashSet(), new HashSet<string> { "Ann (World No.50)", "123wins", "보라매 (Amature No.95)", "My ranking: No.2\nAmateur No.95\n0wins" });

        // A tie for first place makes no champion.
        Open(ann, Board.Fight);
        Assert.Contains("My ranking: No.1\nFight Point: 0", ann.Texts);
    }

    [Fact]
    public void The_single_board_reads_bare_slots_and_leaves_negative_rows_out()
    {
        var cloud = new FakeBackend { Rivals = { new SeededPlayer("Old", 999), new SeededPlayer("Odd", -7) } };
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(Boxers.Contender);
        Open(game, Board.Single);
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Old (Amature No.1)", "999wins" });
        Assert.DoesNotContain(game.Texts, text => text.Contains("Odd"));
    }

    [Fact]
    public async Task Reward_gems_start_at_the_points_and_the_grade_survives_the_fight_board()
    {
        var game = Player("Ann", slot: 5, wins: 0, "KR");
        await game.Device.Backend.WriteUserData(new Dictionary<string, string> { ["OnlineWin"] = "40", ["OnlineLose"] = "5" });
        Open(game, Board.Victory);
        // A win counts three points and a loss takes one: 3 x 40 - 5 = 115, from 45 bouts.
        Assert.Contains("My ranking: Champion\nVictory Point: 115 (45-40-5)", game.Texts);
        game.Press("Receive");
        Open(game, Board.Victory);
        game.Press("Receive");
        // The first press pays as many gems as there are points. The second finds nothing new to
        // pay and leaves the 115 as they are.
        Assert.Equal((115, MessageKind.TooFewVictoryGems), (game.Data.gem, game.Message));

        var restarted = game.Device.StartInGym();
        Open(restarted, Board.Fight);
        // 115 points earn grade 1. After a restart the fight board is opened without the victory
        // board, so the grade has to come from what was saved.
        Assert.Equal(1, restarted.Data.myOnlineRankGrade);
    }

    [Fact]
    public async Task The_boards_stay_shut_to_beginners_and_to_the_barred()
    {
        var game = Player("Ann", slot: 4, wins: 0, "KR");
        game.Press("PVP");
        Assert.Equal(MessageKind.BoardLocked, game.Message);

        game.Data.playerRank = 5;
        // A LeaderboardNum of 2 bars the player: no panel opens and the refusal sound is the last
        // one heard.
        await game.Device.Backend.WriteStatistics(new Statistic("LeaderboardNum", 2));
        game.Press("PVP");
        game.Settle();
        Assert.Empty(game.Nodes<Panel>());
        Assert.Equal(Sounds.btnNo01Efx, game.PlayedSounds[^1]);
    }

    /// <summary>
    /// The first opening succeeds, and then the standing is removed (null) or set to barred (2).
    /// Both refuse the tab without a trace of loading, but the refusal sound is played for the
    /// barred player alone.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(2)]
    public void An_unbarred_standing_is_needed_to_open_a_board_and_a_refused_tab_keeps_what_is_shown(int? standing)
    {
        var cloud = new FakeBackend { Rivals = { new SeededPlayer("Ann", 40) } };
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(store => store[Stored.playerRank] = 5);
        Open(game, Board.Victory);
        var shown = game.Main.backendManager.Leaderboards.Standing;
        Assert.Contains("Ann (Trainee)", game.Texts);

        SetStanding(cloud, standing);
        game.PlayedSounds.Clear();
        game.Press("board Fight");
        game.Settle();
        Assert.Equal((2, true), (game.Data.leaderboardKind, game.Main.panelManager.LeaderboardPanel.Shown));
        // Comparing by reference shows that the old standing was kept, and not replaced by an
        // equal one.
        Assert.Same(shown, game.Main.backendManager.Leaderboards.Standing);
        Assert.Contains("Ann (Trainee)", game.Texts);
        Assert.DoesNotContain("Loading fight ranking...", game.Texts);
        Assert.Equal(standing is null ? [Sounds.SelectEfx] : [Sounds.SelectEfx, Sounds.btnNo01Efx], game.PlayedSounds);

        game.Press("close");
        game.Press("PVP");
        game.Settle();
        Assert.Empty(game.Nodes<Panel>());
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Loading", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Board.Victory, "OnlineWin", "many")]
    [InlineData(Board.Victory, "OnlineLose", "3.5")]
    [InlineData(Board.Fight, "FightPoint", "")]
    [InlineData(Board.Victory, null, null)]
    [InlineData(Board.Fight, null, null)]
    [InlineData(Board.Single, null, null)]
    public void A_failed_step_of_the_own_value_still_uploads_the_boxer_and_reads_the_board(Board board, string? key, string? unreadable)
    {
        // A row with a key makes that stored value unreadable as a whole number; a row without one
        // makes the backend refuse statistics instead.
        var cloud = new FakeBackend { Rivals = { new SeededPlayer("Ann", 40) }, RefusesStatistics = key is null };
        if (key is not null)
            cloud.UserData[key] = unreadable!;
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(store => store[Stored.playerRank] = 5);
        Open(game, board);

        Assert.True(cloud.UserData.ContainsKey(MatchSnapshot.Key));
        Assert.NotNull(game.Main.backendManager.Leaderboards.Standing?.Own);
        Assert.Contains(game.Texts, text => text.StartsWith("Ann", StringComparison.Ordinal));
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Loading", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_row_read_near_the_players_fight_points_is_listed_and_a_list_stops_at_999()
    {
        var cloud = new FakeBackend { UserData = { ["FightPoint"] = "50" } };
        cloud.Rivals.AddRange(Rivals("top", 10, value: 1000));
        cloud.Rivals.AddRange(Rivals("near", 5, value: 60));
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(store => store[Stored.playerRank] = 5);
        Open(game, Board.Fight);

        // Places 11 to 15 are read on the first page and again on the page that ends with the player's sixteenth.
        var standing = game.Main.backendManager.Leaderboards.Standing!;
        // Ten rivals on 1000 and five on 60 stand ahead, so the player's position is 15, the
        // sixteenth place.
        Assert.Equal(15, standing.Own!.Position);
        Assert.Equal([10, 10, 11, 11, 12, 12, 13, 13, 14, 14], standing.Others.Where(row => row.Value == 60).Select(row => row.Position).Order());
        Assert.DoesNotContain(standing.Others, row => row.Value == 1000);

        cloud.Rivals.AddRange(Rivals("tied", 1200, value: 50));
        Open(game, Board.Fight);
        // With 1,200 rivals tied at 50 the list is cut at 999 rows.
        Assert.Equal(999, game.Main.backendManager.Leaderboards.Standing!.Others.Count(row => row.Value == 50));

        static IEnumerable<SeededPlayer> Rivals(string name, int count, int value) => Enumerable.Range(0, count).Select(i => new SeededPlayer($"{name}{i}", value));
    }

    /// <summary>
    /// Changes the backend's data without telling the running game, which learns of it at its next
    /// request. Null removes the entry altogether, which is not the same as storing 0.
    /// </summary>
    static void SetStanding(FakeBackend cloud, int? standing)
    {
        if (standing is { } value)
            cloud.Statistics["LeaderboardNum"] = value;
        else
            cloud.Statistics.Remove("LeaderboardNum");
    }

    /// <summary>
    /// Presses PVP if the panel is closed, then the tab, even when that board is already showing.
    /// Calling it again therefore reloads the board, which tests rely on after changing the
    /// backend's data.
    /// </summary>
    internal static void Open(HeadlessGame game, Board board)
    {
        if (!game.Main.panelManager.LeaderboardPanel.Shown)
        {
            game.Press("PVP");
            game.Settle();
        }
        game.Press($"board {board}");
        game.Settle();
    }

    /// <summary>
    /// The stage is derived from the slot by whole division, 250 / 100 = 2 and 5 / 100 = 0, so that
    /// slot and stage agree in the prepared store.
    /// </summary>
    HeadlessGame Player(string name, int slot, int wins, string? country) =>
        service.Register(name, store => (store[Stored.playerRank], store[Stored.rankGrade], store[Stored.win]) = (slot, slot / 100, wins), country);
}
