namespace Ringbound.Protocol;

/// <summary>
/// The back-end as the game sees it. No call blocks; a refusal, a time-out or a nonsensical answer faults the task.
/// After a registration or a log-in every call acts for that account.
/// </summary>
public interface IBackend
{
    /// <summary>Whether the device has any connection that could lead to the service.</summary>
    bool IsReachable { get; }

    /// <returns>The new account's id.</returns>
    Task<string> Register(string email, string password, string userName, string displayName);

    /// <returns>The account's id.</returns>
    Task<string> LogIn(string email, string password);

    /// <summary>The name of the account that the last registration or log-in opened, as the service keeps it; null if it did not say.</summary>
    string? AccountName { get; }

    /// <summary>Ends the account's tokens on the service. Afterwards no call acts for it until the next login.</summary>
    Task LogOut();

    Task<IReadOnlyDictionary<string, int>> ReadStatistics();

    Task WriteStatistics(params Statistic[] statistics);

    /// <summary>All of the player's own data, or the public data of another.</summary>
    Task<IReadOnlyDictionary<string, string>> ReadUserData(string accountId);

    Task WriteUserData(IReadOnlyDictionary<string, string> data, bool isPublic = false);

    Task<IReadOnlyList<BoardEntry>> ReadLeaderboard(string statistic, int start, int count);

    /// <param name="argument">What the script is asked about, such as the device for "cheating".</param>
    /// <returns>The script's log lines.</returns>
    Task<IReadOnlyList<string>> RunScript(string name, string? argument = null);

    /// <summary>Asks the service whether the code pays, and what. It marks the coupon used in the same step.</summary>
    /// <param name="attempt">Stands for this redemption: asked again with it, the service answers the same grant.</param>
    Task<CouponAnswer> RedeemCoupon(string code, string attempt);

    /// <summary>The time endpoint's answer as it came: an ISO 8601 time in UTC.</summary>
    Task<string> ReadTime();
}
