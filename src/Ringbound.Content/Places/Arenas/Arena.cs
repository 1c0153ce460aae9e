namespace Ringbound.Content;

/// <summary>The hall, the crowd and the ring of a stage: all that lies behind the boxers.</summary>
public sealed class Arena : Node
{
    /// <summary>The stool in a corner, with its feet at the middle of the bottom edge; the seat is 95 above the floor.</summary>
    public static readonly Picture RestChair = Painter.Picture(120, 110, BoxingRing.PaintStool);

    readonly Image hall = new();
    readonly Image ropes = new();
    readonly Node amateurCrowd;
    readonly Node proCrowd;

    public Arena()
    {
        Audience = [.. SchoolHall.Seating.Fill()];
        ProAudience = [.. TelevisedArena.Seating.Fill()];
        Add(hall.At(Screen.Bounds));
        amateurCrowd = Add(new Node { Tint = 0xC8B8AC, Children = Audience });
        proCrowd = Add(new Node { Tint = 0x8C8CB8, Children = ProAudience });
        Add(ropes.At(BoxingRing.RopeStrip));
        Stage = 0;
    }

    /// <summary>0 to 4.</summary>
    public int Stage
    {
        get;
        set
        {
            field = value;
            (hall.Picture, ropes.Picture) = (Venue.ByStage[value].Hall, Venue.ByStage[value].Ropes);
            (amateurCrowd.Shown, proCrowd.Shown) = (value == 0, value == 1);
        }
    }

    /// <summary>The 45 seats of the school hall, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> Audience { get; }

    /// <summary>The 160 seats of the televised arena, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> ProAudience { get; }
}
