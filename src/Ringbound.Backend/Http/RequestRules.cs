using System.Globalization;
using System.Net;
using System.Text;

namespace Ringbound.Backend;

/// <summary>What a request may hold. Only the game's own names are taken, which also bounds what one account can store.</summary>
internal static class RequestRules
{
    public const int LargestBody = 256 << 10;

    const int LongestText = 32 << 10;

    /// <summary>A saved text in UTF-8 bytes: more than the longest save string of the game, which a champion's is well within.</summary>
    public const int LongestDataBytes = 16 << 10;
    const int LongestEmail = 254;
    const int LongestUserName = 32;
    const int LongestPage = 100;
    public const int LongestDevice = 64;
    const int LongestProof = 512;

    // The other statistics, such as what a player has spent, are nobody else's business.
    static readonly string[] Boards = ["RankingPoint", "FightPoint", "SingleRanking"];

    // Three points a won match, and a match a minute, for a hundred years.
    const int MostPoints = 200_000_000;

    /// <summary>Each statistic, with the least and the most that the game ever writes for it.</summary>
    static readonly Dictionary<string, (int Least, int Most)> Statistics = new()
    {
        ["RankingPoint"] = (0, MostPoints),
        ["FightPoint"] = (0, MostPoints),
        // The last of 500 ladder slots, a million apart, with the most wins counted within one.
        ["SingleRanking"] = (0, 499_999_999),
        [Moderation.LoginNum] = (Moderation.Normal, Moderation.Flagged),
        [Moderation.LeaderboardNum] = (Moderation.Normal, Moderation.Flagged),
        ["PaySum"] = (0, int.MaxValue),
        ["PaySumDaily"] = (0, int.MaxValue),
        ["Gem"] = (0, int.MaxValue),
        ["GemReward"] = (0, int.MaxValue),
        ["Mileage"] = (0, int.MaxValue),
        ["ItemCheat"] = (0, 100_000_000),
        ["PlayTime"] = (0, int.MaxValue),
    };

    // "Coupon" is written by the service alone, as it redeems one.
    static readonly string[] DataKeys = ["BoxerData", "BackupData", "MatchData", "DeviceID", "OnlineWin", "OnlineLose", "FightPoint"];

    public static RegisterRequest Checked(this RegisterRequest request)
    {
        Require(AccountRules.IsName(request.DisplayName),
            "A name has 3 to 25 characters, at least one of them visible, no \"/\", \"@\", control, format, line separator or character that shows nothing, and no space at either end.");
        Require(AccountRules.IsPassword(request.Password), "A password has 6 to 100 characters.");
        Require(IsLine(request.Email, LongestEmail) && request.Email.StartsWith($"{request.DisplayName}@", StringComparison.Ordinal),
            "The e-mail is the name, \"@\" and a domain.");
        Require(IsLine(request.UserName, LongestUserName), "A user name has 1 to 32 characters.");
        Require(request.Country is null || AccountRules.IsCountry(request.Country), "A country is two letters.");
        return request;
    }

    public static LogInRequest Checked(this LogInRequest request)
    {
        Require(IsLine(request.Email, LongestEmail) && request.Password.Length <= AccountRules.LongestPassword
            && (request.Device is null || IsLine(request.Device, LongestDevice)) && (request.Proof is null || IsLine(request.Proof, LongestProof)),
            "These are no e-mail, password, device and proof.");
        return request;
    }

    public static WriteStatisticsRequest Checked(this WriteStatisticsRequest request)
    {
        Require(request.Statistics.Count > 0 && request.Statistics.Count <= Statistics.Count, "Too few or too many statistics.");
        Require(request.Statistics.All(statistic => statistic?.Name is { } name && Statistics.ContainsKey(name)), "Unknown statistic.");
        Require(request.Statistics.All(statistic => Statistics[statistic.Name] is var (least, most) && statistic.Value >= least && statistic.Value <= most),
            "A statistic is out of the range that the game writes.");
        return request;
    }

    public static WriteUserDataRequest Checked(this WriteUserDataRequest request)
    {
        Require(request.Data.Count > 0 && request.Data.Keys.All(DataKeys.Contains), "No key, or an unknown one.");
        Require(request.Data.Values.All(text => text is not null && AccountRules.IsWellFormed(text) && Encoding.UTF8.GetByteCount(text) <= LongestDataBytes && !text.Contains('\0')),
            $"A text has at most {LongestDataBytes} bytes in UTF-8, and no NUL or lone surrogate.");
        return request;
    }

    public static CouponRequest Checked(this CouponRequest request)
    {
        Require(IsLine(request.Code, CouponRequest.LongestCode) && IsLine(request.Attempt, CouponRequest.LongestAttempt), "These are no coupon code and attempt.");
        return request;
    }

    public static ScriptRequest Checked(this ScriptRequest request)
    {
        Require(IsLine(request.Argument, LongestText), "A script's argument is one line.");
        return request;
    }

    public static long AccountId(string text)
    {
        Require(AccountRules.IsAccountId(text), "This is no account id.");
        return long.Parse(text, CultureInfo.InvariantCulture);
    }

    public static string Board(string statistic) =>
        Boards.Contains(statistic) ? statistic : throw new RefusalException(HttpStatusCode.NotFound, "No such board.");

    public static (int Start, int Count) Page(string? startText, string? countText)
    {
        Require(int.TryParse(startText, NumberStyles.None, CultureInfo.InvariantCulture, out var start), "start is 0 or more.");
        Require(int.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count is > 0 and <= LongestPage, "count is 1 to 100.");
        return (start, count);
    }

    static bool IsLine(string text, int longest) => text.Length > 0 && text.Length <= longest && !text.Any(char.IsControl);

    static void Require(bool holds, string reason)
    {
        if (!holds)
            throw new RefusalException(HttpStatusCode.BadRequest, reason);
    }
}
