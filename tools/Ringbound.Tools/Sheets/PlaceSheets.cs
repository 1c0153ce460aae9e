namespace Ringbound.Tools;

public static class PlaceSheets
{
    public static Sheet[] All =>
    [
        .. TrainingGround.All.Select(ground => new Sheet($"places-gym-{ground.Number:00}", () => Training(ground))),
        .. Enumerable.Range(0, 5).Select(stage => new Sheet($"places-ring-{stage}", () => Bout(stage))),
        .. Enumerable.Range(0, 2).Select(stage => new Sheet($"places-ring-{stage}-empty", () => EmptyRing(stage))),
        new("places-bags", () => new Grid(columns: 10, gap: 0)
        {
            Children = [.. Enumerable.Range(1, 50).Select(number => new Image(PunchingBag.Thumbnail[number]).Sized(128, 144))],
        }),
        new("places-swing", () => new Node { Children = [.. Enumerable.Range(0, 7).Select(Swing)] }),
    ];

    static Node Training(TrainingGround ground) =>
    [
        new Image(Gym.Scenery[ground.Layers]),
        new PunchingBag { Number = ground.Number * 5 - 4, Position = Staging.Bag },
        new BoxerFigure(Wardrobe.Player) { Position = Staging.TrainingBoxer },
    ];

    static Node Bout(int stage)
    {
        var (arena, random) = (new Arena { Stage = stage }, new Random(1));
        Color AnyColor() => random.Next(0x1000000);
        foreach (var seat in arena.Audience.Concat(arena.ProAudience))
        {
            seat.Shown = true;
            seat.Dress(random.Next(Spectator.Heads), random.Next(Spectator.Shirts), AnyColor(), AnyColor());
        }
        return
        [
            arena,
            new BoxerFigure(Wardrobe.Player) { Position = Staging.RingBoxer },
            new BoxerFigure(Wardrobe.Ladder) { Position = Staging.Mirrored(Staging.RingBoxer), Scale = new(-1, 1) },
        ];
    }

    static Node EmptyRing(int stage) => [new Arena { Stage = stage }, new Image(Arena.RestChair).At(Staging.Corner.X - 60, Staging.Corner.Y - 110)];

    static Node Swing(int step)
    {
        var bag = new PunchingBag { Number = 8 + step * 7 }.At(90 + step * 178, 612);
        bag.Hit();
        return Sheet.After(0.1f + step * step * 0.02f + step * 0.04f, bag);
    }
}
