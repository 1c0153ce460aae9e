namespace Ringbound.Backend;

internal static class Schema
{
    /// <param name="generatedKey">The database's words for a primary key that numbers itself.</param>
    public static Statement[] Statements(string generatedKey) =>
    [
        new($"""
            CREATE TABLE IF NOT EXISTS accounts (
                id {generatedKey},
                email_key TEXT NOT NULL UNIQUE,
                name_key TEXT NOT NULL UNIQUE,
                skeleton TEXT,
                display_name TEXT NOT NULL,
                user_name TEXT NOT NULL,
                password_hash TEXT NOT NULL,
                country TEXT)
            """),
        new("""
            CREATE TABLE IF NOT EXISTS statistics (
                account BIGINT NOT NULL REFERENCES accounts (id),
                name TEXT NOT NULL,
                value INTEGER NOT NULL,
                writer BIGINT NOT NULL,
                write_number BIGINT NOT NULL,
                PRIMARY KEY (account, name))
            """),
        new("CREATE INDEX IF NOT EXISTS boards ON statistics (name, value DESC, account)"),
        new("""
            CREATE TABLE IF NOT EXISTS user_data (
                account BIGINT NOT NULL REFERENCES accounts (id),
                name TEXT NOT NULL,
                is_public BOOLEAN NOT NULL,
                writer BIGINT NOT NULL,
                write_number BIGINT NOT NULL,
                value TEXT NOT NULL,
                PRIMARY KEY (account, name))
            """),
        new("CREATE TABLE IF NOT EXISTS sessions (account BIGINT PRIMARY KEY REFERENCES accounts (id), session BIGINT NOT NULL)"),
        new("""
            CREATE TABLE IF NOT EXISTS limit_slots (
                slot INTEGER PRIMARY KEY,
                window_number BIGINT NOT NULL,
                counted INTEGER NOT NULL,
                seen INTEGER NOT NULL)
            """),
        new("""
            CREATE TABLE IF NOT EXISTS coupon_grants (
                account BIGINT PRIMARY KEY REFERENCES accounts (id),
                code TEXT NOT NULL,
                attempt TEXT NOT NULL,
                currency TEXT NOT NULL,
                amount INTEGER NOT NULL)
            """),
        // Older versions kept a row for every count, which a flood could grow without bound.
        new("DROP TABLE IF EXISTS login_failures"),
        new("DROP TABLE IF EXISTS account_failures"),
        new("DROP TABLE IF EXISTS registrations"),
        new("CREATE TABLE IF NOT EXISTS token_key (id INTEGER PRIMARY KEY, xml TEXT NOT NULL)"),
    ];

    /// <summary>Columns that a table made by an older version lacks: each database adds them where they are missing.</summary>
    public static readonly (string Table, string Column, string Type)[] AddedColumns = [("accounts", "skeleton", "TEXT")];

    /// <summary>What needs the added columns. Names registered under the older rule may share a skeleton, so it is not unique.</summary>
    public static readonly Statement[] OnAddedColumns = [new("CREATE INDEX IF NOT EXISTS account_skeletons ON accounts (skeleton)")];
}
