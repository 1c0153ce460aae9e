using System.Data.Common;

namespace Ringbound.Backend;

/// <summary>SQL that both databases understand, with its arguments named @p0, @p1 and so on.</summary>
public sealed record Statement(string Sql, params object?[] Arguments)
{
    /// <summary>
    /// Makes the statement a guard: unless its first value is 1, the transaction is rolled back and this is thrown, so that a
    /// limit is checked within the write that it limits.
    /// </summary>
    public Func<Exception>? Refusal { get; init; }

    /// <summary>
    /// Makes this statement's first row the answer of its transaction, in place of the last statement's, so that a read may
    /// come before the writes that it reports on.
    /// </summary>
    public bool IsAnswer { get; init; }

    public DbCommand CreateCommand(DbConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = Sql;
        for (var i = 0; i < Arguments.Length; i++)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = $"@p{i}";
            command.Parameters.Add(parameter);
        }
        Bind(command);
        return command;
    }

    /// <summary>Puts the arguments into a command that was made for the same SQL.</summary>
    public void Bind(DbCommand command)
    {
        for (var i = 0; i < Arguments.Length; i++)
            command.Parameters[i].Value = Arguments[i] ?? DBNull.Value;
    }
}
