namespace Ringbound.Backend;

/// <param name="DataDir">Holds the script settings and, without PostgreSQL, the database.</param>
public sealed record ServiceOptions(string DataDir)
{
    /// <summary>Separated by semicolons. The default is a free port that only this machine can reach.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>A connection string, or null for SQLite.</summary>
    public string? Postgres { get; init; }

    public Action<ILoggingBuilder> Logging { get; init; } = _ => { };

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Reverse proxies whose X-Forwarded-For is believed. Players are counted by their address, and behind a proxy all
    /// would otherwise share the proxy's.
    /// </summary>
    public IReadOnlyList<System.Net.IPAddress> TrustedProxies { get; init; } = [];

    /// <summary>How many accounts one address may register within an hour.</summary>
    public int RegistrationsPerHour { get; init; } = 20;

    /// <summary>How many passwords are hashed at once; a few more wait, and the rest are told to come back.</summary>
    public int HashesAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>
    /// On SQLite, registration and every write that would make an account hold more stop while the data folder's disk has
    /// less than this free, so that the players who are already there can go on saving.
    /// </summary>
    public long ReserveBytes { get; init; } = 64L << 20;

    /// <summary>On SQLite, whether the data folder's disk has less than the reserve free. PostgreSQL keeps its own disk.</summary>
    public bool IsDiskLow => Postgres is null && new DriveInfo(Path.GetFullPath(DataDir)).AvailableFreeSpace < ReserveBytes;

    public string SqliteFile => Path.Combine(DataDir, "service.db");
}
