using System.Data.Common;
using Npgsql;

namespace Ringbound.Backend;

public sealed class PostgresDatabase(string connectionString) : Database
{
    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public override async Task<long?> Write(params Statement[] statements)
    {
        await using var connection = await source.OpenConnectionAsync();
        // A lone statement is a transaction by itself, without the round trip of a commit.
        await using var transaction = statements.Length > 1 ? await connection.BeginTransactionAsync() : null;
        long? returned = null;
        foreach (var statement in statements)
        {
            await using var command = statement.CreateCommand(connection);
            returned = await command.ExecuteScalarAsync() as long?;
        }
        if (transaction is not null)
            await transaction.CommitAsync();
        return returned;
    }

    // The lock makes instances that start together take turns.
    public override Task CreateSchema() => Write(
    [
        new Statement("SELECT pg_advisory_xact_lock(hashtext('ringbound schema'))"),
        .. Schema.Statements(generatedKey: "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY"),
    ]);

    public override void Dispose() => source.Dispose();

    protected override DbConnection CreateConnection() => source.CreateConnection();
}
