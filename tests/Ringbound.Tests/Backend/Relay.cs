using System.Collections.Concurrent;

namespace Ringbound.Tests.Backend;

/// <summary>Notes a client's requests on their way to the service, and may change them.</summary>
public sealed class Relay(Action<HttpRequestMessage>? change = null) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public ConcurrentQueue<string> Paths { get; } = [];

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Paths.Enqueue(request.RequestUri!.AbsolutePath);
        change?.Invoke(request);
        return base.SendAsync(request, cancellationToken);
    }
}
