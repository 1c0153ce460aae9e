namespace Ringbound.Protocol;

/// <summary>The service got the request and broke down on it, or never started: no refusal, and no fault of the connection.</summary>
public sealed class ServiceFaultException(string reason, Exception? inner = null) : Exception(reason, inner)
{
    /// <summary>The service runs inside the game, so the fault is the game's own and its log says why.</summary>
    public bool IsBuiltIn { get; init; }
}
