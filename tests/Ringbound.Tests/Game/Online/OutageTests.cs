/*
 * Runs each online flow again and again, letting the service fail one request later each time, and
 * checks that the player can still fight and then finish the flow once the service is back. A flow
 * is data: the buttons that lead to it, the buttons that call the service, and a test of success.
 * The loop that moves the failure along is shared with the login test, which starts at the title
 * screen. Buttons are pressed only when they can be reached, as a player would.
 */
namespace Ringbound.Tests;

/// <summary>Each online flow, with the service going wrong at each of its requests in turn.</summary>
public class OutageTests
{
    /// <summary>
    /// Has to match the fights already counted for the boxer that InGym sets up; the one bout in
    /// the test must bring the total to 45.
    /// </summary>
    const int FightsBefore = 44;

    /// <summary>
    /// The order is a priority: on each try the first of these in reach is pressed, so a bout is
    /// withdrawn from only when nothing before it can be closed.
    /// </summary>
    static readonly string[] WaysOut = ["close result", "Close", "Cancle", "OK", "close", "Withdraw"];

    /// <summary>
    /// Success is read from the game's state, and the exact values matter. The coupon's 250 is the
    /// reward set in Service, so paying it twice would give 1360 instead of 1110 and fail.
    /// </summary>
    static readonly Dictionary<string, Flow> Flows = new()
    {
        ["save"] = new(["menu Option"], ["Save"], game => game.Message == MessageKind.SaveComplete),
        ["load"] = new(["menu Option", "Save"], ["option Load", "Load"], game => game.Message == MessageKind.LoadComplete),
        ["log-out"] = new(["menu Option", "Log Out"], ["Log Out"], game => game.Scene is TitleScene),
        ["victory board"] = Reading(Board.Victory),
        ["fight board"] = Reading(Board.Fight),
        ["single board"] = Reading(Board.Single),
        ["victory match"] = Match(Board.Victory),
        ["fight match"] = Match(Board.Fight),
        ["attendance"] = new(["menu Attend"], ["Receive"], game => game.Data.attendanceDay == 2),
        ["free box"] = new(["menu Free"], ["free Glove"], game => game.Store[ItemKind.Glove.FreeBoxDay] != 0),
        ["coupon"] = new(["menu Option", "Coupon", "coupon code"], ["OK"], game => game.Data.gem == 860 + 250),
    };

    /// <summary>
    /// Pairs each flow with each kind of trouble, so a new entry in Flows is tested against all of
    /// them without further changes.
    /// </summary>
    public static IEnumerable<object[]> Outages => from flow in Flows.Keys from trouble in Enum.GetValues<Trouble>() select new object[] { flow, trouble };

    public static IEnumerable<object[]> Logins => from button in (string[])["register", "log in"] from trouble in Enum.GetValues<Trouble>() select new object[] { button, trouble };

    [Theory]
    [MemberData(nameof(Outages))]
    public void The_game_goes_on_and_the_flow_works_once_the_service_is_back(string name, Trouble trouble) => AtEachRequest(trouble, (cloud, soundRequests) =>
    {
        var flow = Flows[name];
        var game = InGym(cloud);
        Press(game, flow.Approach);
        // Set only after the approach, which needs a sound service to bring up the buttons.
        cloud.GoWrongAfter(soundRequests);
        Press(game, flow.Requests);

        // He does not wait for a slow answer, so it finds him in a bout. Only a search holds him until it ends.
        game.Wait(3);
        if (game.Nodes<MatchingScreen>().Any())
            cloud.Recover();
        ReturnToTheGym(game);
        if (game.Scene is MainScene)
            game.StartBout(climb: -1);
        cloud.Recover();
        game.WaitsForAnswers = true;
        ReturnToTheGym(game);
        if (game.Scene is MainScene)
            Assert.Equal(FightsBefore + 1, game.Data.totalFight);

        // A flow that got through despite the trouble is not repeated, since a second run could
        // collect a reward twice or find its buttons gone.
        if (!flow.HasWorked(game))
            Press(game, [.. flow.Approach, .. flow.Requests]);
        Assert.True(flow.HasWorked(game), $"After {soundRequests} sound requests: {game.Message}");
    });

