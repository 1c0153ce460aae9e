namespace Ringbound.Protocol;

/// <param name="Country">Two letters, or null when unknown.</param>
public sealed record RegisterRequest(string Email, string Password, string UserName, string DisplayName, string? Country = null);

/// <param name="Device">Sent by older games, and read by nobody: every account on one data folder shares it.</param>
/// <param name="Proof">What the service answered at this client's last login to the account, if any.</param>
public sealed record LogInRequest(string Email, string Password, string? Device = null, string? Proof = null);

public sealed record WriteStatisticsRequest(IReadOnlyList<Statistic> Statistics, WriteOrder Order);

public sealed record WriteUserDataRequest(IReadOnlyDictionary<string, string> Data, bool IsPublic, WriteOrder Order);

/// <summary>Lets the service drop a write that timed out, yet turns up after a later one of the same running game.</summary>
/// <param name="Writer">A random number that stands for one running game.</param>
/// <param name="Number">Counts that game's writes.</param>
public sealed record ScriptRequest(string Argument);

/// <param name="Attempt">A random text that the game keeps until it has an answer, and sends again with a retry.</param>
public sealed record CouponRequest(string Code, string Attempt)
{
    public const int LongestCode = 32;
    public const int LongestAttempt = 64;
}

public sealed record WriteOrder(long Writer, long Number);
