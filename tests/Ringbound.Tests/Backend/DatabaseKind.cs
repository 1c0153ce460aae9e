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

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[DatabaseKind.Postgres]];
}
