namespace Ringbound.Protocol;

public sealed record ClientOptions
{
    /// <summary>Sent at registration, if it is two letters.</summary>
    public string? Country { get; init; }

    /// <summary>Where this service's answers to logins are kept, so that guesses at an account elsewhere never keep this client out.</summary>
    public ILoginProofs Proofs { get; init; } = new KeptInMemory();

    /// <summary>The time endpoint, or null for the service's own.</summary>
    public Uri? TimeUrl { get; init; }

    /// <summary>From the call to its answer, the wait for earlier writes included.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Whether the service runs inside the game, so that its faults are the game's own.</summary>
    public bool IsBuiltIn { get; init; }

    /// <summary>Carries the requests in place of the network.</summary>
    public HttpMessageHandler? Handler { get; init; }
}
