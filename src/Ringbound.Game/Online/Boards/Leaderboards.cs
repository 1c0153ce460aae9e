namespace Ringbound.Game.Online;

/// <summary>Opens a board: checks that the player may, publishes his value and his boxer, and then reads it.</summary>
public sealed class Leaderboards(MainScene game) : MainComponent(game)
{
    /// <summary>The ladder slot from which the boards, and the back-end's coupons, are open.</summary>
    public const int LowestSlot = 5;

    BoardReader? reader;
    int openings;

    /// <summary>The board that was opened last.</summary>
    public Board Board => (Board)dataCtrl.leaderboardKind;

    public Standing? Standing => reader?.Standing;

    public bool IsLocked => dataCtrl.playerRank < LowestSlot;

    OnlineRecord Record => backendManager.Record;

    Panel Panel => panelManager.LeaderboardPanel;

    public void PVPBtn()
    {
        if (panelManager.RefusesInMatch())
            return;
        if (Panel.Shown)
            panelManager.PanelOnOff(Panel);
        else
            LeaderboardNumCheck(Board);
    }

    public void LeaderboardNumCheck(Board board)
    {
        if (IsLocked)
        {
            messageManager.MessageOn(MessageKind.BoardLocked);
            return;
        }
        dataCtrl.leaderboardKind = (int)board;
        audioManager.PanelEfx(Sounds.SelectEfx);
        ReloadLeaderboard();
    }

    /// <summary>The completed reading of the chosen board; or null, with the player told to wait and a reading that broke off begun anew.</summary>
    public Standing? ReadyStanding()
    {
        if (Standing is { Own: not null } standing && standing.Board == Board)
            return standing;
        messageManager.MessageOn(MessageKind.GettingRanking);
        if (reader?.HasStopped != false)
            ReloadLeaderboard();
        return null;
    }

    protected override void Update()
    {
        if (!Panel.Shown)
            reader?.Stop();
    }

    // What is shown stays until the back-end lets the player see the board: a barred player, or one it knows nothing of,
    // keeps the panel as it was.
    void ReloadLeaderboard()
    {
        // The answers of a reading of another board are not wanted any more.
        reader?.Stop();
        var (board, opening) = (Board, ++openings);
        Refusals.Await(game, backend.ReadStatistics(), statistics =>
        {
            if (opening != openings || !statistics.TryGetValue(Moderation.LeaderboardNum, out var standing))
                return;
            if (standing == Moderation.Flagged)
            {
                audioManager.PlayEfx(Sounds.btnNo01Efx);
                return;
            }
            var reading = reader = new BoardReader(game, board, store[Stored.UserID]);
            if (!Panel.Shown)
                panelManager.PanelOnOff(Panel);
            Publish(reading);
        });
    }

    // One after the other: the search steers by the player's value, so it should be on the board first. A value that could
    // not be read or written leaves the last one there, which still finds the player.
    void Publish(BoardReader reading)
    {
        var board = reading.Standing.Board;
        Record.Refresh(board, SaveOnlineMatchData);
        GemReport.SetGem(game);
        if (board == Board.Single)
            backendManager.Reports.ItemCheatCheck();

        void SaveOnlineMatchData() => Refusals.Await(game,
            backend.WriteUserData(new Dictionary<string, string> { [MatchSnapshot.Key] = MatchSnapshot.Format.Write(store) }, isPublic: true),
            () => reading.Start(Record.ValueOn(board)),
            reading.Stop);
    }
}
