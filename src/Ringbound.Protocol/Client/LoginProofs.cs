using System.Collections.Concurrent;

namespace Ringbound.Protocol;

/// <summary>
/// What a service answered at this client's last login to each account, kept per service: it tells the service that
/// this client has logged in there before, so that strangers' guesses at the account never keep it out.
/// </summary>
public interface ILoginProofs
{
    /// <param name="email">The account's e-mail, in any case.</param>
    string? Read(string email);

    void Keep(string email, string proof);
}

/// <summary>For as long as the client runs.</summary>
public sealed class KeptInMemory : ILoginProofs
{
    readonly ConcurrentDictionary<string, string> proofs = [];

    public string? Read(string email) => proofs.GetValueOrDefault(Key(email));

    public void Keep(string email, string proof) => proofs[Key(email)] = proof;

    public static string Key(string email) => email.ToUpperInvariant().ToLowerInvariant();
}
