/*
 * Writes the figures a new account begins with; LoginChain repeats the statistics, but not the
 * user data, if IsSetUp finds them missing.
 */
namespace Ringbound.Game.Online;

/// <summary>What every account starts with on the back-end.</summary>
internal static class NewAccount
{
    static readonly Statistic[] Statistics = [new(Moderation.LeaderboardNum, Moderation.Normal), new(Moderation.LoginNum, Moderation.Normal), new("PaySum", 0)];

    /// <summary>
    /// Two statistics fall short of the three written here, and three without LoginNum fail as
    /// well.
    /// </summary>
    public static bool IsSetUp(IReadOnlyDictionary<string, int> statistics) =>
        statistics.Count >= Statistics.Length && statistics.ContainsKey(Moderation.LoginNum);

    public static Task SetStatisticValue(IBackend backend) => backend.WriteStatistics(Statistics);

    public static Task SetOnlineWinLoseFirstTime(IBackend backend) =>
        backend.WriteUserData(new Dictionary<string, string> { ["OnlineWin"] = "0", ["OnlineLose"] = "0", ["FightPoint"] = "0" });
}
