namespace Ringbound.Desktop;

/// <summary>Kept beside the store rather than in it, so that it survives a log-out.</summary>
public static class DeviceIdentifier
{
    public static string In(string dataDir)
    {
        var path = Path.Combine(dataDir, "device-id");
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } known)
            return known;
        var fresh = Guid.NewGuid().ToString("N");
        PrivateFile.Write(path, System.Text.Encoding.ASCII.GetBytes(fresh));
        return fresh;
    }
}
