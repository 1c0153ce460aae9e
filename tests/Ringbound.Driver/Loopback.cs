using System.Net;
using System.Net.Sockets;

namespace Ringbound.Driver;

/// <summary>The loopback network has a whole /8 of addresses, so one machine can play many places.</summary>
public static class Loopback
{
    /// <summary>A handler whose connections come from this address of the loopback network.</summary>
    public static SocketsHttpHandler From(string address) => new()
    {
        UseProxy = false,
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        },
    };
}
