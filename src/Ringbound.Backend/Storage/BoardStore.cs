namespace Ringbound.Backend;

/// <summary>The three boards, read from the statistics.</summary>
public sealed class BoardStore(Database database)
{
    /// <summary>The highest value first; of equal values, the older account. An account barred from the boards is on none.</summary>
    public Task<List<BoardEntry>> Read(string statistic, int start, int count)
    {
        var position = start;
        // The rows before the page are skipped within the index; only the page itself meets the accounts. The barred are few,
        // and are gathered once.
        var query = new Statement(
            """
            SELECT display_name, value, account, country
            FROM (
                SELECT account, value FROM statistics
                WHERE name = @p0 AND account NOT IN (SELECT account FROM statistics WHERE name = @p3 AND value = @p4)
                ORDER BY value DESC, account LIMIT @p1 OFFSET @p2) AS page
            JOIN accounts ON id = account
            ORDER BY value DESC, account
            """,
            statistic, count, start, Moderation.LeaderboardNum, Moderation.Flagged);
        return database.Read(query, row =>
            new BoardEntry(position++, row.GetString(0), row.GetInt32(1), Store.IdText(row.GetInt64(2)), row.IsDBNull(3) ? null : row.GetString(3)));
    }
}
