/*
 * Lays out each training ground with a bag and boxer, the thumbnails of the bags, and one swing as
 * a row of frozen moments.
 */
namespace Ringbound.Tools;

public static class PlaceSheets
{
    public static Sheet[] All =>
    [
        .. TrainingGround.All.Select(ground => new Sheet($"places-gym-{ground.Number:00}", () => Training(ground))),
        new("places-bags", () => new Grid(columns: 10, gap: 0)
        {
            Children = [.. Enumerable.Range(1, 50).Select(number => new Image(PunchingBag.Thumbnail[number]).Sized(128, 144))],
        }),
        new("places-swing", () => new Node { Children = [.. Enumerable.Range(0, 7).Select(Swing)] }),
    ];

    /// <summary>
    /// Five bag numbers go with each ground and the first is shown: ground 1 gets bag 1, ground 2
    /// gets bag 6.
    /// </summary>
    static Node Training(TrainingGround ground) =>
    [
        new Image(Gym.Scenery[ground.Layers]),
        new PunchingBag { Number = ground.Number * 5 - 4, Position = Staging.Bag },
        new Node { Position = Staging.TrainingBoxer, Children = [BoxerSheets.Player(grade: 0)] },
    ];

    static Node Swing(int step)
    {
        // Seven steps show bags 8, 15 and so on up to 50, placed 178 apart.
        var bag = new PunchingBag { Number = 8 + step * 7 }.At(90 + step * 178, 612);
        bag.Hit();
        // The gaps widen as the swing goes on: 0.1, 0.16 and 0.26 seconds at first, 1.06 at the
        // last step. The hit must come before this time is run.
        return Sheet.After(0.1f + step * step * 0.02f + step * 0.04f, bag);
    }
}
