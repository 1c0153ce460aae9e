using System.Reflection;
using Xunit.Sdk;

namespace Ringbound.Tests.Backend;

public enum DatabaseKind { Sqlite, Postgres }

public sealed class OnSqliteAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[DatabaseKind.Sqlite]];
}

public sealed class OnPostgresAttribute : DataAttribute
{
    public OnPostgresAttribute() => Skip = PostgresSchema.Server is null ? $"{PostgresSchema.Variable} names no PostgreSQL." : null;

    // The runner's usual output names a skipped case but not the reason, so the case's name says what it needs; it is never run.
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Skip is null ? DatabaseKind.Postgres : $"Postgres: needs {PostgresSchema.Variable}"]];
}
