using System.Globalization;
using Ringbound.Backend;

namespace Ringbound.Driver;

/// <summary>One player's back-end in memory, for tests that are not about the service.</summary>
public sealed class FakeBackend : IBackend
{
    public const string AccountId = "account-1";

    public bool IsReachable { get; set; } = true;

    /// <summary>While set, every request fails.</summary>
    public bool Fails { get; set; }

    /// <summary>While set, every request is done but its answer is lost on the way back.</summary>
    public bool LosesAnswers { get; set; }

    /// <summary>While set, the service refuses every request so.</summary>
    public RefusalException? Refusal { get; set; }

    /// <summary>While set, the service refuses every write of the player's data so, as a full one does.</summary>
    public RefusalException? WriteRefusal { get; set; }

    /// <summary>While set, every request fails with it.</summary>
    public Exception? Fault { get; set; }

    /// <summary>Holds every request back until it is done.</summary>
    public Task AnswersAfter { get; set; } = Task.CompletedTask;

    public DateTimeOffset Now { get; set; } = new(2030, 3, 10, 3, 0, 0, TimeSpan.Zero);

    public Dictionary<string, int> Statistics { get; } = new() { ["LeaderboardNum"] = 1, ["LoginNum"] = 1, ["PaySum"] = 0 };

    public Dictionary<string, string> UserData { get; } = [];

    public Dictionary<string, string[]> Scripts { get; } = new() { ["versionCheck"] = [GameServices.Version] };

    /// <summary>The other players, the same on all three boards. Their names are their account ids.</summary>
    public List<SeededPlayer> Rivals { get; } = [];

    public string PlayerName { get; set; } = "Rookie";

    (string Attempt, CouponAnswer Answer)? lastGrant;

    public Task<string> Register(string email, string password, string userName, string displayName) => Answer(() => AccountId);

    public Task<string> LogIn(string email, string password) => Answer(() => AccountId);

    /// <summary>Null: a service that does not say.</summary>
    public string? AccountName { get; set; }

    public Task LogOut() => Answer(() => true);

    public Task<IReadOnlyDictionary<string, int>> ReadStatistics() => Answer(IReadOnlyDictionary<string, int> () => Statistics.ToDictionary());

    /// <summary>While set, writes of statistics fail and everything else is answered.</summary>
    public bool RefusesStatistics { get; set; }

    public Task WriteStatistics(params Statistic[] statistics) =>
        Answer(() => RefusesStatistics ? throw new HttpRequestException("The write is refused.") : statistics.Select(s => Statistics[s.Name] = s.Value).ToList());

    public Task<IReadOnlyDictionary<string, string>> ReadUserData(string accountId) =>
        Answer(IReadOnlyDictionary<string, string> () => Rivals.Find(rival => rival.Name == accountId) is { } rival
            ? new() { [MatchSnapshot.Key] = rival.MatchData ?? "" }
            : UserData.ToDictionary());

    public Task WriteUserData(IReadOnlyDictionary<string, string> data, bool isPublic = false) =>
        Answer(() => WriteRefusal is { } refusal ? throw refusal : data.Select(pair => UserData[pair.Key] = pair.Value).ToList());

    public Task<IReadOnlyList<BoardEntry>> ReadLeaderboard(string statistic, int start, int count) => Answer(IReadOnlyList<BoardEntry> () =>
    [
        .. Rivals.Select(rival => new BoardEntry(0, rival.Name, rival.Value, rival.Name, rival.Country))
            .Append(new BoardEntry(0, PlayerName, Statistics.GetValueOrDefault(statistic), AccountId, "KR"))
            .OrderByDescending(row => row.Value)
            .Select((row, position) => row with { Position = position })
            .Skip(start)
            .Take(count),
    ]);

    public Task<IReadOnlyList<string>> RunScript(string name, string? argument = null) => Answer(IReadOnlyList<string> () => Scripts.GetValueOrDefault(name, []));

    /// <summary>Redeems the code and reward number in <see cref="Scripts"/>["coupon"], as the service does.</summary>
    public Task<CouponAnswer> RedeemCoupon(string code, string attempt) => Answer(() =>
    {
        if (Scripts.GetValueOrDefault("coupon") is not [var offered, var number] || offered != code)
            return CouponAnswer.IsWrong;
        if (UserData.GetValueOrDefault("Coupon") == code)
            return lastGrant is { } grant && grant.Attempt == attempt ? grant.Answer : CouponAnswer.WasUsed;
        UserData["Coupon"] = code;
        var (currency, amount) = CouponReward.Draw(int.Parse(number, CultureInfo.InvariantCulture), new Random(1));
        lastGrant = (attempt, new CouponAnswer(CouponAnswer.Paid, currency, amount));
        return lastGrant.Value.Answer;
    });

    public Task<string> ReadTime() => Answer(() => Now.UtcDateTime.ToString("O"));

    async Task<T> Answer<T>(Func<T> answer)
    {
        await AnswersAfter.ConfigureAwait(false);
        if (Refusal is { } refusal)
            throw refusal;
        if (Fault is { } fault)
            throw fault;
        if (Fails || !IsReachable)
            throw new HttpRequestException("The service is away.");
        var done = answer();
        return LosesAnswers ? throw new HttpRequestException("The answer was lost.") : done;
    }
}
