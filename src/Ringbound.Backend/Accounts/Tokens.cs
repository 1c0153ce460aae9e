using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;

namespace Ringbound.Backend;

/// <summary>Bearer tokens: an account and an expiry, sealed with a key that all instances share.</summary>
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

    public string Issue(long account) => protector.Protect(Store.IdText(account), clock.GetUtcNow() + Lifetime);

    /// <returns>The token's account, or null when it is forged or has run out.</returns>
    public long? Check(string token)
    {
        try
        {
            return long.Parse(protector.Unprotect(token), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return null;
        }
    }
}
