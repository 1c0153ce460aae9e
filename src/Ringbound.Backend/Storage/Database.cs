using System.Data.Common;

namespace Ringbound.Backend;

/// <summary>The little in which SQLite and PostgreSQL differ.</summary>
public abstract class Database : IDisposable
{
    /// <summary>Runs the statements as one transaction, and ends once it is on disk.</summary>
    /// <returns>The number that the last statement returned, if any.</returns>
    public abstract Task<long?> Write(params Statement[] statements);

    public async Task<List<T>> Read<T>(Statement query, Func<DbDataReader, T> readRow)
    {
        await using var connection = CreateConnection();
        await connection.OpenAsync();
        await using var command = query.CreateCommand(connection);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync())
            rows.Add(readRow(reader));
        return rows;
    }

    public abstract Task CreateSchema();

    public abstract void Dispose();

    protected abstract DbConnection CreateConnection();
}
