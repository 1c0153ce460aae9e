/*
 * Wraps another IBackend and makes it fail, stall or answer nonsense after a set number of
 * requests. Each request passes through Answer, which counts down and then either forwards it or
 * applies the trouble; requests without a result get there by way of Write. Stalled requests wait
 * in a queue until Recover sends them on.
 */
namespace Ringbound.Tests;

public enum Trouble
{
    Stopped,
    Slow,

    /// <summary>Well-formed answers with absurd contents. The client turns malformed ones into failures.</summary>
    Nonsense,
}

/// <summary>A back-end, fake or the real client, that goes wrong after a number of requests, and stays so until it recovers.</summary>
sealed class TroubledBackend(IBackend sound, Trouble trouble) : IBackend
{
    /// <summary>
    /// A legal string with a format placeholder, slashes, a negative number, control characters and
    /// an open tag, any of which can upset code that splits, formats or shows it.
    /// </summary>
    const string Junk = "{0}/-1/\u0000\n<b>";

    readonly Queue<Action> held = [];
    int? soundRequestsLeft;

    /// <summary>A request has met the trouble.</summary>
    public bool HasStruck { get; private set; }

    public bool IsReachable => true;

    /// <summary>
    /// With 2, two requests pass and the third is the first to strike; with 0 the very next one
    /// does.
    /// </summary>
    public void GoWrongAfter(int requests) => soundRequestsLeft = requests;

    /// <summary>Answers what was held back, and everything from now on.</summary>
    public void Recover()
    {
        // Cleared first, because completing an answer can run the waiting code at once, and
        // requests made there must pass.
        soundRequestsLeft = null;
        while (held.TryDequeue(out var answer))
            answer();
    }

    public Task<string> Register(string email, string password, string userName, string displayName) =>
        Answer(() => sound.Register(email, password, userName, displayName), id => id);

    public Task<string> LogIn(string email, string password) => Answer(() => sound.LogIn(email, password), id => id);

    public string? AccountName => sound.AccountName;

    public Task LogOut() => Write(sound.LogOut);

    public Task<IReadOnlyDictionary<string, int>> ReadStatistics() =>
        Answer(sound.ReadStatistics, statistics => statistics.ToDictionary(pair => pair.Key, _ => int.MinValue));

    public Task WriteStatistics(params Statistic[] statistics) => Write(() => sound.WriteStatistics(statistics));

    public Task<IReadOnlyDictionary<string, string>> ReadUserData(string accountId) =>
        Answer(() => sound.ReadUserData(accountId), data => data.ToDictionary(pair => pair.Key, _ => Junk));

    public Task WriteUserData(IReadOnlyDictionary<string, string> data, bool isPublic = false) => Write(() => sound.WriteUserData(data, isPublic));

    public Task<IReadOnlyList<BoardEntry>> ReadLeaderboard(string statistic, int start, int count) => Answer(
        () => sound.ReadLeaderboard(statistic, start, count),
        rows => [.. rows.Select(row => row with { Value = row.Position == 0 ? int.MaxValue : int.MinValue + 1, Country = "ZZ" })]);

    public Task<IReadOnlyList<string>> RunScript(string name, string? argument = null) => Answer(() => sound.RunScript(name, argument), _ => [Junk, Junk]);

    public Task<CouponAnswer> RedeemCoupon(string code, string attempt) =>
        Answer(() => sound.RedeemCoupon(code, attempt), _ => new CouponAnswer(Junk, Junk, int.MinValue));

    public Task<string> ReadTime() => Answer(sound.ReadTime, _ => Junk);

    /// <summary>
    /// A plain Task has no result to garble, so it travels as the result of another task, and
    /// Unwrap brings out its own success or failure. Under Nonsense a write therefore goes through
    /// unchanged.
    /// </summary>
    Task Write(Func<Task> write) => Answer(() => Task.FromResult(write()), receipt => receipt).Unwrap();

    Task<T> Answer<T>(Func<Task<T>> request, Func<T, T> garble)
    {
        // Decrementing null leaves null, so without a set count nothing strikes. A set count goes
        // on below zero, which keeps the trouble in force.
        if (soundRequestsLeft-- is null or > 0)
            return request();
        HasStruck = true;
        // Stopped never calls the sound back-end, Slow calls it only on Recover, and Nonsense
        // calls it at once, with its real effects.
        return trouble switch
        {
            Trouble.Stopped => Task.FromException<T>(new HttpRequestException("The service is away.")),
            Trouble.Slow => HoldBack(request),
            _ => Garbled(),
        };

        async Task<T> Garbled() => garble(await request());
    }

    Task<T> HoldBack<T>(Func<Task<T>> request)
    {
        var answer = new TaskCompletionSource<T>();
        // SetFromTask takes only a finished task, so the request must be complete when its call
        // returns.
        held.Enqueue(() => answer.SetFromTask(request()));
        return answer.Task;
    }
}
