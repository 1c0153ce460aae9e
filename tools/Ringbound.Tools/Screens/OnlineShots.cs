/*
 * Builds the shots of the online boards, matches, coupons and saved boxers against a FakeBackend
 * instead of a real service. Each shot prepares the backend's user data, rivals or refusals before
 * the press that sends the request they should affect. Settle follows the presses whose answers
 * must have arrived before the next step. OnBoard holds the common path to a ranking board and
 * lets a shot continue from there.
 */
namespace Ringbound.Tools;

public static class OnlineShots
{
    /// <summary>
    /// The last name, 25 syllables long, tests the width of a row. It appears once, because
    /// generated names cycle through the other seven only.
    /// </summary>
    static readonly string[] Names = ["IronJab", "불주먹", "La Sombra", "Southpaw Sam", "새벽러너", "Eisenfaust", "Kenta K", "가나다라마바사아자차카타파하가나다라마바사아자차카"];
    /// <summary>
    /// Nine entries against eight names, so the pairing shifts from one round to the next. The null
    /// puts a player without a country at indexes 7, 16, 25 and 34.
    /// </summary>
    static readonly string?[] Countries = ["US", "KR", "MX", "GB", "KR", "DE", "JP", null, "BR"];

    public static Shot[] All =>
    [
        OnBoard("victory", Board.Victory, topValue: 10_400),
        OnBoard("fight", Board.Fight, topValue: 40),
        OnBoard("single", Board.Single, topValue: 499_012_345),
        OnBoard("rules", Board.Victory, topValue: 10_400, game => game.Press("info")),
        OnBoard("searching", Board.Victory, topValue: 10_400, game =>
        {
            (game.WaitsForAnswers, ((FakeBackend)game.Device.Backend).AnswersAfter) = (false, new TaskCompletionSource().Task);
            // The backend now waits on a task that never completes, so the search stays open. That
            // is set only after the board has loaded, and there is no Settle here because no
            // answer will come.
            game.Press("online match");
        }),
        OnBoard("pairing", Board.Fight, topValue: 40, game =>
        {
            // Unlike the searching shot, this one lets the backend answer, so it shows what
            // follows the search.
            game.Press("online match");
            game.Settle();
        }),
        Shot.InGym("online-bout-vast", Boxers.Contender, game =>
        {
            var cloud = (FakeBackend)game.Device.Backend;
            cloud.UserData["OnlineWin"] = "1";
            // The only rival added has huge abilities, so the bout has to display extremely large
            // numbers.
            cloud.Rivals.Add(new SeededPlayer("Titan", 9, "US", Boxers.Snapshot(Vast)));
            game.Press("menu Pvp");
            game.Settle();
            game.Press("online match");
            // The bout does not exist until the match has been made, so its clock of 2.5 seconds
            // starts only once it appears.
            game.WaitUntil(() => game.Main.gameManager.Bout is not null);
            game.Wait(2.5f);
        }),
        Shot.InGym("online-match", Boxers.Contender, game =>
        {
            var cloud = (FakeBackend)game.Device.Backend;
            (cloud.UserData["OnlineWin"], cloud.UserData["OnlineLose"], cloud.UserData["FightPoint"]) = ("1", "0", "4");
            cloud.Rivals.Add(new SeededPlayer("Southpaw Sam", 9, "GB", Boxers.Snapshot(Boxers.Contender)));
            game.Press("menu Pvp");
            game.Settle();
            game.Press("online match");
            game.Settle();
            // The pattern also fails while Bout is null, so this waits both for the bout to exist
            // and for withdrawal to be possible, for up to 30 seconds.
            game.WaitUntil(() => game.Main.gameManager.Bout is { CanWithdraw: true }, withinSeconds: 30);
            game.Wait(2);
        }),
        Shot.InGym("online-alone", Boxers.Contender, game =>
        {
            // No rivals or user data are added, so the board opens with just what the fake backend
            // holds by itself.
            game.Press("menu Pvp");
            game.Settle();
        }),
        Shot.InGym("online-coupon", null, game =>
        {
            game.Press("menu Option");
            game.Press("option Coupon");
        }),
        Shot.InGym("online-coupon-wrong", store => store[Stored.playerRank] = 5, game =>
        {
            game.Press("menu Option");
            game.Press("option Coupon");
            game.Type("coupon code", "spring");
            // Enter submits the typed code, and Settle then lets the backend's answer reach the
            // screen.
            game.PressKey(Key.Enter);
            game.Settle();
        }),
        Shot.InGym("online-coupon-held-back", store => store[Stored.playerRank] = 5, game =>
        {
            game.Press("menu Option");
            game.Press("option Coupon");
            game.Type("coupon code", "spring");
            ((FakeBackend)game.Device.Backend).Refusal = new(System.Net.HttpStatusCode.TooManyRequests, "") { RetryAfter = TimeSpan.FromSeconds(42) };
            // The refusal, with its 42 seconds to wait, has to be in place before Enter sends the
            // code.
            game.PressKey(Key.Enter);
            game.Settle();
        }),
        Shot.InGym("online-service-full", store => store[Stored.playerRank] = 5, game =>
        {
            ((FakeBackend)game.Device.Backend).WriteRefusal = new(System.Net.HttpStatusCode.InsufficientStorage, "");
            // Only writes are refused here, through WriteRefusal, and it is set before Save is
            // pressed.
            game.Press("menu Option");
            game.Press("option Save");
            game.Settle();
        }),
        .. Shot.ForEachBoxer("online-saved-boxer", game =>
        {
            // Save comes before Load so that there is something to load, and each step settles
            // before the next button is pressed.
            foreach (var button in (string[])["menu Option", "option Save", "option Load"])
            {
                game.Press(button);
                game.Settle();
            }
            game.Wait(MessageBox.Seconds);
        }),
    ];

    // Near the largest values that a snapshot may hold.
    static void Vast(LocalStore store)
    {
        foreach (var ability in (Ability[])[Ability.Jab, Ability.Straight, Ability.Uppercut, Ability.MaxHp, Ability.MaxStamina, Ability.Deffence])
            store[ability.Value] = 9.87654321e59;
    }

    /// <summary>
    /// Fills the backend before the menu opens, then opens the chosen board and only then runs the
    /// extra play, which can therefore rely on a loaded board.
    /// </summary>
    static Shot OnBoard(string name, Board board, int topValue, Action<HeadlessGame>? play = null) => Shot.InGym($"online-{name}", Boxers.Contender, game =>
    {
        var cloud = (FakeBackend)game.Device.Backend;
        (cloud.UserData["OnlineWin"], cloud.UserData["OnlineLose"], cloud.UserData["FightPoint"]) = ("412", "96", "12");
        // Each value is nine tenths of the one before, cut to a whole number: 10,400 is followed
        // by 9,360 and 8,424. With a top value of 40, the last four players all come to 0. Index 8
        // reuses the second name with its index added, which keeps generated names distinct.
        cloud.Rivals.AddRange(Enumerable.Range(0, 40).Select(i => new SeededPlayer(
            i < Names.Length ? Names[i] : $"{Names[i % (Names.Length - 1)]}{i}",
            (int)(topValue * Math.Pow(0.9, i)),
            Countries[i % Countries.Length],
            Boxers.Snapshot(Boxers.Veteran))));
        game.Press("menu Pvp");
        game.Settle();
        game.Press($"board {board}");
        game.Settle();
        play?.Invoke(game);
    });
}
