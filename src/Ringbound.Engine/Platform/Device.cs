using Microsoft.Extensions.Logging;

namespace Ringbound.Engine;

/// <summary>Everything a game is handed by the machine it runs on.</summary>
public sealed class Device
{
    public required LocalStore Store { get; init; }
    public required ICredentials Credentials { get; init; }
    public required IStoreKeeper Keeper { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required Random Random { get; init; }
    public required ILogger Log { get; init; }
    public required Language SystemLanguage { get; init; }

    /// <summary>The same at every start, also after the store was cleared.</summary>
    public required string Identifier { get; init; }

    /// <summary>Hands a web address to the system's browser; false when none took it.</summary>
    public required Func<string, bool> OpenWebPage { get; init; }

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;
}
