using Npgsql;

namespace Ringbound.Tests.Backend;

/// <summary>An empty schema of its own on the PostgreSQL that the environment names.</summary>
public sealed class PostgresSchema : IDisposable
{
    public const string Variable = "RINGBOUND_TEST_POSTGRES";

    readonly string name = $"test_{Guid.NewGuid():N}";

    public PostgresSchema() => Run($"CREATE SCHEMA {name}");

    public static string? Server => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } server ? server : null;

    public string ConnectionString => new NpgsqlConnectionStringBuilder(Server) { SearchPath = name, MaxPoolSize = 16 }.ToString();

    public void Dispose() => Run($"DROP SCHEMA {name} CASCADE");

    /// <summary>Waits, if need be, until the server's clock is in the first 40 seconds of a minute.</summary>
    public static void AwaitEarlyInAMinute()
    {
        using var source = NpgsqlDataSource.Create(Server!);
        using var command = source.CreateCommand("SELECT CAST(EXTRACT(SECOND FROM clock_timestamp()) AS DOUBLE PRECISION)");
        var second = (double)command.ExecuteScalar()!;
        if (second >= 40)
            Thread.Sleep(TimeSpan.FromSeconds(60.5 - second));
    }

    static void Run(string sql)
    {
        using var source = NpgsqlDataSource.Create(Server!);
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
