namespace Ringbound.Driver;

/// <summary>A row of a board whose player never logs in. His name must be one that the service would take.</summary>
/// <param name="MatchData">His public match snapshot, if he has one.</param>
public sealed record SeededPlayer(string Name, int Value, string? Country = "KR", string? MatchData = null);
