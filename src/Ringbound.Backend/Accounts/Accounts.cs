using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Identity;

namespace Ringbound.Backend;

/// <summary>Registration and log-in.</summary>
internal sealed class Accounts(Store store, Tokens tokens) : IDisposable
{
    static readonly FixedWindowRateLimiterOptions FailedLogins = new() { PermitLimit = 10, Window = TimeSpan.FromMinutes(1), AutoReplenishment = false };

    readonly PasswordHasher<string> hasher = new();
    readonly PartitionedRateLimiter<long> failures =
        PartitionedRateLimiter.Create<long, long>(account => RateLimitPartition.GetFixedWindowLimiter(account, _ => FailedLogins));

    public async Task<LogInAnswer> Register(RegisterRequest request) =>
        await store.AddAccount(request, hasher.HashPassword(request.Email, request.Password)) is { } account
            ? await Admit(account)
            : throw new RefusalException(HttpStatusCode.Conflict, "This name is taken.");

    public async Task<LogInAnswer> LogIn(LogInRequest request)
    {
        var account = await store.FindAccount(request.Email) ?? throw WrongLogin();
        Throttle(account.Id, failed: false);
        var failed = hasher.VerifyHashedPassword(request.Email, account.PasswordHash, request.Password) == PasswordVerificationResult.Failed;
        // Asked again for a right password too, or a burst of guesses would all pass the first check together.
        Throttle(account.Id, failed);
        return failed ? throw WrongLogin() : await Admit(account.Id);
    }

    public void Dispose() => failures.Dispose();

    static RefusalException WrongLogin() => new(HttpStatusCode.Unauthorized, "Wrong name or password.");

    async Task<LogInAnswer> Admit(long account) => new(Store.IdText(account), tokens.Issue(account, (await store.ReadStanding(account)).Session));

    void Throttle(long account, bool failed)
    {
        using var lease = failures.AttemptAcquire(account, failed ? 1 : 0);
        if (!lease.IsAcquired)
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many failed logins. Wait a minute.");
    }
}
