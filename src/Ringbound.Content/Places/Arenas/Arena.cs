namespace Ringbound.Content;

/// <summary>The hall, the crowd and the ring of a stage: all that lies behind the boxers.</summary>
public sealed class Arena : Node
{
    /// <summary>The stool in a corner, with its feet at the middle of the bottom edge; the seat is 95 above the floor.</summary>
    public static readonly Picture RestChair = Unfinished.Of(120, 110);

    public Arena()
    {
        Add(new Image(Unfinished.Of(Screen.Width, Screen.Height)));
    }

    /// <summary>0 to 4.</summary>
    public int Stage { get; set; }

    /// <summary>The 45 seats of the school hall, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> Audience { get; } = [.. Enumerable.Range(0, 45).Select(_ => new Spectator { Shown = false })];

    /// <summary>The 160 seats of the televised arena, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> ProAudience { get; } = [.. Enumerable.Range(0, 160).Select(_ => new Spectator { Shown = false })];
}
