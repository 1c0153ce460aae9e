using System.Data.Common;
using System.Net;

namespace Ringbound.Backend;

/// <summary>The little in which SQLite and PostgreSQL differ.</summary>
public abstract class Database : IDisposable
{
    protected const string DiskFull = "The service's disk is full.";

    /// <summary>Runs the statements as one transaction, and ends once it is on disk.</summary>
    /// <returns>The number that the last statement returned, if any.</returns>
    public async Task<long?> Write(params Statement[] statements) => await WriteAndRead(statements) is [long number, ..] ? number : null;

    /// <summary>Runs the statements as one transaction, and ends once it is on disk.</summary>
    /// <returns>The first row that the last statement, or the one that <see cref="Statement.IsAnswer"/>, returned, if any.</returns>
    public abstract Task<object?[]?> WriteAndRead(params Statement[] statements);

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

    /// <summary>Holds the account's row until the transaction ends, so that two writes of one account take turns.</summary>
    public abstract Statement LockAccount(long account);

    /// <summary>Holds a key of the caller's until the transaction ends, so that two writes of one key take turns.</summary>
    public abstract Statement LockKey(string key);

    /// <summary>
    /// The SQL for the time in whole seconds since 1970 by which the limits' windows are judged: the database's own clock
    /// where several instances share it, else the instance's, which <paramref name="instanceClock"/> names.
    /// </summary>
    public abstract string UnixSeconds(string instanceClock);

    /// <summary>The SQL for the length of a text column in UTF-8 bytes.</summary>
    public abstract string BytesOf(string column);

    public abstract Task CreateSchema();

    public abstract void Dispose();

    protected abstract DbConnection CreateConnection();

    /// <summary>Runs one statement of a transaction, and refuses the whole when it is a guard that does not hold.</summary>
    protected static async Task<object?[]?> Run(DbCommand command, Statement statement)
    {
        object?[]? row = null;
        await using (var reader = await command.ExecuteReaderAsync())
        {
            if (await reader.ReadAsync())
            {
                row = new object?[reader.FieldCount];
                for (var i = 0; i < row.Length; i++)
                    row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            }
        }
        if (statement.Refusal is { } refusal && row is not [1L, ..])
            throw refusal();
        return row;
    }

    protected static object?[]? Answer(Statement[] statements, object?[]?[] rows) =>
        Array.FindLastIndex(statements, statement => statement.IsAnswer) is >= 0 and var answer ? rows[answer] : rows.LastOrDefault();

    protected static RefusalException Full() => new(HttpStatusCode.InsufficientStorage, DiskFull);
}
