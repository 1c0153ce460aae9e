/*
 * Maps each route to its operation and puts the checks that the operation needs around it.
 * ForAnyone only writes the result as JSON; ForPlayers first resolves the bearer token to an
 * account; ForWriters also turns away blocked accounts. Operations therefore receive an account
 * number that has been verified, check their own input through RequestRules and leave storage to
 * the store. A refusal at any step is thrown as a RefusalException, not returned.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Ringbound.Backend;

internal sealed class Endpoints(Accounts accounts, Tokens tokens, Store store, ScriptSettingsFile settings, ServiceOptions options, ILogger<Endpoints> log)
{
    const string Bearer = "Bearer ";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Routes.Time, http => http.Response.WriteAsync(options.Clock.GetUtcNow().UtcDateTime.ToString("O")));
        routes.MapPost(Routes.Register, ForAnyone(async http => await accounts.Register((await http.Read<RegisterRequest>()).Checked(), http.Connection.RemoteIpAddress)));
        routes.MapPost(Routes.LogIn, ForAnyone(async http => await accounts.LogIn((await http.Read<LogInRequest>()).Checked(), http.Connection.RemoteIpAddress)));
        routes.MapPost(Routes.LogOut, ForPlayers(LogOut));
        routes.MapGet(Routes.Statistics, ForPlayers(ReadStatistics));
        routes.MapPut(Routes.Statistics, ForWriters(WriteStatistics));
        routes.MapGet(Routes.UserData + "/{name}", ForPlayers(ReadUserData));
        routes.MapPut(Routes.UserData, ForWriters(WriteUserData));
        routes.MapGet(Routes.Boards + "/{name}", ForPlayers(ReadBoard));
        routes.MapPost(Routes.Scripts + "/{name}", ForPlayers(RunScript));
        routes.MapPost(Routes.Coupon, ForWriters(RedeemCoupon));
    }

    static RequestDelegate ForAnyone<T>(Func<HttpContext, Task<T>> operation) => async http => await http.Answer(await operation(http));

    /// <summary>
    /// Only for routes whose pattern holds "{name}"; elsewhere the value would be null despite the
    /// "!".
    /// </summary>
    static string NameInRoute(HttpContext http) => (string)http.GetRouteValue("name")!;

    RequestDelegate ForPlayers<T>(Func<HttpContext, long, Task<T>> operation) =>
        ForAnyone(async http => await operation(http, (await Player(http)).Account));

    /// <summary>A blocked account may still log in and read, so that the game sends it back to the title; it writes nothing.</summary>
    RequestDelegate ForWriters<T>(Func<HttpContext, long, Task<T>> operation) => ForAnyone(async http =>
        await Player(http) is (var player, { IsBlocked: false })
            ? await operation(http, player)
            : throw new RefusalException(HttpStatusCode.Forbidden, "This account is blocked."));

    /// <summary>
    /// Reads the standing from the store on each call, so a log-out or a block takes effect at the
    /// next request although the token itself is still valid.
    /// </summary>
    async Task<(long Account, AccountStore.Standing Standing)> Player(HttpContext http)
    {
        var header = http.Request.Headers.Authorization.ToString();
        // The order matters: the token gives the account, and only then can its standing be read.
        // A token sealed for session 3 is refused once the account's session is 4. Each way to
        // fail ends in the same 401, so the answer does not tell which check failed.
        if (header.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase) && tokens.Check(header[Bearer.Length..]) is var (player, session)
            && await store.Accounts.ReadStanding(player) is { } standing && standing.Session == session)
            return (player, standing);
        throw new RefusalException(HttpStatusCode.Unauthorized, "The token is missing, wrong, too old or logged out.");
    }

    async Task<WriteAnswer> LogOut(HttpContext http, long player)
    {
        // Ends the session of the account, not just this token, so other tokens issued for the
        // same session stop working too.
        await store.Accounts.EndSession(player);
        return new WriteAnswer(Written: true);
    }

    async Task<StatisticsAnswer> ReadStatistics(HttpContext http, long player) => new(await store.Data.ReadStatistics(player));

    async Task<WriteAnswer> WriteStatistics(HttpContext http, long player)
    {
        await store.Data.WriteStatistics(player, (await http.Read<WriteStatisticsRequest>()).Checked());
        return new WriteAnswer(Written: true);
    }

    async Task<UserDataAnswer> ReadUserData(HttpContext http, long player) =>
        new(await store.Data.ReadUserData(RequestRules.AccountId(NameInRoute(http)), reader: player));

    async Task<WriteAnswer> WriteUserData(HttpContext http, long player)
    {
        // A nearly full disk does not refuse the write here; the store is told that the data may
        // not grow.
        await store.Data.WriteUserData(player, (await http.Read<WriteUserDataRequest>()).Checked(), mayGrow: !options.IsDiskLow);
        return new WriteAnswer(Written: true);
    }

    async Task<BoardAnswer> ReadBoard(HttpContext http, long player)
    {
        var (start, count) = RequestRules.Page(http.Request.Query["start"], http.Request.Query["count"]);
        return new BoardAnswer(await store.Boards.Read(RequestRules.Board(NameInRoute(http)), start, count));
    }

    async Task<ScriptAnswer> RunScript(HttpContext http, long player)
    {
        var script = NameInRoute(http);
        // The argument is optional. A chunked JSON body has no ContentLength, so the content type
        // is looked at as well; a request with neither runs the script with null. A body with a
        // length but another content type is read too, and so refused with 415.
        var argument = http.Request.ContentLength is > 0 || http.Request.HasJsonContentType() ? (await http.Read<ScriptRequest>()).Checked().Argument : null;
        var lines = settings.Read().Run(script, argument) ?? throw new RefusalException(HttpStatusCode.NotFound, "No such script.");
        log.LogInformation("Account {Account} ran {Script}", player, script);
        return new ScriptAnswer(lines);
    }

    async Task<CouponAnswer> RedeemCoupon(HttpContext http, long player)
    {
        // Read and checked before the count, so a malformed request uses up no turn.
        var request = (await http.Read<CouponRequest>()).Checked();
        // Counted as wrong before it is judged, as a login is, so that a burst of guesses cannot pass the count together.
        var attempt = Failure.Coupon(http.Connection.RemoteIpAddress, player, options.Clock.GetUtcNow());
        if (await store.Limits.CountFailure(attempt) is { } wait)
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many wrong coupon codes.") { RetryAfter = wait };
        // A request whose answer is already kept gets that answer again, with no second draw. This
        // comes before the offer is looked at, so the answer stands even if the code is no longer
        // offered, and the turn is given back.
        if (await store.Coupons.Kept(player, request) is { } kept)
        {
            await TakeBack();
            return kept;
        }
        // Read once, so the code is checked against the same settings that the reward is drawn
        // from.
        var offer = settings.Read();
        // Leaves without TakeBack, so the turn stays used: after 10 wrong codes in one minute's
        // window, the account's next attempt gets 429.
        if (!offer.Offers(request.Code))
            return CouponAnswer.IsWrong;
        // The code is right, so the turn goes back whatever outcome Redeem then reports.
        await TakeBack();
        var answer = await store.Coupons.Redeem(player, request, CouponReward.Draw(offer.CouponReward, Random.Shared));
        log.LogInformation("Account {Account} redeemed a coupon: {Outcome}", player, answer.Outcome);
        return answer;

        Task TakeBack() => store.Limits.TakeBackFailure(attempt);
    }
}
