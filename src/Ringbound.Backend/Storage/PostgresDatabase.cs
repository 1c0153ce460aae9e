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
            var rows = new object?[]?[statements.Length];
            for (var i = 0; i < statements.Length; i++)
            {
                await using var command = statements[i].CreateCommand(connection);
                rows[i] = await Run(command, statements[i]);
            }
            if (transaction is not null)
                await transaction.CommitAsync();
            return Answer(statements, rows);
        }
        catch (PostgresException error) when (error.SqlState == DiskFullState)
        {
            throw Full();
        }
    }

    public override Statement LockAccount(long account) => new("SELECT 1 FROM accounts WHERE id = @p0 FOR UPDATE", account);

    public override Statement LockKey(string key) => new("SELECT pg_advisory_xact_lock(hashtext(@p0))", key);

    // Instances whose clocks differ keep one count between them.
    public override string UnixSeconds(string instanceClock) => "CAST(FLOOR(EXTRACT(EPOCH FROM now())) AS BIGINT)";

    public override string BytesOf(string column) => $"OCTET_LENGTH({column})";

    // The lock makes instances that start together take turns.
    public override Task CreateSchema() => Write(
    [
        new Statement("SELECT pg_advisory_xact_lock(hashtext('ringbound schema'))"),
        .. Schema.Statements(generatedKey: "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY"),
        // Altering a table holds it from every reader, even where the column is there already, so only where it is not.
        .. Schema.AddedColumns.Select(added => new Statement(
            $"""
            DO $$ BEGIN
                IF NOT EXISTS (SELECT 1 FROM information_schema.columns WHERE table_schema = current_schema() AND table_name = '{added.Table}' AND column_name = '{added.Column}')
                THEN ALTER TABLE {added.Table} ADD COLUMN {added.Column} {added.Type};
                END IF;
            END $$
            """)),
        .. Schema.OnAddedColumns,
    ]);

    public override void Dispose() => source.Dispose();

    protected override DbConnection CreateConnection() => source.CreateConnection();
}
