namespace Ringbound.Protocol;

/// <param name="Position">0 is the first.</param>
/// <param name="Country">Two letters, or null when unknown.</param>
public sealed record BoardEntry(int Position, string DisplayName, int Value, string AccountId, string? Country);
