namespace Ringbound.Desktop;

/// <param name="DataDir">The data folder, where it was found before the fault, so that the log there can say it.</param>
public sealed class SettingsException(string message, string? dataDir = null) : Exception(message)
{
    public string? DataDir { get; } = dataDir;
}
