namespace Ringbound.Game.Online;

// UNFINISHED
public sealed class BackendManager(MainScene game) : MainComponent(game)
{
    public void LogOut() => DeviceBinding.LogOut(game);

    public CloudSave CloudSave { get; } = new(game);

    public CloudLoad CloudLoad { get; } = new(game);

    public Coupons Coupons { get; } = new(game);

    public Reports Reports { get; } = new(game);

    public void AutoSave() => CloudSave.AutoSave();

    public void AddPaySum() => Reports.AddPaySum();

    public void PVPBtn() => panelManager.PanelOnOff(panelManager.LeaderboardPanel);
    /// <summary>Books a won online match on its board and returns the result panel's text; a loss was booked beforehand.</summary>
    public Phrase BookOnlineResult(bool won) => Phrase.Empty;
    /// <summary>After an online match, shows the board that it was started from.</summary>
    public void ReopenLeaderboard() { }
}
