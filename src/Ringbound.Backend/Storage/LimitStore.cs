namespace Ringbound.Backend;

/// <summary>The counts behind the limits on failed logins, wrong coupons and registrations.</summary>
internal sealed class LimitStore(Database database)
{
    /// <summary>
    /// Counts are kept this long past their window, so that an instance whose clock runs ahead of another's removes none
    /// that the other still counts in.
    /// </summary>
    public static readonly TimeSpan LongestClockSkew = TimeSpan.FromMinutes(10);

    /// <summary>Counts an attempt as failed, and clears the counts of windows long past.</summary>
    /// <returns>How long to wait when a limit is exceeded; null while the attempt may be tried.</returns>
    public async Task<TimeSpan?> CountFailure(Failure attempt)
    {
        var (minute, hour) = (attempt.Minute, attempt.Hour);
        List<Statement> statements =
        [
            new("DELETE FROM login_failures WHERE window_number < @p0", Windows.Of(attempt.At - LongestClockSkew, Failure.MinuteWindow).Number),
            .. attempt.Tallies.Select(tally => new Statement(
                """
                INSERT INTO login_failures AS kept (window_number, place, account, failures) VALUES (@p0, @p1, @p2, 1)
                ON CONFLICT (window_number, place, account) DO UPDATE SET failures = kept.failures + 1
                """,
                minute.Number, tally.Place, tally.Account)),
        ];
        if (attempt.AnywhereAccount is { } account)
        {
            statements.Add(new("DELETE FROM account_failures WHERE window_number < @p0", Windows.Of(attempt.At - LongestClockSkew, Failure.HourWindow).Number));
            statements.Add(new(
                """
                INSERT INTO account_failures AS kept (window_number, account, failures) VALUES (@p0, @p1, 1)
                ON CONFLICT (window_number, account) DO UPDATE SET failures = kept.failures + 1
                """,
                hour.Number, account));
        }
        // 2 when the account's count over all places is exceeded, 1 when one of the minute's is, else 0.
        var overMinute = string.Join(" OR ", attempt.Tallies.Select((_, i) => $"(place = @p{3 + 3 * i} AND account = @p{4 + 3 * i} AND failures > @p{5 + 3 * i})"));
        statements.Add(new(
            $"""
            SELECT CAST(CASE
                WHEN EXISTS (SELECT 1 FROM account_failures WHERE window_number = @p1 AND account = @p2 AND failures > {Failure.PerAccountAnywhere}) THEN 2
                WHEN EXISTS (SELECT 1 FROM login_failures WHERE window_number = @p0 AND ({overMinute})) THEN 1
                ELSE 0 END AS BIGINT)
            """,
            [minute.Number, hour.Number, attempt.AnywhereAccount ?? 0, .. attempt.Tallies.SelectMany(tally => new object[] { tally.Place, tally.Account, tally.Most })]));
        return await database.Write([.. statements]) switch
        {
            2 => hour.Left,
            1 => minute.Left,
            _ => null,
        };
    }

    /// <summary>An attempt that succeeded was no failure after all.</summary>
    public Task TakeBackFailure(Failure attempt) => database.Write(
    [
        .. attempt.Tallies.Select(tally => new Statement(
            "UPDATE login_failures SET failures = failures - 1 WHERE window_number = @p0 AND place = @p1 AND account = @p2",
            attempt.Minute.Number, tally.Place, tally.Account)),
        .. attempt.AnywhereAccount is { } account
            ? [new Statement("UPDATE account_failures SET failures = failures - 1 WHERE window_number = @p0 AND account = @p1", attempt.Hour.Number, account)]
            : Array.Empty<Statement>(),
    ]);

    /// <summary>Counts a registration from the place, and clears the counts of windows long past.</summary>
    /// <returns>Whether it is within the limit.</returns>
    public async Task<bool> CountRegistration(string place, DateTimeOffset at, TimeSpan window, int limit) => await database.Write(
        new Statement("DELETE FROM registrations WHERE window_number < @p0", Windows.Of(at - LongestClockSkew, window).Number),
        new Statement(
            """
            INSERT INTO registrations AS kept (window_number, place, registered) VALUES (@p0, @p1, 1)
            ON CONFLICT (window_number, place) DO UPDATE SET registered = kept.registered + 1
            """,
            Windows.Of(at, window).Number, place),
        new Statement(
            "SELECT CAST(CASE WHEN registered > @p2 THEN 0 ELSE 1 END AS BIGINT) FROM registrations WHERE window_number = @p0 AND place = @p1",
            Windows.Of(at, window).Number, place, limit)) == 1;

    /// <summary>A registration that found its name taken made no account.</summary>
    public Task TakeBackRegistration(string place, DateTimeOffset at, TimeSpan window) => database.Write(new Statement(
        "UPDATE registrations SET registered = registered - 1 WHERE window_number = @p0 AND place = @p1", Windows.Of(at, window).Number, place));
}
