namespace Ringbound.Game.Online;

/// <summary>The main scene's way to the back-end. Each job has its own class; the calls that other folders make are here.</summary>
public sealed class BackendManager(MainScene game)
{
    public CloudSave CloudSave { get; } = new(game);
    public CloudLoad CloudLoad { get; } = new(game);
    public Coupons Coupons { get; } = new(game);
    public Reports Reports { get; } = new(game);
    public OnlineRecord Record { get; } = new(game);
    public Leaderboards Leaderboards { get; } = new(game);
    public Matchmaker Matchmaker { get; } = new(game);

    public void LogOut() => DeviceBinding.LogOut(game);

    public void AutoSave() => CloudSave.AutoSave();

    public void AddPaySum() => Reports.AddPaySum();

    public void AddMileageSum() => Reports.AddMileageSum();

    public Phrase BookOnlineResult(bool won) => Matchmaker.BookOnlineResult(won);

    /// <summary>After an online match, shows the board that it was started from.</summary>
    public void ReopenLeaderboard() => Leaderboards.LeaderboardNumCheck(Leaderboards.Board);
}
