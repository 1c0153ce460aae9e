namespace Ringbound.Desktop;

/// <summary>Remembers the password in the system's vault or, where there is none, in an encrypted file.</summary>
public sealed class Vault(string dataDir, ILogger log) : ICredentials
{
    // Asking the system takes a moment, so it is asked while the title comes up.
    readonly Task<ICredentials> place = Task.Run(() => SystemVault.TryOpen(dataDir) ?? (ICredentials)new EncryptedFileVault(dataDir));
    (string? Password, bool IsKnown) remembered;

    public string? Password
    {
        get
        {
            if (!remembered.IsKnown)
                Attempt("read", () => remembered = (place.Result.Password, true));
            return remembered.Password;
        }
        set
        {
            remembered = (value, true);
            Attempt("stored", () => place.Result.Password = value);
        }
    }

    // Each system's vault fails in its own way, and none of them is worth more than asking for the password again.
    void Attempt(string done, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            log.LogWarning("The password could not be {Done}: {Reason}", done, error.GetType().Name);
        }
    }
}
