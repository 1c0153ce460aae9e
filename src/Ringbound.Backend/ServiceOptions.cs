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

    public string SqliteFile => Path.Combine(DataDir, "service.db");
}
