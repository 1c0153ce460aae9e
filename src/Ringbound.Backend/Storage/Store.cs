using System.Globalization;

namespace Ringbound.Backend;

/// <summary>The service's SQL, one part for each feature, on either database.</summary>
public sealed class Store(Database database)
{
    public AccountStore Accounts { get; } = new(database);

    internal LimitStore Limits { get; } = new(database);

    public CouponStore Coupons { get; } = new(database);

    public DataStore Data { get; } = new(database);

    public BoardStore Boards { get; } = new(database);

    public static string IdText(long account) => account.ToString(CultureInfo.InvariantCulture);

    // Both ways, because a few letters have two capitals and a few have two small forms.
    public static string Caseless(string text) => text.ToUpperInvariant().ToLowerInvariant();

    // Two writes that take their rows in the same order cannot deadlock.
    internal static IEnumerable<T> InLockOrder<T>(IEnumerable<T> rows, Func<T, string> name) => rows.OrderBy(name, StringComparer.Ordinal);
}
