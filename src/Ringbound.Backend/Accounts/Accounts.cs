using System.Net;
using Microsoft.AspNetCore.Identity;

namespace Ringbound.Backend;

/// <summary>Registration and log-in.</summary>
internal sealed class Accounts(Store store, Tokens tokens, ServiceOptions options)
{
    static readonly TimeSpan RegistrationWindow = TimeSpan.FromHours(1);

    readonly PasswordHasher<string> hasher = new();
    readonly TimeProvider clock = options.Clock;

    /// <param name="address">Where the request came from: an address registers only so many accounts an hour.</param>
    public async Task<LogInAnswer> Register(RegisterRequest request, IPAddress? address)
    {
        if (options.Postgres is null && new DriveInfo(Path.GetFullPath(options.DataDir)).AvailableFreeSpace < options.ReserveBytes)
            throw new RefusalException(HttpStatusCode.InsufficientStorage, "The service takes no new players while its disk is nearly full.");
        var place = LoginFailures.Place(address);
        var (window, wait) = Windows.Of(clock.GetUtcNow(), RegistrationWindow);
        if (!await store.CountRegistration(place, window, options.RegistrationsPerHour))
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many new accounts from here.") { RetryAfter = wait };
        if (await store.AddAccount(request, hasher.HashPassword(request.Email, request.Password)) is { } account)
            return await Admit(account, request.DisplayName);
        await store.TakeBackRegistration(place, window);
        throw new RefusalException(HttpStatusCode.Conflict, "This name is taken.");
    }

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
        return await Admit(account.Id, account.DisplayName);
    }

    async Task<LogInAnswer> Admit(long account, string displayName) =>
        new(Store.IdText(account), tokens.Issue(account, (await store.ReadStanding(account)).Session), displayName);
}
