using System.Net;
using System.Security.Cryptography;
using System.Text;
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
        if (options.IsDiskLow)
            throw new RefusalException(HttpStatusCode.InsufficientStorage, "The service takes no new players while its disk is nearly full.");
        var (place, at) = (Failure.Place(address), clock.GetUtcNow());
        if (!await store.Limits.CountRegistration(place, at, RegistrationWindow, options.RegistrationsPerHour))
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many new accounts from here.") { RetryAfter = Windows.Of(at, RegistrationWindow).Left };
        if (await store.Accounts.Add(request, hasher.HashPassword(request.Email, request.Password)) is { } account)
            return await Admit(account, request.DisplayName);
        await store.Limits.TakeBackRegistration(place, at, RegistrationWindow);
        throw new RefusalException(HttpStatusCode.Conflict, "This name is taken.");
    }

    /// <param name="address">Where the request came from: failures count per account and address, per address, and per account.</param>
    public async Task<LogInAnswer> LogIn(LogInRequest request, IPAddress? address)
    {
        var account = await store.Accounts.Find(request.Email);
        var attempt = Failure.LogIn(address, account?.Id, clock.GetUtcNow());
        // Counted as failed before the password is checked, or a burst of guesses would all pass the count together.
        if (await store.Limits.CountFailure(attempt) is { } wait && !IsBoundDevice(account, request.Device))
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many failed logins.") { RetryAfter = wait };
        if (account is null || hasher.VerifyHashedPassword(request.Email, account.PasswordHash, request.Password) == PasswordVerificationResult.Failed)
            throw new RefusalException(HttpStatusCode.Unauthorized, "Wrong name or password.");
        await store.Limits.TakeBackFailure(attempt);
        return await Admit(account.Id, account.DisplayName);
    }

    /// <summary>
    /// The device that the account is bound to is never held back. Its identifier is random, kept private on the device, and
    /// readable only through the account itself, so a stranger cannot send it.
    /// </summary>
    static bool IsBoundDevice(AccountStore.Account? account, string? device) =>
        account?.Device is { Length: > 0 } bound && bound != AccountStore.NoDevice && device is not null
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(bound), Encoding.UTF8.GetBytes(device));

    async Task<LogInAnswer> Admit(long account, string displayName) =>
        new(Store.IdText(account), tokens.Issue(account, (await store.Accounts.ReadStanding(account)).Session), displayName);
}
