namespace Ringbound.Content;

/// <summary>The hall, the crowd and the ring of a stage: all that lies behind the boxers.</summary>
public sealed class Arena : Node
{
    /// <summary>The stool in a corner, with its feet at the middle of the bottom edge; the seat is 95 above the floor.</summary>
    public static readonly Picture RestChair = Painter.Picture(120, 110, CornerStool.Paint);

    static readonly Venue[] Venues = [new SchoolHall(), new TelevisedArena(), new WorldStadium(), new HallOfFame(), new Laboratory()];

    static readonly PictureSet<int> Scenery = new(Screen.Width, Screen.Height, (p, stage) => Venues[stage].Paint(p));

    // The ropes are part of the scenery; only the stretch that spectators would cover is drawn again.
    static readonly Rect RopeStrip = new(0, 322, Screen.Width, 172);

    static readonly PictureSet<int> Ropes = new(RopeStrip.Width, RopeStrip.Height, (p, stage) =>
        p.At(0, -RopeStrip.Y, () => Venues[stage].Ring.PaintRopes(p)));

    readonly Image scenery;
    readonly Image ropes;
    readonly Node[] stands;

    public Arena()
    {
        Audience = Seat(SchoolHall.Rows, farthest: 0xB0A0A8, nearest: 0xC0B2B4);
        ProAudience = Seat(TelevisedArena.Rows, farthest: 0x62669A, nearest: 0x9492BA);
        stands = [new Node { Children = Audience }, new Node { Children = ProAudience }];
        scenery = new Image(Scenery[0]);
        ropes = new Image(Ropes[0]).At(RopeStrip);
        Children = [scenery, .. stands, ropes];
        Stage = 0;
    }

    /// <summary>0 to 4.</summary>
    public int Stage
    {
        get;
        set
        {
            field = value;
            scenery.Picture = Scenery[value];
            ropes.Shown = value < stands.Length;
            ropes.Picture = Ropes[value];
            for (var stage = 0; stage < stands.Length; stage++)
                stands[stage].Shown = stage == value;
        }
    }

    /// <summary>The 45 seats of the school hall, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> Audience { get; }

    /// <summary>The 160 seats of the televised arena, hidden until they are taken.</summary>
    public IReadOnlyList<Spectator> ProAudience { get; }

    /// <summary>Fills rows from the back, where least of the ring's light reaches.</summary>
    static Spectator[] Seat(SeatRow[] rows, Color farthest, Color nearest) =>
    [
        .. rows.SelectMany((row, depth) => row.Seats.Select((position, seat) => new Spectator(seat + 11 * depth)
        {
            Position = position,
            Scale = new(position.X < Screen.Width / 2 ? row.Scale : -row.Scale, row.Scale),
            Tint = farthest.Mix(nearest, depth / (rows.Length - 1f)),
            Shown = false,
        })),
    ];
}
