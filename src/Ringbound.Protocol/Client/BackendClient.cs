/*
 * Turns back-end operations into HTTP exchanges by joining two helpers: CallQueue decides when a
 * call may start and when it times out, and Transport sends it and checks the answer. The public
 * methods mostly build a route, a body and a projection of the answer, then hand them to Read,
 * Write or OpenSession. Calls for an account go through SendAsPlayer, which takes the token from
 * the shared session and renews it when the service answers 401. So Register or LogIn has to come
 * first, and session is replaced or cleared only inside queued writes.
 */
using System.Net;
using System.Net.NetworkInformation;

namespace Ringbound.Protocol;

/// <summary>The back-end over HTTP. Writes arrive in the order made, and a read sees every write made before it.</summary>
/// <param name="service">The service's address. Calls wait for it, so the embedded service may still be starting.</param>
public sealed class BackendClient(Task<Uri> service, ClientOptions options) : IBackend, IDisposable
{
    readonly Transport transport = new(service, options.Handler, options.IsBuiltIn);
    readonly CallQueue calls = new(options.Timeout);
    /// <summary>
    /// Sent with the queue's number in each WriteOrder. The numbers start again at 1 with every new
    /// client, so only the pair tells this client's writes from those of an earlier run.
    /// </summary>
    readonly long writer = Random.Shared.NextInt64();
    /// <summary>
    /// Null until a login has been answered and again once a logout starts.
    /// </summary>
    Session? session;

    public BackendClient(Uri service, ClientOptions options) : this(Task.FromResult(service), options)
    {
    }

    /// <summary>
    /// An address that is still pending, or failed to arrive, counts as reachable. Result cannot
    /// block here, because it is read only after the task has succeeded.
    /// </summary>
    public bool IsReachable => !service.IsCompletedSuccessfully || service.Result.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Transport.Send throws on an address that fails this, whether or not the request carries a
    /// password.
    /// </summary>
    public static bool IsSafeForPasswords(Uri address) => address.Scheme == Uri.UriSchemeHttps || address.IsLoopback;

    public Task<string> Register(string email, string password, string userName, string displayName)
    {
        // A region that fails the check is left out, so it does not stop the registration.
        var country = options.Country is { } region && AccountRules.IsCountry(region) ? region : null;
        return OpenSession(new RegisterRequest(email, password, userName, displayName, country), new LogInRequest(email, password));
    }

    public Task<string> LogIn(string email, string password) => OpenSession(registration: null, new LogInRequest(email, password));

    public string? AccountName => session?.Name;

    /// <summary>Forgets the login first, so that no later call can log in again with it.</summary>
    public Task LogOut() => calls.Write(async (_, deadline) =>
    {
        // Takes and clears the session in one step. With nobody logged in, nothing is sent and the
        // logout succeeds.
        if (Interlocked.Exchange(ref session, null) is not { } player)
            return true;
        try
        {
            await transport.Send<WriteAnswer>(HttpMethod.Post, Routes.LogOut, body: null, player.Token, deadline);
        }
        catch (RefusalException refusal) when (refusal.Status == HttpStatusCode.Unauthorized)
        {
            // The token had run out already.
        }
        return true;
    });

    public Task<IReadOnlyDictionary<string, int>> ReadStatistics() =>
        Read(HttpMethod.Get, Routes.Statistics, (StatisticsAnswer answer) => answer.Statistics);

    public Task WriteStatistics(params Statistic[] statistics)
    {
        // The body is built only when the write's turn comes, so the caller may reuse the array
        // meanwhile.
        Statistic[] copy = [.. statistics];
        return Write(Routes.Statistics, order => new WriteStatisticsRequest(copy, order));
    }

    public Task<IReadOnlyDictionary<string, string>> ReadUserData(string accountId) =>
        Read(HttpMethod.Get, Under(Routes.UserData, accountId), (UserDataAnswer answer) => answer.Data);

    public Task WriteUserData(IReadOnlyDictionary<string, string> data, bool isPublic = false)
    {
        // Copied for the same reason as in WriteStatistics.
        var copy = data.ToDictionary();
        return Write(Routes.UserData, order => new WriteUserDataRequest(copy, isPublic, order));
    }

    /// <summary>
    /// For start 10 and count 3, IsPage accepts up to three rows at positions 10, 11 and 12 in that
    /// order. A shorter page passes, as at the end of a board.
    /// </summary>
    public Task<IReadOnlyList<BoardEntry>> ReadLeaderboard(string statistic, int start, int count) => Read(
        HttpMethod.Get,
        FormattableString.Invariant($"{Under(Routes.Boards, statistic)}?start={start}&count={count}"),
        (BoardAnswer answer) => answer.IsPage(start, count) ? answer.Entries : throw Transport.Nonsense());

