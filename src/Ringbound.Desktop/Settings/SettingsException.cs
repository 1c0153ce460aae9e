namespace Ringbound.Desktop;

public sealed class SettingsException(string message) : Exception(message);
