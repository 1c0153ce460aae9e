using System.Net;
using System.Net.Sockets;

namespace Ringbound.Backend;

/// <summary>One count towards a limit: the place and account of its row, and the most that the row may reach in a minute.</summary>
internal sealed record Tally(string Place, long Account, int Most);

/// <summary>
/// A failed login or a wrong coupon code, and the counts that it adds to. A stranger's guesses at a name shut out only the
/// stranger, one address that tries many names is slowed as well, and an account takes only so many guesses an hour from
/// everywhere. The counts are in the database, so all instances share them.
/// </summary>
/// <param name="AnywhereAccount">The account whose failures are counted over all places by the hour, if any.</param>
internal sealed record Failure(IReadOnlyList<Tally> Tallies, long? AnywhereAccount, DateTimeOffset At)
{
    public const int PerAccountAndPlace = 10;
    public const int PerPlace = 30;

    /// <summary>Many networks, each of a few addresses, share out the guesses at one account; so the account has a limit of its own.</summary>
    public const int PerAccountAnywhere = 100;

    public const int CouponsPerAccount = 10;
    public const int CouponsPerPlace = 30;

    public static readonly TimeSpan MinuteWindow = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourWindow = TimeSpan.FromHours(1);

    // Coupons are counted apart from logins, under places of their own.
    const string CouponPlace = "coupon ";

    public (long Number, TimeSpan Left) Minute => Windows.Of(At, MinuteWindow);

    public (long Number, TimeSpan Left) Hour => Windows.Of(At, HourWindow);

    /// <param name="account">Null for a name that has no account.</param>
    public static Failure LogIn(IPAddress? address, long? account, DateTimeOffset at) => new(
        account is { } id ? [new(Place(address), 0, PerPlace), new(Place(address), id, PerAccountAndPlace)] : [new(Place(address), 0, PerPlace)],
        account,
        at);

    /// <summary>A wrong code counts at the address and at the account, wherever its player is.</summary>
    public static Failure Coupon(IPAddress? address, long account, DateTimeOffset at) =>
        new([new(CouponPlace + Place(address), 0, CouponsPerPlace), new(CouponPlace, account, CouponsPerAccount)], AnywhereAccount: null, at);

    /// <summary>An IPv6 network hands its machines a whole /64, so that is one place.</summary>
    public static string Place(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]]).ToString(),
        _ => address.ToString(),
    };

    /// <summary>
    /// A site is handed a whole IPv6 /48, 65,536 /64s, so it has only so many coupon codes judged an hour, however many
    /// accounts it makes. An IPv4 address counts alone, as it does everywhere else.
    /// </summary>
    public const int CouponsPerNetworkAnHour = 2000;

    public static string CouponNetwork(IPAddress? address) => CouponPlace + address switch
    {
        { IsIPv4MappedToIPv6: false, AddressFamily: AddressFamily.InterNetworkV6 } => new IPAddress([.. address.GetAddressBytes()[..6], .. new byte[10]]).ToString(),
        _ => Place(address),
    };
}

/// <summary>Fixed windows of time, numbered from 1970, in which a count is kept.</summary>
internal static class Windows
{
    public static (long Number, TimeSpan Left) Of(DateTimeOffset at, TimeSpan length)
    {
        var (seconds, size) = (at.ToUnixTimeSeconds(), (long)length.TotalSeconds);
        return (seconds / size, TimeSpan.FromSeconds(size - seconds % size));
    }
}
