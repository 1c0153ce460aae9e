namespace Ringbound.Game.Online;

/// <summary>
/// Finds an opponent on the open board and starts the match. Nothing is booked or spent until his boxer has arrived and
/// been checked, so a search that breaks off costs nothing, even when the back-end is gone.
/// </summary>
public sealed class Matchmaker(MainScene game) : MainComponent(game)
{
    public const int TicketPrice = 3;

    const int CoolDownSeconds = 60;
    const float IntroductionSeconds = 2;

    readonly MatchingScreen MatchingBg = game.Layers.Dialogs.Add(new MatchingScreen(game));
    bool defendsTitle;

    public bool IsCoolingDown => dataCtrl.remailOnlineMatchCoolTime > 0;

    Leaderboards Boards => backendManager.Leaderboards;

    public void OnlineMatch()
    {
        if (IsCoolingDown)
            messageManager.MessageOn(MessageKind.WaitingTimeLeft);
        else if (HasStamina() && Boards.ReadyStanding() is { } standing)
            GetOpponentData(standing, isTicket: false);
    }

    public void OnlineMatchWithTicket()
    {
        if (Boards.ReadyStanding() is not { } standing)
            return;
        if (dataCtrl.fightTicket < TicketPrice)
            messageManager.MessageOn(MessageKind.NotEnoughTickets);
        else if (HasStamina())
            GetOpponentData(standing, isTicket: true);
    }

    /// <summary>Books a won match on its board and returns the result's text. A loss was booked beforehand.</summary>
    public Phrase BookOnlineResult(bool won)
    {
        if (!won)
            return MatchTexts.Lost(Boards.Board);
        backendManager.Record.BookWin(Boards.Board, defendsTitle);
        backendManager.AutoSave();
        return MatchTexts.Won(Boards.Board, defendsTitle);
    }

    bool HasStamina()
    {
        var isTired = gameManager.Fighter.IsTired;
        if (isTired)
            messageManager.MessageOn(MessageKind.NotEnoughStamina);
        return !isTired;
    }

    void GetOpponentData(Standing standing, bool isTicket)
    {
        var own = standing.Own!;
        var choice = standing.Board == Board.Victory
            ? OpponentChoice.OnVictoryBoard(own.Position, standing.endRank ?? 0, random)
            : OpponentChoice.OnFightBoard(own, standing.Others, random);
        if (choice is not { } position)
        {
            BreakOff();
            return;
        }
        audioManager.PlayEfx(Sounds.upgradeEfx);
        MatchingBg.ShowSearch();
        Refusals.Await(game, backend.ReadLeaderboard(standing.Board.Statistic, position, count: 1), rows =>
        {
            // The board may have moved since it was read, even so far that the place is the player's own.
            if (rows is [var row, ..] && row.AccountId != own.AccountId)
                LoadOpponentMantchingData(standing, row, isTicket);
            else
                BreakOff();
        }, BreakOff);
    }

    void LoadOpponentMantchingData(Standing standing, BoardEntry row, bool isTicket) => Refusals.Await(game, backend.ReadUserData(row.AccountId), data =>
    {
        if (MatchSnapshot.Format.Read(data.GetValueOrDefault(MatchSnapshot.Key, "")) is not { } values)
        {
            BreakOff();
            return;
        }
        // The board's name has passed the service's rules; the snapshot's is whatever its owner wrote.
        values[Stored.playerName] = row.DisplayName;
        var own = standing.Own!;
        var opponent = new OnlineOpponent(values, row.Country?.ToLowerInvariant(), row.Position, standing.Board == Board.Fight && standing.IsChampion(row));
        defendsTitle = standing.Board == Board.Fight && standing.IsChampion(own);
        backendManager.Record.BookLoss(standing.Board);
        store.Add(Stored.fightTicket, isTicket ? -TicketPrice : 0);
        MatchingBg.ShowPairing(values, MatchTexts.Pairing(standing, own, row));
        Invoke(() => LeaderboardOff(new OnlineMatch(opponent, own.Position, defendsTitle), isTicket), IntroductionSeconds);
    }, BreakOff);

    void LeaderboardOff(OnlineMatch match, bool isTicket)
    {
        MatchingBg.Shown = false;
        panelManager.AllPanelOff();
        if (!isTicket)
            dataCtrl.remailOnlineMatchCoolTime = CoolDownSeconds;
        gameManager.FightOnlineMatch(match);
    }

    void BreakOff()
    {
        MatchingBg.Shown = false;
        messageManager.MessageOn(MessageKind.NoMatchAvailable);
    }
}
