using System.Security.Cryptography;
using System.Text;

namespace Ringbound.Backend;

/// <summary>
/// The counts behind the limits on logins, wrong coupons and registrations, in a table of a fixed number of slots: a
/// count is kept in the slot that its place and account hash to, so no traffic makes the table larger. Two counts that
/// share a slot add up, which errs on the side of the limit. Only an attempt within its limits is counted.
/// </summary>
internal sealed class LimitStore(Database database)
{
    /// <summary>Slots for each length of window; the table holds at most twice this many rows.</summary>
    public const int Slots = 1 << 14;

    static readonly TimeSpan[] Lengths = [Failure.MinuteWindow, Failure.HourWindow];

    /// <summary>Counts the attempt, unless one of its counts has reached its limit.</summary>
    /// <returns>How long to wait when a limit is reached; null when the attempt was counted and may be judged.</returns>
    public async Task<TimeSpan?> CountFailure(Failure attempt)
    {
        var counts = Counts(attempt);
        // A refused attempt writes nothing, so that a flood of them costs no writes either.
        if (Wait(counts, (await database.Read(Verdict(counts, attempt.At, "counted"), row => Row([row.GetValue(0), row.GetValue(1)]))).Single()) is { } early)
            return early;
        var slots = string.Join(", ", counts.Select((_, i) => $"@p{2 * i}"));
        var reached = string.Join(" OR ", counts.Select((_, i) => $"(slot = @p{2 * i} AND seen >= @p{2 * i + 1})"));
        var verdict = await database.WriteAndRead(
        [
            .. counts.Select(count => Touch(count, attempt.At)),
            new($"UPDATE limit_slots SET counted = counted + 1 WHERE slot IN ({slots}) AND NOT EXISTS (SELECT 1 FROM limit_slots WHERE {reached})",
                [.. counts.SelectMany(count => new object[] { count.Slot, count.Most })]),
            Verdict(counts, attempt.At, "seen"),
        ]);
        return Wait(counts, Row(verdict ?? throw new InvalidOperationException("The verdict is missing.")));
    }

    /// <summary>An attempt that turned out right was no failure after all.</summary>
    public Task TakeBackFailure(Failure attempt) => database.Write(
    [
        .. Counts(attempt).Select(count => new Statement(
            $"UPDATE limit_slots SET counted = counted - 1 WHERE slot = @p1 AND window_number >= {Window} AND counted > 0",
            Now(attempt.At), count.Slot, count.Seconds)),
    ]);

    /// <summary>The slot of each tally, once, in the order in which writes take them, so that two cannot deadlock.</summary>
    static List<Count> Counts(Failure attempt) => [.. attempt.Tallies
        .Select(tally => new Count(SlotOf(tally), (long)tally.Window.TotalSeconds, tally.Most))
        .GroupBy(count => count.Slot, (slot, same) => same.MinBy(count => count.Most)!)
        .OrderBy(count => count.Slot)];

    static int SlotOf(Tally tally)
    {
        var range = Array.IndexOf(Lengths, tally.Window);
        if (range < 0)
            throw new ArgumentException("A limit's window is a minute or an hour.", nameof(tally));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{tally.Place}\n{tally.Account}")));
        return range * Slots + (int)(BitConverter.ToUInt64(hash) % Slots);
    }

    /// <summary>
    /// Starts the slot's window anew once it is past, and notes what it held before this attempt. A window that another
    /// instance's clock put ahead stays, so that a clock behind the others resets nobody's counts.
    /// </summary>
    Statement Touch(Count count, DateTimeOffset at)
    {
        var window = Window;
        return new(
            $"""
            INSERT INTO limit_slots AS kept (slot, window_number, counted, seen) VALUES (@p1, {window}, 0, 0)
            ON CONFLICT (slot) DO UPDATE SET
                counted = CASE WHEN kept.window_number >= {window} THEN kept.counted ELSE 0 END,
                seen = CASE WHEN kept.window_number >= {window} THEN kept.counted ELSE 0 END,
                window_number = CASE WHEN kept.window_number >= {window} THEN kept.window_number ELSE {window} END
            """,
            Now(at), count.Slot, count.Seconds);
    }

    /// <summary>
    /// Which counts stood at their limit before this attempt, one bit each, and the database's time. Within a write it reads
    /// what <see cref="Touch"/> noted in <c>seen</c>; before it, <c>counted</c> as it is.
    /// </summary>
    Statement Verdict(List<Count> counts, DateTimeOffset at, string column)
    {
        var now = database.UnixSeconds("@p0");
        var bits = counts.Select((count, i) =>
            $"(CASE WHEN EXISTS (SELECT 1 FROM limit_slots WHERE slot = @p{1 + 3 * i} AND window_number >= {now} / @p{2 + 3 * i} AND {column} >= @p{3 + 3 * i}) THEN {1L << i} ELSE 0 END)");
        return new(
            $"SELECT CAST({string.Join(" + ", bits)} AS BIGINT), CAST({now} AS BIGINT)",
            [Now(at), .. counts.SelectMany(count => new object[] { count.Slot, count.Seconds, count.Most })]);
    }

    /// <summary>The window that the database's clock stands in, on PostgreSQL; SQLite has one instance, and takes its clock.</summary>
    string Window => $"{database.UnixSeconds("@p0")} / @p2";

    static long Now(DateTimeOffset at) => at.ToUnixTimeSeconds();

    static (long Bits, long Now) Row(object?[] row) =>
        (Convert.ToInt64(row[0], System.Globalization.CultureInfo.InvariantCulture), Convert.ToInt64(row[1], System.Globalization.CultureInfo.InvariantCulture));

    static TimeSpan? Wait(List<Count> counts, (long Bits, long Now) verdict) => verdict.Bits == 0
        ? null
        : counts.Where((_, i) => (verdict.Bits & (1L << i)) != 0).Max(count => Windows.Of(verdict.Now, TimeSpan.FromSeconds(count.Seconds)).Left);

    sealed record Count(int Slot, long Seconds, int Most);
}
