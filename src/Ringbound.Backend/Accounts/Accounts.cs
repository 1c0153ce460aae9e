using System.Net;
using Microsoft.AspNetCore.Identity;

namespace Ringbound.Backend;

/// <summary>Registration and log-in.</summary>
internal sealed class Accounts(Store store, Tokens tokens, LoginProofs proofs, ServiceOptions options)
{
    readonly PasswordHasher<string> hasher = new();
    readonly HashGate gate = new(options.HashesAtOnce, waiting: 64);
    readonly TimeProvider clock = options.Clock;

    /// <param name="address">Where the request came from: an address registers only so many accounts an hour.</param>
    public async Task<LogInAnswer> Register(RegisterRequest request, IPAddress? address)
    {
        if (options.IsDiskLow)
            throw new RefusalException(HttpStatusCode.InsufficientStorage, "The service takes no new players while its disk is nearly full.");
        // Looked up before anything is hashed or counted, as a taken name costs nothing.
        if (await store.Accounts.IsTaken(request))
            throw Taken();
        using var pass = gate.Enter(isKnown: false);
        if (await store.Limits.CountFailure(Failure.Registration(address, options.RegistrationsPerHour, clock.GetUtcNow())) is { } wait)
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many new accounts from here.") { RetryAfter = wait };
        var hash = await pass.Hash(() => hasher.HashPassword(request.Email, request.Password));
        return await store.Accounts.Add(request, hash) is { } account ? await Admit(account, request.DisplayName) : throw Taken();
    }

    /// <param name="address">Where the request came from: a client that has not logged in here is counted by it and by the account.</param>
    public async Task<LogInAnswer> LogIn(LogInRequest request, IPAddress? address)
    {
        var account = await store.Accounts.Find(request.Email);
        var isKnown = account is not null && proofs.IsProof(request.Proof, account.Id);
        using var pass = gate.Enter(isKnown);
        // Counted before the password is checked, right or wrong, or a burst of guesses would all pass the count together.
        var at = clock.GetUtcNow();
        var attempt = Failure.LogIn(address, account?.Id, isKnown, at);
        if (await store.Limits.CountFailure(attempt) is { } wait)
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many failed logins.") { RetryAfter = wait };
        var wrong = isKnown ? Failure.WrongFromItsClient(account!.Id, at) : null;
        if (wrong is not null && await store.Limits.CountFailure(wrong) is { } held)
        {
            // Refused for a limit, so it counts nowhere.
            await store.Limits.TakeBackFailure(attempt);
            throw new RefusalException(HttpStatusCode.TooManyRequests, "Too many failed logins.") { RetryAfter = held };
        }
        if (account is null || await pass.Hash(() => hasher.VerifyHashedPassword(request.Email, account.PasswordHash, request.Password)) == PasswordVerificationResult.Failed)
            throw new RefusalException(HttpStatusCode.Unauthorized, "Wrong name or password.");
        if (wrong is not null)
            await store.Limits.TakeBackFailure(wrong);
        return await Admit(account.Id, account.DisplayName);
    }

    static RefusalException Taken() => new(HttpStatusCode.Conflict, "This name is taken.");

    async Task<LogInAnswer> Admit(long account, string displayName) =>
        new(Store.IdText(account), tokens.Issue(account, (await store.Accounts.ReadStanding(account)).Session), displayName, proofs.Issue(account));
}
