using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Ringbound.Backend;

/// <summary>
/// A proof that a client has logged in to one account here, sealed with the key that all instances share. Only the right
/// password earns one, so strangers never hold one.
/// </summary>
internal sealed class LoginProofs(IDataProtectionProvider protection)
{
    readonly IDataProtector protector = protection.CreateProtector("login proof");

    public string Issue(long account) => protector.Protect(account.ToString(CultureInfo.InvariantCulture));

    public bool IsProof(string? proof, long account)
    {
        if (proof is null)
            return false;
        try
        {
            return protector.Unprotect(proof) == account.ToString(CultureInfo.InvariantCulture);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
