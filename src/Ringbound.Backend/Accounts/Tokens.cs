using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;

namespace Ringbound.Backend;

/// <summary>
/// Bearer tokens: an account, its session number and an expiry, sealed with a key that all instances share.
/// A log-out counts the session on, which ends every token of the one before.
/// </summary>
internal sealed class Tokens
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    readonly ITimeLimitedDataProtector protector;
    readonly TimeProvider clock;

    public Tokens(IDataProtectionProvider protection, IKeyManager keys, TimeProvider clock)
    {
        if (keys.GetAllKeys().Count == 0)
            keys.CreateNewKey(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(100));
        protector = protection.CreateProtector("bearer token").ToTimeLimitedDataProtector();
        this.clock = clock;
    }

    public string Issue(long account, long session) =>
        protector.Protect(FormattableString.Invariant($"{account}:{session}"), clock.GetUtcNow() + Lifetime);

    /// <returns>The token's account and session, or null when it is forged or has run out.</returns>
    public (long Account, long Session)? Check(string token)
    {
        try
        {
            var parts = protector.Unprotect(token).Split(':');
            return parts is [var account, var session]
                ? (long.Parse(account, CultureInfo.InvariantCulture), long.Parse(session, CultureInfo.InvariantCulture))
                : null;
        }
        catch (Exception error) when (error is CryptographicException or FormatException or OverflowException)
        {
            return null;
        }
    }
}
