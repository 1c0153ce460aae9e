using System.Globalization;

namespace Ringbound.Backend;

/// <summary>Accounts, their sessions, and the flags by which the operator keeps one out.</summary>
public sealed class AccountStore(Database database)
{
    public const string DeviceKey = "DeviceID";

    /// <summary>What the game writes for a device that has logged out.</summary>
    public const string NoDevice = "empty";

    /// <returns>
    /// The new account, or null when the name or the address is taken, in whatever case or compatible form, or a name that
    /// looks the same. The skeleton is held while it is looked up, so that two look-alikes cannot both pass at once.
    /// </returns>
    public Task<long?> Add(RegisterRequest account, string passwordHash)
    {
        var skeleton = Skeletons.Of(account.DisplayName);
        return database.Write(
            database.LockKey("name " + skeleton),
            new Statement(
                """
                INSERT INTO accounts (email_key, name_key, skeleton, display_name, user_name, password_hash, country)
                SELECT @p0, @p1, @p2, @p3, @p4, @p5, @p6 WHERE NOT EXISTS (SELECT 1 FROM accounts WHERE skeleton = @p2)
                ON CONFLICT DO NOTHING RETURNING id
                """,
                Store.Caseless(account.Email), AccountRules.NameKey(account.DisplayName), skeleton, account.DisplayName, account.UserName, passwordHash,
                account.Country?.ToUpperInvariant()));
    }

    /// <summary>Gives the accounts of an older version, which had none, their skeletons.</summary>
    public async Task FillSkeletons()
    {
        var missing = await database.Read(new Statement("SELECT id, display_name FROM accounts WHERE skeleton IS NULL"), row => (Id: row.GetInt64(0), Name: row.GetString(1)));
        foreach (var accounts in missing.Chunk(500))
            await database.Write([.. accounts.Select(account => new Statement("UPDATE accounts SET skeleton = @p1 WHERE id = @p0", account.Id, Skeletons.Of(account.Name)))]);
    }

    /// <summary>Whether the name or the address is taken, in whatever case or compatible form.</summary>
    public async Task<bool> IsTaken(RegisterRequest account) => (await database.Read(
        new Statement("SELECT 1 FROM accounts WHERE email_key = @p0 OR name_key = @p1", Store.Caseless(account.Email), AccountRules.NameKey(account.DisplayName)),
        row => true)).Count > 0;

    public async Task<Account?> Find(string email) => (await database.Read(
        new Statement(
            "SELECT id, password_hash, display_name FROM accounts WHERE email_key = @p0", Store.Caseless(email)),
        row => new Account(row.GetInt64(0), row.GetString(1), row.GetString(2)))).SingleOrDefault();

    /// <summary>The account of that name, as it was typed at registration or in any case or compatible form.</summary>
    public async Task<(long Id, string DisplayName)?> FindByName(string name)
    {
        var found = await database.Read(
            new Statement("SELECT id, display_name FROM accounts WHERE display_name = @p0 OR name_key = @p1 ORDER BY id", name, AccountRules.NameKey(name)),
            row => (row.GetInt64(0), row.GetString(1)));
        return found.FindIndex(row => row.Item2 == name) is >= 0 and var exact ? found[exact] : found.Count == 1 ? found[0] : null;
    }

    /// <summary>The account's session number, which its tokens must carry, and whether it is blocked.</summary>
    public async Task<Standing> ReadStanding(long account) => (await database.Read(
        new Statement(
            """
            SELECT CAST(COALESCE((SELECT session FROM sessions WHERE account = @p0), 0) AS BIGINT),
                CAST(CASE WHEN EXISTS (SELECT 1 FROM statistics WHERE account = @p0 AND name = @p1 AND value = @p2) THEN 1 ELSE 0 END AS BIGINT)
            """,
            account, Moderation.LoginNum, Moderation.Flagged),
        row => new Standing(row.GetInt64(0), row.GetInt64(1) == 1))).Single();

    /// <summary>Ends the account's tokens.</summary>
    public Task EndSession(long account) => database.Write(EndingSession(account));

    /// <summary>Sets a moderation flag, whether or not the game ever wrote it.</summary>
    /// <returns>What it was before, or null when it was never written.</returns>
    public async Task<int?> SetFlag(long account, string flag, int value) => await ReadAndWrite(
        account,
        new Statement("SELECT (SELECT value FROM statistics WHERE account = @p0 AND name = @p1)", account, flag),
        new Statement(
            """
            INSERT INTO statistics AS kept (account, name, value, writer, write_number) VALUES (@p0, @p1, @p2, 0, 0)
            ON CONFLICT (account, name) DO UPDATE SET value = @p2
            """,
            account, flag, value)) is { } before ? Convert.ToInt32(before, CultureInfo.InvariantCulture) : null;

    /// <summary>Marks the account as logged out on every device, as the game's own log-out does, and ends its tokens.</summary>
    /// <returns>The device that held it, or null when none did.</returns>
    public async Task<string?> FreeDevice(long account) => await ReadAndWrite(
        account,
        new Statement($"SELECT (SELECT value FROM user_data WHERE account = @p0 AND name = '{DeviceKey}')", account),
        new Statement(
            $"""
            INSERT INTO user_data AS kept (account, name, value, is_public, writer, write_number) VALUES (@p0, '{DeviceKey}', @p1, FALSE, 0, 0)
            ON CONFLICT (account, name) DO UPDATE SET value = @p1
            """,
            account, NoDevice),
        EndingSession(account)) is string holder and not NoDevice ? holder : null;

    /// <summary>
    /// Reads a value and writes it in one transaction, with the account's row held, so that hosts who change one account
    /// at once each read what the one before them wrote.
    /// </summary>
    async Task<object?> ReadAndWrite(long account, Statement read, params Statement[] writes) =>
        (await database.WriteAndRead([database.LockAccount(account), read with { IsAnswer = true }, .. writes]))![0];

    static Statement EndingSession(long account) => new(
        """
        INSERT INTO sessions AS kept (account, session) VALUES (@p0, 1)
        ON CONFLICT (account) DO UPDATE SET session = kept.session + 1
        """,
        account);

    public sealed record Account(long Id, string PasswordHash, string DisplayName);

    public sealed record Standing(long Session, bool IsBlocked);
}
