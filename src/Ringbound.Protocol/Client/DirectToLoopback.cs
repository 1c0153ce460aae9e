using System.Net;

namespace Ringbound.Protocol;

/// <summary>The system's proxy, except for this machine: a proxy would see the password and could not reach the embedded service.</summary>
internal sealed class DirectToLoopback : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
