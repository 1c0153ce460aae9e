using System.Net;
using System.Net.Sockets;

namespace Ringbound.Backend;

/// <summary>
/// How many failed logins a minute are let through. A stranger's guesses at a name shut out only the stranger, and one
/// address that tries many names is slowed as well. The counts are in the database, so all instances share them.
/// </summary>
internal static class LoginFailures
{
    public const int PerAccountAndPlace = 10;
    public const int PerPlace = 30;

    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    /// <summary>An IPv6 network hands its machines a whole /64, so that is one place.</summary>
    public static string Place(IPAddress? address) => address switch
    {
        null => "",
        { IsIPv4MappedToIPv6: true } => address.MapToIPv4().ToString(),
        { AddressFamily: AddressFamily.InterNetworkV6 } => new IPAddress([.. address.GetAddressBytes()[..8], .. new byte[8]]).ToString(),
        _ => address.ToString(),
    };

    /// <param name="Account">Null for a name that has no account.</param>
    public sealed record Attempt(string Place, long? Account, DateTimeOffset At)
    {
        public long WindowNumber => Windows.Of(At, Window).Number;

        public TimeSpan UntilNextWindow => Windows.Of(At, Window).Left;
    }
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
