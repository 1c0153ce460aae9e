using System.Collections.Concurrent;
using System.Data.Common;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Ringbound.Backend;

/// <summary>SQLite takes one writer at a time, so one thread writes, and all that is waiting shares its next flush to disk.</summary>
public sealed class SqliteDatabase : Database
{
    /// <summary>
    /// The longest path, in bytes, of a database that SQLite opens on Unix: 512, less the 8 of "-journal", which its
    /// journal's path must have room for. Past it, opening fails only with SQLite's "unable to open database file".
    /// </summary>
    public const int LongestPath = 512 - 8;

    const int LargestBatch = 256;
    const int SqliteFull = 13;

    readonly string connectionString;
    readonly SqliteConnection writing;
    readonly Dictionary<string, DbCommand> prepared = [];
    readonly BlockingCollection<PendingWrite> queue = [];
    readonly Thread writer;

    /// <param name="syncFolder">Syncs a folder, once a new file is in it. SQLite syncs its own journal's.</param>
    /// <exception cref="PathTooLongException">SQLite would not open the file there.</exception>
    public SqliteDatabase(string file, Action<string>? syncFolder = null)
    {
        if (PathBytes(file) > LongestPath)
            throw new PathTooLongException($"The path of {file} is {PathBytes(file)} bytes long, and SQLite opens no database whose path is longer than {LongestPath}.");
        // The file holds password hashes and the token key. SQLite gives its journal the same rights.
        if (!File.Exists(file))
        {
            var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Open(file, options).Dispose();
            (syncFolder ?? Folders.Sync)(Path.GetDirectoryName(Path.GetFullPath(file))!);
        }
        connectionString = new SqliteConnectionStringBuilder { DataSource = file }.ToString();
        writing = new SqliteConnection(connectionString);
        writing.Open();
        Run(new Statement("PRAGMA journal_mode = WAL"));
        Run(new Statement("PRAGMA synchronous = FULL"));
        writer = new Thread(WriteBatches) { Name = "SQLite writer", IsBackground = true };
        writer.Start();
    }

    /// <summary>How long the path is as SQLite counts it; 0 where its limit is not this one.</summary>
    public static int PathBytes(string file) => OperatingSystem.IsWindows() ? 0 : Encoding.UTF8.GetByteCount(Path.GetFullPath(file));

    public override Task<object?[]?> WriteAndRead(params Statement[] statements)
    {
        var write = new PendingWrite(statements);
        queue.Add(write);
        return write.Task;
    }

    // One thread writes, so the rows of an account are the writer's alone already.
    public override Statement LockAccount(long account) => new("SELECT 1");

    public override Statement LockKey(string key) => new("SELECT 1");

    // One instance owns the file.
    public override string UnixSeconds(string instanceClock) => instanceClock;

    public override string BytesOf(string column) => $"LENGTH(CAST({column} AS BLOB))";

    public override async Task CreateSchema()
    {
        await Write(Schema.Statements(generatedKey: "INTEGER PRIMARY KEY AUTOINCREMENT"));
        // SQLite adds a column only where it is missing when asked whether it is.
        foreach (var (table, column, type) in Schema.AddedColumns)
        {
            var count = await Read(new Statement("SELECT COUNT(*) FROM pragma_table_info(@p0) WHERE name = @p1", table, column), row => row.GetInt64(0));
            if (count is [0])
                await Write(new Statement($"ALTER TABLE {table} ADD COLUMN {column} {type}"));
        }
        await Write(Schema.OnAddedColumns);
    }

    public override void Dispose()
    {
        queue.CompleteAdding();
        writer.Join();
        foreach (var command in prepared.Values)
            command.Dispose();
        writing.Dispose();
        SqliteConnection.ClearPool(writing);
    }

    protected override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    void WriteBatches()
    {
        foreach (var first in queue.GetConsumingEnumerable())
        {
            List<PendingWrite> batch = [first];
            while (batch.Count < LargestBatch && queue.TryTake(out var next))
                batch.Add(next);
            Commit(batch);
        }
    }

    void Commit(List<PendingWrite> batch)
    {
        try
        {
            using var transaction = writing.BeginTransaction();
            foreach (var write in batch)
                write.Returned = Answer(write.Statements, [.. write.Statements.Select(statement => Run(statement, transaction))]);
            transaction.Commit();
        }
        catch (Exception error)
        {
            // One bad write must not fail those that only shared its batch.
            if (batch is [var alone])
                alone.SetException(error is SqliteException { SqliteErrorCode: SqliteFull } ? Full() : error);
            else
                batch.ForEach(write => Commit([write]));
            return;
        }
        batch.ForEach(write => write.SetResult(write.Returned));
    }

    object?[]? Run(Statement statement, SqliteTransaction? transaction = null)
    {
        if (!prepared.TryGetValue(statement.Sql, out var command))
            command = prepared[statement.Sql] = statement.CreateCommand(writing);
        statement.Bind(command);
        command.Transaction = transaction;
        return Run(command, statement).GetAwaiter().GetResult();
    }

    sealed class PendingWrite(Statement[] statements) : TaskCompletionSource<object?[]?>(TaskCreationOptions.RunContinuationsAsynchronously)
    {
        public Statement[] Statements => statements;

        public object?[]? Returned { get; set; }
    }
}
