using System.Net;
using System.Net.Sockets;

namespace Ringbound.Backend;

/// <summary>One count towards a limit: the place and account that it is kept for, the most it may reach and its window.</summary>
internal sealed record Tally(string Place, long Account, int Most, TimeSpan Window)
{
    public Tally(string place, long account, int most) : this(place, account, most, Failure.MinuteWindow)
    {
    }
}

/// <summary>
/// An attempt that the service is to judge: a login or a wrong coupon code, and the counts that it adds to. Only an
/// attempt within all its limits is judged and counted; one refused for a limit counts nowhere. The counts are in the
/// database, so all instances share them.
/// </summary>
internal sealed record Failure(IReadOnlyList<Tally> Tallies, DateTimeOffset At)
{
    /// <summary>One address that tries many names is slowed.</summary>
    public const int PerPlace = 30;

    /// <summary>
    /// Clients that have never logged in to an account share these turns at it, whatever their number: at most 180 guesses
    /// an hour, and the owner on a new machine has a turn again each minute rather than once an hour.
    /// </summary>
    public const int PerAccountFromStrangers = 3;

    /// <summary>
    /// Clients that have logged in to the account before, as their proofs show, have turns of their own, which strangers
    /// cannot take: enough for a player who switches accounts often, as each switch may log in twice. An address has more
    /// of them, as one holds many players, yet so many that no one hashes without end.
    /// </summary>
    public const int PerAccountFromItsClients = 30;

    /// <summary>
    /// Of those, wrong passwords take at most these turns an hour, so that a proof that leaked does not open a way to guess:
    /// with the strangers' turns, an account has at most 200 wrong passwords judged an hour from everywhere together.
    /// </summary>
    public const int WrongFromItsClientsAnHour = 20;

    public const int PerPlaceFromKnownClients = 60;

    public const int CouponsPerAccount = 10;
    public const int CouponsPerPlace = 30;

    public static readonly TimeSpan MinuteWindow = TimeSpan.FromMinutes(1);
    public static readonly TimeSpan HourWindow = TimeSpan.FromHours(1);

    // Each kind of count has places of its own.
    const string CouponPlace = "coupon ";
    const string CouponNetworkPlace = "coupon network ";
    const string StrangersPlace = "strangers";
    const string KnownPlace = "known ";
    const string KnownWrongPlace = "known wrong";
    const string RegistrationPlace = "registration ";

    /// <param name="account">Null for a name that has no account.</param>
    /// <param name="isKnown">Whether the client proved that it has logged in to the account before.</param>
    public static Failure LogIn(IPAddress? address, long? account, bool isKnown, DateTimeOffset at) => new(
        (account, isKnown) switch
        {
            ({ } id, true) => [new(KnownPlace + Place(address), 0, PerPlaceFromKnownClients), new(KnownPlace, id, PerAccountFromItsClients)],
            ({ } id, false) => [new(Place(address), 0, PerPlace), new(StrangersPlace, id, PerAccountFromStrangers)],
            _ => [new(Place(address), 0, PerPlace)],
        },
        at);

    /// <summary>A wrong code counts at the address and at the account, wherever its player is, and within its network's hour.</summary>
    public static Failure Coupon(IPAddress? address, long account, DateTimeOffset at) => new(
        [
            new(CouponPlace + Place(address), 0, CouponsPerPlace),
            new(CouponPlace, account, CouponsPerAccount),
            new(CouponNetwork(address), 0, CouponsPerNetworkAnHour, HourWindow),
        ],
        at);

    /// <summary>A login from a client with a proof, counted before its password is checked, and given back if it was right.</summary>
    public static Failure WrongFromItsClient(long account, DateTimeOffset at) =>
        new([new(KnownWrongPlace, account, WrongFromItsClientsAnHour, HourWindow)], at);

    public static Failure Registration(IPAddress? address, int perHour, DateTimeOffset at) =>
        new([new(RegistrationPlace + Place(address), 0, perHour, HourWindow)], at);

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

    static string CouponNetwork(IPAddress? address) => CouponNetworkPlace + address switch
    {
        { IsIPv4MappedToIPv6: false, AddressFamily: AddressFamily.InterNetworkV6 } => new IPAddress([.. address.GetAddressBytes()[..6], .. new byte[10]]).ToString(),
        _ => Place(address),
    };
}

/// <summary>Fixed windows of time, numbered from 1970, in which a count is kept.</summary>
internal static class Windows
{
    public static (long Number, TimeSpan Left) Of(DateTimeOffset at, TimeSpan length) => Of(at.ToUnixTimeSeconds(), length);

    public static (long Number, TimeSpan Left) Of(long seconds, TimeSpan length)
    {
        var size = (long)length.TotalSeconds;
        return (seconds / size, TimeSpan.FromSeconds(size - seconds % size));
    }
}
