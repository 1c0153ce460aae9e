using System.Globalization;

namespace Ringbound.Backend;

/// <summary>The players' accounts, statistics and data, on either database.</summary>
public sealed class Store(Database database)
{
    /// <returns>The new account, or null when the name or the address is taken, in whatever case or compatible form.</returns>
    public Task<long?> AddAccount(RegisterRequest account, string passwordHash) => database.Write(new Statement(
        """
        INSERT INTO accounts (email_key, name_key, display_name, user_name, password_hash, country)
        VALUES (@p0, @p1, @p2, @p3, @p4, @p5) ON CONFLICT DO NOTHING RETURNING id
        """,
        Caseless(account.Email), AccountRules.NameKey(account.DisplayName), account.DisplayName, account.UserName, passwordHash, account.Country?.ToUpperInvariant()));

    public async Task<Account?> FindAccount(string email) => (await database.Read(
        new Statement("SELECT id, password_hash, display_name FROM accounts WHERE email_key = @p0", Caseless(email)),
        row => new Account(row.GetInt64(0), row.GetString(1), row.GetString(2)))).SingleOrDefault();

    /// <summary>The account's session number, which its tokens must carry, and whether it is blocked.</summary>
    public async Task<Standing> ReadStanding(long account) => (await database.Read(
        new Statement(
            """
            SELECT CAST(COALESCE((SELECT session FROM sessions WHERE account = @p0), 0) AS BIGINT),
                CAST(CASE WHEN EXISTS (SELECT 1 FROM statistics WHERE account = @p0 AND name = 'LoginNum' AND value = 2) THEN 1 ELSE 0 END AS BIGINT)
            """,
            account),
        row => new Standing(row.GetInt64(0), row.GetInt64(1) == 1))).Single();

    /// <summary>Ends the account's tokens.</summary>
    public Task EndSession(long account) => database.Write(new Statement(
        """
        INSERT INTO sessions AS kept (account, session) VALUES (@p0, 1)
        ON CONFLICT (account) DO UPDATE SET session = kept.session + 1
        """,
        account));

    /// <summary>Counts a login as failed, and clears the counts of earlier minutes.</summary>
    /// <returns>Whether it is within the limits, and so may be tried.</returns>
    internal async Task<bool> CountFailure(LoginFailures.Attempt attempt) => await database.Write(
    [
        new Statement("DELETE FROM login_failures WHERE window_number < @p0", attempt.WindowNumber),
        .. FailureRows(attempt).Select(account => new Statement(
            """
            INSERT INTO login_failures AS kept (window_number, place, account, failures) VALUES (@p0, @p1, @p2, 1)
            ON CONFLICT (window_number, place, account) DO UPDATE SET failures = kept.failures + 1
            """,
            attempt.WindowNumber, attempt.Place, account)),
        new Statement(
            """
            SELECT CAST(CASE WHEN MAX(CASE WHEN account = 0 THEN failures - @p3 ELSE failures - @p2 END) > 0 THEN 0 ELSE 1 END AS BIGINT)
            FROM login_failures WHERE window_number = @p0 AND place = @p1 AND account IN (0, @p4)
            """,
            attempt.WindowNumber, attempt.Place, LoginFailures.PerAccountAndPlace, LoginFailures.PerPlace, attempt.Account ?? 0),
    ]) == 1;

    /// <summary>Counts a registration from the place, and clears the counts of earlier windows.</summary>
    /// <returns>Whether it is within the limit.</returns>
    internal async Task<bool> CountRegistration(string place, long window, int limit) => await database.Write(
        new Statement("DELETE FROM registrations WHERE window_number < @p0", window),
        new Statement(
            """
            INSERT INTO registrations AS kept (window_number, place, registered) VALUES (@p0, @p1, 1)
            ON CONFLICT (window_number, place) DO UPDATE SET registered = kept.registered + 1
            """,
            window, place),
        new Statement(
            "SELECT CAST(CASE WHEN registered > @p2 THEN 0 ELSE 1 END AS BIGINT) FROM registrations WHERE window_number = @p0 AND place = @p1",
            window, place, limit)) == 1;

    /// <summary>A registration that found its name taken made no account.</summary>
    internal Task TakeBackRegistration(string place, long window) => database.Write(new Statement(
        "UPDATE registrations SET registered = registered - 1 WHERE window_number = @p0 AND place = @p1", window, place));

    /// <summary>A login that succeeded was no failure after all.</summary>
    internal Task TakeBackFailure(LoginFailures.Attempt attempt) => database.Write(
    [
        .. FailureRows(attempt).Select(account => new Statement(
            "UPDATE login_failures SET failures = failures - 1 WHERE window_number = @p0 AND place = @p1 AND account = @p2",
            attempt.WindowNumber, attempt.Place, account)),
    ]);

    public async Task<Dictionary<string, int>> ReadStatistics(long account) => (await database.Read(
        new Statement("SELECT name, value FROM statistics WHERE account = @p0", account),
        row => (row.GetString(0), row.GetInt32(1)))).ToDictionary();

    /// <summary>A moderation flag that stands at 2 keeps that value; the rest is written all the same.</summary>
    public Task WriteStatistics(long account, WriteStatisticsRequest write) => database.Write(
    [
        .. InLockOrder(write.Statistics, statistic => statistic.Name).Select(statistic => new Statement(
            """
            INSERT INTO statistics AS kept (account, name, value, writer, write_number) VALUES (@p0, @p1, @p2, @p3, @p4)
            ON CONFLICT (account, name) DO UPDATE SET value = @p2, writer = @p3, write_number = @p4
            WHERE (kept.writer <> @p3 OR kept.write_number <= @p4)
                AND NOT (kept.name IN ('LoginNum', 'LeaderboardNum') AND kept.value = 2)
            """,
            account, statistic.Name, statistic.Value, write.Order.Writer, write.Order.Number)),
    ]);

