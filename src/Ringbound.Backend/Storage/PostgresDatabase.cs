using System.Data.Common;
using Npgsql;

namespace Ringbound.Backend;

public sealed class PostgresDatabase(string connectionString) : Database
{
    readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    const string DiskFullState = "53100";

    public override async Task<object?[]?> WriteAndRead(params Statement[] statements)
    {
        try
        {
            await using var connection = await source.OpenConnectionAsync();
            // A lone statement is a transaction by itself, without the round trip of a commit.
            await using var transaction = statements.Length > 1 || statements.Any(statement => statement.Refusal is not null) ? await connection.BeginTransactionAsync() : null;
            object?[]? returned = null;
            foreach (var statement in statements)
            {
                await using var command = statement.CreateCommand(connection);
                returned = await Run(command, statement);
            }
            if (transaction is not null)
                await transaction.CommitAsync();
            return returned;
        }
        catch (PostgresException error) when (error.SqlState == DiskFullState)
        {
            throw Full();
        }
    }

    public override Statement LockAccount(long account) => new("SELECT 1 FROM accounts WHERE id = @p0 FOR UPDATE", account);

    // Instances whose clocks differ keep one count between them.
    public override string UnixSeconds(string instanceClock) => "CAST(FLOOR(EXTRACT(EPOCH FROM now())) AS BIGINT)";

    public override string BytesOf(string column) => $"OCTET_LENGTH({column})";

    // The lock makes instances that start together take turns.
    public override Task CreateSchema() => Write(
    [
        new Statement("SELECT pg_advisory_xact_lock(hashtext('ringbound schema'))"),
        .. Schema.Statements(generatedKey: "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY"),
    ]);

    public override void Dispose() => source.Dispose();

    protected override DbConnection CreateConnection() => source.CreateConnection();
}
