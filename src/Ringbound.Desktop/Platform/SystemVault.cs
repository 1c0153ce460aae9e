/*
 * Keeps one password as UTF-8 bytes in the system's protected storage. TryOpen hands out an
 * instance only once a trial of that storage has passed; on null, Vault falls back to an encrypted
 * file.
 */
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Ringbound.Desktop;

/// <summary>The Windows data protection, the macOS keychain or the Linux keyring, with one entry for each data folder.</summary>
internal sealed class SystemVault(Storage storage) : ICredentials
{
    const string Entry = "UserPassword";

    public string? Password
    {
        // A missing entry and an empty one both read as null, so a password stored as "" does not
        // come back as "".
        get => storage.ReadData() is { Length: > 0 } secret ? Encoding.UTF8.GetString(secret) : null;
        set
        {
            if (value is null)
                storage.Clear();
            else
                storage.WriteData(Encoding.UTF8.GetBytes(value));
        }
    }

    public static SystemVault? TryOpen(string dataDir)
    {
        try
        {
            var storage = Storage.Create(new StorageCreationPropertiesBuilder(Entry + ".vault", dataDir)
                .WithMacKeyChain("Ringbound", $"{Entry} {dataDir}")
                .WithLinuxKeyring("game.ringbound", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Ringbound", new("entry", Entry), new("folder", dataDir))
                .Build());
            // Throws where the system's store does not work, which the catch turns into null.
            storage.VerifyPersistence();
            return new SystemVault(storage);
        }
        catch (MsalCachePersistenceException)
        {
            return null;
        }
    }
}