    public async Task<Dictionary<string, string>> ReadUserData(long account, long reader) => (await database.Read(
        new Statement("SELECT name, value FROM user_data WHERE account = @p0 AND (is_public OR account = @p1)", account, reader),
        row => (row.GetString(0), row.GetString(1)))).ToDictionary();

    /// <returns>How many characters the account's texts would hold in all, with these written.</returns>
    public async Task<long> StoredCharacters(long account, IReadOnlyDictionary<string, string> written) => written.Values.Sum(text => (long)text.Length)
        + (await database.Read(new Statement("SELECT name, CAST(LENGTH(value) AS BIGINT) FROM user_data WHERE account = @p0", account), row => (row.GetString(0), row.GetInt64(1))))
            .Where(row => !written.ContainsKey(row.Item1)).Sum(row => row.Item2);

    public Task WriteUserData(long account, WriteUserDataRequest write) => database.Write(
    [
        .. InLockOrder(write.Data, pair => pair.Key).Select(pair => new Statement(
            """
            INSERT INTO user_data AS kept (account, name, value, is_public, writer, write_number) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)
            ON CONFLICT (account, name) DO UPDATE SET value = @p2, is_public = @p3, writer = @p4, write_number = @p5
            WHERE kept.writer <> @p4 OR kept.write_number <= @p5
            """,
            account, pair.Key, pair.Value, write.IsPublic, write.Order.Writer, write.Order.Number)),
    ]);

    /// <summary>
    /// Marks the coupon used by the account and keeps its grant, in one step. An account redeems a code once while it is the
    /// last that it redeemed; the same attempt is answered the same grant again, so that a lost answer can be asked for anew.
    /// </summary>
    public async Task<CouponAnswer> RedeemCoupon(long account, CouponRequest request, (string Currency, int Amount) grant)
    {
        var isThisAttempts = await database.Write(
            new Statement(
                """
                INSERT INTO coupon_grants AS kept (account, code, attempt, currency, amount)
                SELECT @p0, @p1, @p2, @p3, @p4
                WHERE NOT EXISTS (SELECT 1 FROM user_data WHERE account = @p0 AND name = 'Coupon' AND value = @p1)
                ON CONFLICT (account) DO UPDATE SET code = @p1, attempt = @p2, currency = @p3, amount = @p4 WHERE kept.code <> @p1
                """,
                account, request.Code, request.Attempt, grant.Currency, grant.Amount),
            new Statement(
                """
                INSERT INTO user_data AS kept (account, name, value, is_public, writer, write_number) VALUES (@p0, 'Coupon', @p1, FALSE, 0, 0)
                ON CONFLICT (account, name) DO UPDATE SET value = @p1
                """,
                account, request.Code),
            new Statement(
                "SELECT CAST(CASE WHEN code = @p1 AND attempt = @p2 THEN 1 ELSE 0 END AS BIGINT) FROM coupon_grants WHERE account = @p0",
                account, request.Code, request.Attempt)) == 1;
        if (!isThisAttempts)
            return CouponAnswer.WasUsed;
        return (await database.Read(
            new Statement("SELECT currency, amount FROM coupon_grants WHERE account = @p0 AND attempt = @p1", account, request.Attempt),
            row => new CouponAnswer(CouponAnswer.Paid, row.GetString(0), row.GetInt32(1)))).Single();
    }

    /// <summary>The highest value first; of equal values, the older account. An account barred from the boards is on none.</summary>
    public Task<List<BoardEntry>> ReadBoard(string statistic, int start, int count)
    {
        var position = start;
        // The rows before the page are skipped within the index; only the page itself meets the accounts. The barred are few,
        // and are gathered once.
        var query = new Statement(
            """
            SELECT display_name, value, account, country
            FROM (
                SELECT account, value FROM statistics
                WHERE name = @p0 AND account NOT IN (SELECT account FROM statistics WHERE name = 'LeaderboardNum' AND value = 2)
                ORDER BY value DESC, account LIMIT @p1 OFFSET @p2) AS page
            JOIN accounts ON id = account
            ORDER BY value DESC, account
            """,
            statistic, count, start);
        return database.Read(query, row =>
            new BoardEntry(position++, row.GetString(0), row.GetInt32(1), IdText(row.GetInt64(2)), row.IsDBNull(3) ? null : row.GetString(3)));
    }

    public static string IdText(long account) => account.ToString(CultureInfo.InvariantCulture);

    // Both ways, because a few letters have two capitals and a few have two small forms.
    public static string Caseless(string text) => text.ToUpperInvariant().ToLowerInvariant();

    // Account 0 counts the place's failures at every account.
    static long[] FailureRows(LoginFailures.Attempt attempt) => attempt.Account is { } account ? [0, account] : [0];

    // Two writes that take their rows in the same order cannot deadlock.
    static IEnumerable<T> InLockOrder<T>(IEnumerable<T> rows, Func<T, string> name) => rows.OrderBy(name, StringComparer.Ordinal);

    public sealed record Account(long Id, string PasswordHash, string DisplayName);

    public sealed record Standing(long Session, bool IsBlocked);
}
