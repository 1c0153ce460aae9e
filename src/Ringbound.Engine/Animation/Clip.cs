namespace Ringbound.Engine;

public sealed record Clip(float Seconds, params Track[] Tracks)
{
    /// <summary>The trigger fired when the clip ends: its own to loop, none to hold the last pose.</summary>
    public string? Then { get; init; }

    public (float Time, Action Raise)[] Events { get; init; } = [];
}