    /// <summary>
    /// A POST, but queued as a read: it waits for earlier writes, while later writes do not wait
    /// for it.
    /// </summary>
    public Task<IReadOnlyList<string>> RunScript(string name, string? argument = null) =>
        Read(HttpMethod.Post, Under(Routes.Scripts, name), (ScriptAnswer answer) => answer.Lines, argument is null ? null : new ScriptRequest(argument));

    // Queued like a write, because it marks the coupon used.
    public Task<CouponAnswer> RedeemCoupon(string code, string attempt) =>
        calls.Write((_, deadline) => SendAsPlayer<CouponAnswer>(HttpMethod.Post, Routes.Coupon, new CouponRequest(code, attempt), deadline));

    /// <summary>
    /// Waits for no write and needs no login. With a TimeUrl set, it does not wait for the
    /// service's address either.
    /// </summary>
    public Task<string> ReadTime() =>
        calls.AtOnce(async deadline => await transport.GetText(options.TimeUrl ?? await transport.Address(Routes.Time, deadline), deadline));

    /// <summary>Blocks until the writes made so far have ended.</summary>
    /// <returns>False when patience ran out first.</returns>
    public bool Drain(TimeSpan patience) => calls.Drain(patience);

    /// <summary>
    /// Does not wait for queued writes; Drain does that.
    /// </summary>
    public void Dispose() => transport.Dispose();

    /// <summary>
    /// Escaping keeps a name within one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    static string Under(string route, string name) => $"{route}/{Uri.EscapeDataString(name)}";

    /// <summary>Queued like a write, so that the last account's writes are not sent for the next one.</summary>
    /// <param name="registration">Sent in place of the login, if any.</param>
    Task<string> OpenSession(RegisterRequest? registration, LogInRequest login) => calls.Write(async (_, deadline) =>
    {
        var answer = await (registration is null
            ? transport.Send<LogInAnswer>(HttpMethod.Post, Routes.LogIn, WithProof(login), token: null, deadline)
            : transport.Send<LogInAnswer>(HttpMethod.Post, Routes.Register, registration, token: null, deadline));
        // Reached only after a sensible answer, so a failed login leaves the previous session in
        // place. The login is kept for renewing the token later.
        session = new Session(login) { Token = answer.Token, Name = answer.DisplayName };
        Keep(login, answer);
        return answer.AccountId;
    });

    /// <summary>
    /// Makes a copy with the proof read at this moment, so a renewal uses the latest one.
    /// </summary>
    LogInRequest WithProof(LogInRequest login) => login with { Proof = options.Proofs.Read(login.Email) };

    void Keep(LogInRequest login, LogInAnswer answer)
    {
        // An answer without a proof leaves the stored one as it was.
        if (answer.Proof is { } proof)
            options.Proofs.Keep(login.Email, proof);
    }

    Task<TResult> Read<TAnswer, TResult>(HttpMethod method, string route, Func<TAnswer, TResult> result, object? body = null) where TAnswer : IAnswer =>
        calls.Read(async deadline => result(await SendAsPlayer<TAnswer>(method, route, body, deadline)));

    /// <summary>
    /// The body comes from a function because the queue hands out the number. A resend after a 401
    /// repeats the same body, and so the same number.
    /// </summary>
    Task<WriteAnswer> Write(string route, Func<WriteOrder, object> request) =>
        calls.Write((number, deadline) => SendAsPlayer<WriteAnswer>(HttpMethod.Put, route, request(new WriteOrder(writer, number)), deadline));

    async Task<T> SendAsPlayer<T>(HttpMethod method, string route, object? body, CancellationToken deadline) where T : IAnswer
    {
        // Held in a local, because a logout may clear the field while a read is under way. The
        // renewal then touches only this session.
        var player = session ?? throw new InvalidOperationException("Nobody is logged in.");
        try
        {
            return await transport.Send<T>(method, route, body, player.Token, deadline);
        }
        catch (RefusalException refusal) when (refusal.Status == HttpStatusCode.Unauthorized)
        {
            // The token has run out, and the refused request changed nothing.
            var again = await transport.Send<LogInAnswer>(HttpMethod.Post, Routes.LogIn, WithProof(player.Login), token: null, deadline);
            Keep(player.Login, again);
            // Stored in the shared session, so later calls start with the new token. A second 401
            // is not caught and reaches the caller, and all these exchanges share one deadline.
            player.Token = again.Token;
            return await transport.Send<T>(method, route, body, player.Token, deadline);
        }
    }

    sealed class Session(LogInRequest login)
    {
        public LogInRequest Login => login;

        public required string Token { get; set; }

        public string? Name { get; init; }
    }
}
