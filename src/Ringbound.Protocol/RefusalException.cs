using System.Net;

namespace Ringbound.Protocol;

/// <summary>The service got the request and said no.</summary>
public sealed class RefusalException(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status { get; } = status;

    /// <summary>When the service said to ask again, if it did.</summary>
    public TimeSpan? RetryAfter { get; init; }
}
