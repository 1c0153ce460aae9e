using System.Data.Common;

namespace Ringbound.Backend;

/// <summary>SQL that both databases understand, with its arguments named @p0, @p1 and so on.</summary>
public sealed record Statement(string Sql, params object?[] Arguments)
{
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
