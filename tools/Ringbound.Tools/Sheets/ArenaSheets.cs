/*
 * Lays out the rings with a full crowd and two boxers, two of the rings empty during a rest, and a
 * chart of spectators. BothSides builds each pair of corners from one recipe by mirroring it.
 * Random looks come from fixed seeds, so repeated runs dress the crowd alike.
 */
namespace Ringbound.Tools;

/// <summary>The five rings, with and without their crowds.</summary>
public static class ArenaSheets
{
    public static Sheet[] All =>
    [
        .. Enumerable.Range(0, 5).Select(stage => new Sheet($"arena-{stage}", () => Bout(stage))),
        .. Enumerable.Range(0, 2).Select(stage => new Sheet($"arena-{stage}-empty", () => Rest(stage))),
        new("arena-spectators", Spectators),
    ];

    static Node Bout(int stage)
    {
        var arena = new Arena { Stage = stage };
        var random = new Random(1);
        foreach (var seat in arena.Audience.Concat(arena.ProAudience))
        {
            seat.Shown = true;
            // The four draws happen in argument order, so adding or moving one changes the look of
            // the whole crowd.
            seat.Dress(random.Next(Spectator.Heads), random.Next(Spectator.Shirts), AnyColor(random), AnyColor(random));
        }
        // Stages 0 to 4 show player grades 1, 4, 7, 10 and 13.
        return [arena, .. BothSides(Staging.RingBoxer, 1, () => BoxerSheets.Player(3 * stage + 1))];
    }

    static Node Rest(int stage) =>
    [
        new Arena { Stage = stage },
        .. BothSides(Staging.Corner, Staging.RestScale, () =>
        [
            new Image(Arena.RestChair).At(-60, -110),
            BoxerSheets.Doing(BoxerSheets.Player(2), BoxerTrigger.Rest, 1),
        ]),
    ];

    static Node Spectators()
    {
        var (sheet, random) = (new Node(), new Random(2));
        // Three rows show each head once per row. The shirt moves on by two per row, so column 0
        // wears shirts 0, 2 and 4, wrapped at the number of shirts.
        for (var i = 0; i < 3 * Spectator.Heads; i++)
        {
            var (column, row) = (i % Spectator.Heads, i / Spectator.Heads);
            sheet.Add(new Spectator(i) { Position = new(64 + 128 * column, 232 + 238 * row), Scale = new(1.75f) })
                .Dress(column, (column + 2 * row) % Spectator.Shirts, AnyColor(random), AnyColor(random));
        }
        return sheet;
    }

    /// <summary>
    /// The negative horizontal scale turns the first copy round to face the other. The recipe runs
    /// once per side, so the two sides share no nodes.
    /// </summary>
    static Node[] BothSides(Vector2 position, float scale, Func<Node> make) =>
    [
        new Node { Position = Staging.Mirrored(position), Scale = new(-scale, scale), Children = [make()] },
        new Node { Position = position, Scale = new(scale), Children = [make()] },
    ];

    /// <summary>
    /// The upper bound is exclusive, so this covers 0 to 0xFFFFFF, all the 24-bit colours.
    /// </summary>
    static Color AnyColor(Random random) => random.Next(0x1000000);
}