    [Theory]
    [MemberData(nameof(Logins))]
    public void A_login_that_breaks_off_can_be_tried_again(string button, Trouble trouble) => AtEachRequest(trouble, (cloud, soundRequests) =>
    {
        var game = new HeadlessDevice { Backend = cloud }.StartAtTitle();
        game.WaitsForAnswers = false;
        // Set before the first touch, so that the requests made ahead of the account form can fail
        // too.
        cloud.GoWrongAfter(soundRequests);
        game.Touch();
        game.SubmitAccount(button, "Rookie");
        game.Wait(3);
        cloud.Recover();
        game.Settle();

        // Nonsense in place of the accepted versions reads as a forced update, which can only be left.
        if (game.Scene is TitleScene { titleManager.UpdateCheckingPanel.Shown: true })
        {
            game.Press("Exit");
            Assert.Equal((Trouble.Nonsense, true), (trouble, game.Scene.Device.HasQuit));
            return;
        }
        // The retry goes through "log in" even when the first attempt was a registration, and has
        // to arrive as the same player either way.
        if (game.Scene is TitleScene)
            game.Press("log in");
        Assert.Equal("Rookie", game.ArriveInGym().Data.playerName);
    });

    static Flow Reading(Board board) =>
        new([], ["menu Pvp", $"board {board}"], game => game.Main.backendManager.Leaderboards.Standing is { Own: not null } standing && standing.Board == board);

    /// <summary>
    /// The boxer starts with 20 tickets and a search that breaks off takes none, so a drop by the
    /// price shows that a match was found.
    /// </summary>
    static Flow Match(Board board) =>
        new(["menu Pvp", $"board {board}"], ["online match with tickets"], game => game.Data.fightTicket <= 20 - Matchmaker.TicketPrice);

    /// <summary>Plays with the trouble beginning one request later each time, until the play ends before it.</summary>
    static void AtEachRequest(Trouble trouble, Action<TroubledBackend, int> play)
    {
        // With a flow of three requests, the plays with 0, 1 and 2 sound requests are struck. The
        // fourth is not, and ends the loop. Each play gets a fresh backend, so nothing carries
        // over.
        for (var soundRequests = 0; ; soundRequests++)
        {
            var cloud = new TroubledBackend(Service(), trouble);
            play(cloud, soundRequests);
            if (cloud.HasStruck)
                continue;
            // If even the first play was not struck, it made no request at all and the test would
            // have proved nothing.
            Assert.NotEqual(0, soundRequests);
            return;
        }
    }

    static FakeBackend Service()
    {
        var service = new FakeBackend { UserData = { ["OnlineWin"] = "1", ["OnlineLose"] = "0", ["FightPoint"] = "4" }, Scripts = { ["coupon"] = ["SPRING", "250"] } };
        service.Rivals.AddRange(Enumerable.Range(0, 20).Select(i => new SeededPlayer($"rival{i}", i, MatchData: Boxers.Snapshot())));
        return service;
    }

    static HeadlessGame InGym(IBackend cloud)
    {
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(store =>
        {
            Boxers.EvenMatch(slot: 50)(store);
            store[Stored.freeGachaStartCheck] = 1;
        });
        // Lets the requests of the start finish while the game still waits for answers, so they do
        // not mix with those of the flow.
        game.Settle();
        game.WaitsForAnswers = false;
        return game;
    }

    /// <summary>Presses the buttons in turn, as far as the answers bring them up.</summary>
    static void Press(HeadlessGame game, string[] buttons)
    {
        // TakeWhile looks at each button only after the one before was pressed and had half a
        // second to act. The first one out of reach ends the sequence without an error. The coupon
        // code is typed into a field, which the search for buttons would not find, so it is
        // exempt.
        foreach (var button in buttons.TakeWhile(button => button == "coupon code" || InReach(game, button) is not null))
        {
            if (button == "coupon code")
                game.Type(button, "SPRING");
            else
                game.Press(button);
            game.Wait(0.5f);
        }
    }

    /// <summary>Withdraws from any bout and closes whatever is open, by the buttons on the screen.</summary>
    static void ReturnToTheGym(HeadlessGame game)
    {
        for (var tries = 0; tries < 20; tries++)
        {
            game.Wait(1);
            // The gym counts as reached only when "tap" can be touched, which means that no panel
            // or message is left over it.
            if (game.Scene is TitleScene || !game.Main.modeManager.InMatch && game.CanReach(game.Find("tap")))
                return;
            if (WaysOut.Select(name => InReach(game, name)).FirstOrDefault(button => button is not null) is { } wayOut)
                game.Press(wayOut);
        }
        Assert.Fail($"No way out of: {string.Join(" | ", game.Texts)}");
    }

    /// <summary>
    /// Matches the node name or the caption on display, case included, and gives null for a button
    /// that exists but cannot be reached.
    /// </summary>
    static Button? InReach(HeadlessGame game, string name) =>
        game.Nodes<Button>().FirstOrDefault(button => (button.Name == name || button.Caption.Displayed == name) && game.CanReach(button));

    /// <param name="Approach">The buttons that lead up to it, while all is well.</param>
    /// <param name="Requests">The buttons that call the service.</param>
    sealed record Flow(string[] Approach, string[] Requests, Func<HeadlessGame, bool> HasWorked);
}
