using System.Net;
using Microsoft.AspNetCore.Identity;

namespace Ringbound.Backend;

/// <summary>Registration and log-in.</summary>
internal sealed class Accounts(Store store, Tokens tokens, TimeProvider clock)
{
    readonly PasswordHasher<string> hasher = new();

    public async Task<LogInAnswer> Register(RegisterRequest request) =>
        await store.AddAccount(request, hasher.HashPassword(request.Email, request.Password)) is { } account
            ? await Admit(account)
            : throw new RefusalException(HttpStatusCode.Conflict, "This name is taken.");

    /// <param name="address">Where the request came from: failures count per account and address, and per address.</param>
    public async Task<LogInAnswer> LogIn(LogInRequest request, IPAddress? address)
    {
        var account = await store.FindAccount(request.Email);
        var attempt = new LoginFailures.Attempt(LoginFailures.Place(address), account?.Id, clock.GetUtcNow());
        // Counted as failed before the password is checked, or a burst of guesses would all pass the count together.
        if (!await store.CountFailure(attempt))
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many failed logins from here.") { RetryAfter = attempt.UntilNextWindow };
        if (account is null || hasher.VerifyHashedPassword(request.Email, account.PasswordHash, request.Password) == PasswordVerificationResult.Failed)
            throw new RefusalException(HttpStatusCode.Unauthorized, "Wrong name or password.");
        await store.TakeBackFailure(attempt);
        return await Admit(account.Id);
    }

    async Task<LogInAnswer> Admit(long account) => new(Store.IdText(account), tokens.Issue(account, (await store.ReadStanding(account)).Session));
}
