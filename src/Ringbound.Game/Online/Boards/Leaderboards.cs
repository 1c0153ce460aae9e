namespace Ringbound.Game.Online;

/// <summary>Opens a board: checks that the player may, publishes his value and his boxer, and then reads it.</summary>
public sealed class Leaderboards(MainScene game) : MainComponent(game)
{
    /// <summary>The ladder slot from which the boards, and the back-end's coupons, are open.</summary>
    public const int LowestSlot = 5;

    BoardReader? reader;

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
        if (Panel.Shown)
            audioManager.PanelEfx(Sounds.SelectEfx);
        else
            panelManager.PanelOnOff(Panel);
        ReloadLeaderboard();
    }

    /// <summary>The completed reading; or null, with the player told to wait and a reading that broke off begun anew.</summary>
    public Standing? ReadyStanding()
    {
        if (Standing?.Own is not null)
            return Standing;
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

    void ReloadLeaderboard()
    {
        reader?.Stop();
        var reading = reader = new BoardReader(backend, inbox, Board, store[Stored.UserID]);
        inbox.Await(backend.ReadStatistics(), statistics =>
        {
            if (reading.HasStopped || !statistics.TryGetValue(Reports.LeaderboardNum, out var standing))
                reading.Stop();
            else if (standing == Reports.Barred)
                Refuse();
            else
                Publish(reading);
        }, reading.Stop);
    }

    void Refuse()
    {
        Panel.Shown = false;
        audioManager.PlayEfx(Sounds.btnNo01Efx);
    }

    // One after the other: the search steers by the player's value, so it must be on the board first.
    void Publish(BoardReader reading)
    {
        var board = reading.Standing.Board;
        Record.Refresh(board, SaveOnlineMatchData, reading.Stop);
        GemReport.SetGem(game);
        if (board == Board.Single)
            backendManager.Reports.ItemCheatCheck();

        void SaveOnlineMatchData() => inbox.Await(
            backend.WriteUserData(new Dictionary<string, string> { [MatchSnapshot.Key] = MatchSnapshot.Format.Write(store) }, isPublic: true),
            () => reading.Start(Record.ValueOn(board)),
            reading.Stop);
    }
}
