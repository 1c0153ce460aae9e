using System.Net;
using System.Text;

namespace Ringbound.Backend;

/// <summary>The players' statistics and their texts.</summary>
public sealed class DataStore(Database database)
{
    /// <summary>Two saves of a champion, his match snapshot and the rest, with room to spare, in UTF-8 bytes.</summary>
    public const int MostStoredBytes = 32 << 10;

    public async Task<Dictionary<string, int>> ReadStatistics(long account) => (await database.Read(
        new Statement("SELECT name, value FROM statistics WHERE account = @p0", account),
        row => (row.GetString(0), row.GetInt32(1)))).ToDictionary();

    /// <summary>A moderation flag that stands at 2 keeps that value; the rest is written all the same.</summary>
    public Task WriteStatistics(long account, WriteStatisticsRequest write) => database.Write(
    [
        .. Store.InLockOrder(write.Statistics, statistic => statistic.Name).Select(statistic => new Statement(
            """
            INSERT INTO statistics AS kept (account, name, value, writer, write_number) VALUES (@p0, @p1, @p2, @p3, @p4)
            ON CONFLICT (account, name) DO UPDATE SET value = @p2, writer = @p3, write_number = @p4
            WHERE (kept.writer <> @p3 OR kept.write_number <= @p4)
                AND NOT (kept.name IN (@p5, @p6) AND kept.value = @p7)
            """,
            account, statistic.Name, statistic.Value, write.Order.Writer, write.Order.Number, Moderation.LoginNum, Moderation.LeaderboardNum, Moderation.Flagged)),
    ]);

    public async Task<Dictionary<string, string>> ReadUserData(long account, long reader) => (await database.Read(
        new Statement("SELECT name, value FROM user_data WHERE account = @p0 AND (is_public OR account = @p1)", account, reader),
        row => (row.GetString(0), row.GetString(1)))).ToDictionary();

    /// <summary>
    /// Writes the texts, unless the account would then hold more than <see cref="MostStoredBytes"/>, or more than before
    /// while <paramref name="mayGrow"/> is false. A write that holds no more than before always goes through, so what an
    /// account holds under an older bound stays writable. Both are checked within the write, with the account's row held.
    /// </summary>
    public Task WriteUserData(long account, WriteUserDataRequest write, bool mayGrow = true)
    {
        var keys = write.Data.Keys.ToList();
        var written = write.Data.Values.Sum(text => (long)Encoding.UTF8.GetByteCount(text));
        var replaced = string.Join(", ", keys.Select((_, i) => $"@p{2 + i}"));
        string Holds(string condition, string? leaving = null) => $"""
            SELECT CAST(CASE WHEN {condition} THEN 1 ELSE 0 END AS BIGINT)
            FROM (SELECT COALESCE(SUM({database.BytesOf("value")}), 0) AS total,
                    COALESCE(SUM(CASE WHEN name IN ({replaced}) THEN {database.BytesOf("value")} ELSE 0 END), 0) AS replaced
                FROM user_data WHERE account = @p0{(leaving is null ? "" : $" AND name <> '{leaving}'")}) AS stored
            """;
        const string after = "stored.total - stored.replaced + @p1";
        object[] arguments = [account, written, .. keys];
        // Binding the device again as a player logs in takes a few bytes, which the reserve is there for: without them the
        // owner of an account that logged out could not come back while the disk is low.
        var device = write.Data.GetValueOrDefault(AccountStore.DeviceKey);
        var spared = device is { Length: <= RequestRules.LongestDevice } ? AccountStore.DeviceKey : null;
        object[] growing = [account, written - (spared is null ? 0 : Encoding.UTF8.GetByteCount(device!)), .. keys];
        return database.Write(
        [
            database.LockAccount(account),
            .. mayGrow ? [] : new[]
            {
                new Statement(Holds($"{after} <= stored.total", leaving: spared), growing)
                {
                    Refusal = () => new RefusalException(HttpStatusCode.InsufficientStorage, "The service's disk is nearly full: it keeps what is saved, but takes no more."),
                },
            },
            new Statement(Holds($"{after} <= {MostStoredBytes} OR {after} <= stored.total"), arguments)
            {
                Refusal = () => new RefusalException(HttpStatusCode.RequestEntityTooLarge, $"An account stores at most {MostStoredBytes} bytes of text in all."),
            },
            .. Store.InLockOrder(write.Data, pair => pair.Key).Select(pair => new Statement(
                """
                INSERT INTO user_data AS kept (account, name, value, is_public, writer, write_number) VALUES (@p0, @p1, @p2, @p3, @p4, @p5)
                ON CONFLICT (account, name) DO UPDATE SET value = @p2, is_public = @p3, writer = @p4, write_number = @p5
                WHERE kept.writer <> @p4 OR kept.write_number <= @p5
                """,
                account, pair.Key, pair.Value, write.IsPublic, write.Order.Writer, write.Order.Number)),
        ]);
    }
}
