using Ringbound.Protocol;

namespace Ringbound.Desktop;

/// <summary>
/// The services' proofs that this data folder has logged in to an account, one line each, beside the store rather than
/// in it, so that they outlive a log-out. Each service has its own, so none sees another's.
/// </summary>
public sealed class LoginProofFile(string dataDir, string service) : ILoginProofs
{
    readonly string path = Path.Combine(dataDir, "login-proofs");
    readonly Lock writing = new();

    public string? Read(string email)
    {
        var key = KeptInMemory.Key(email);
        return Lines().FirstOrDefault(line => line.Service == service && line.Email == key).Proof;
    }

    public void Keep(string email, string proof)
    {
        lock (writing)
        {
            var key = KeptInMemory.Key(email);
            var kept = Lines().Where(line => !(line.Service == service && line.Email == key)).Append((Service: service, Email: key, Proof: proof));
            PrivateFile.Write(path, System.Text.Encoding.UTF8.GetBytes(string.Concat(kept.Select(line => $"{line.Service}\t{line.Email}\t{line.Proof}\n"))));
        }
    }

    /// <summary>A file that cannot be read holds nothing: the service then takes this client for a new one.</summary>
    IEnumerable<(string Service, string Email, string Proof)> Lines()
    {
        try
        {
            return File.Exists(path)
                ? [.. File.ReadAllLines(path).Select(line => line.Split('\t')).Where(parts => parts.Length == 3).Select(parts => (parts[0], parts[1], parts[2]))]
                : [];
        }
        catch (IOException)
        {
            return [];
        }
    }
}
