/*
 * Checks how Batches groups quads into draw calls without changing what is seen. The helper Batch
 * feeds it quads in drawing order and returns the indices held by each call. Two small cases fix
 * the exact grouping, and a random crowd checks the rule behind them for each pair.
 */
using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class BatchesTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    static List<List<int>> Batch(params (nint Texture, Rect Pixels, Rect? Clip)[] quads)
    {
        var batches = new Batches();
        // A quad without a clip gets the whole screen, and its pixels are cut to the clip before
        // they are added, as only those can cover another quad.
        for (var i = 0; i < quads.Length; i++)
            batches.Add(i, quads[i].Texture, quads[i].Clip ?? Screen, quads[i].Pixels.Intersect(quads[i].Clip ?? Screen));
        return [.. batches.All.Select(batch => batch.Items.Select(item => item.Item).ToList())];
    }

    [Fact]
    public void A_crowd_of_two_pictures_side_by_side_takes_one_call_for_each()
    {
        // Bodies and heads in turn, as a row of spectators is drawn; the rows touch only at their edges.
        var crowd = Enumerable.Range(0, 6).SelectMany(i => new (nint, Rect, Rect?)[]
        {
            (1, new Rect(40 * i, 236, 40, 30), null),
            (2, new Rect(40 * i, 204, 40, 32), null),
        }).ToArray();
        Assert.Equal([[0, 2, 4, 6, 8, 10], [1, 3, 5, 7, 9, 11]], Batch(crowd));
    }

    [Fact]
    public void A_quad_does_not_join_a_call_from_before_what_it_overlaps_nor_one_with_another_clip()
    {
        // The third quad has the first one's texture but overlaps the second, so joining the first
        // call would draw it underneath. The fourth touches nothing and is kept apart by its clip
        // alone.
        Assert.Equal(
            [[0], [1], [2], [3]],
            Batch(
                (1, new Rect(0, 0, 60, 60), null),
                (2, new Rect(50, 0, 60, 60), null),
                (1, new Rect(100, 0, 60, 60), null),
                (1, new Rect(300, 0, 60, 60), new Rect(0, 0, 640, 720))));
    }

    [Fact]
    public void Of_quads_that_share_a_pixel_the_later_is_always_drawn_later()
    {
        var random = new Random(21);
        var quads = Enumerable.Range(0, 600).Select(_ => (
            Texture: (nint)random.Next(1, 12),
            Pixels: new Rect(random.Next(0, 1240), random.Next(0, 680), random.Next(1, 120), random.Next(1, 120)),
            Clip: random.Next(4) == 0 ? new Rect(0, 0, 640, 720) : (Rect?)null)).ToArray();
        var batches = Batch(quads);
        // Flattening the calls gives each quad its place in the drawing; ToDictionary throws if a
        // quad was drawn twice.
        var order = batches.SelectMany(items => items).Select((item, place) => (item, place)).ToDictionary(pair => pair.item, pair => pair.place);
        Assert.Equal(quads.Length, order.Count);
        // One call for each quad would pass all the other checks, so fewer than 450 calls are
        // demanded.
        Assert.True(batches.Count < quads.Length * 3 / 4, $"{batches.Count} calls");
        Assert.All(batches, items => Assert.Single(items.Select(item => (quads[item].Texture, quads[item].Clip)).Distinct()));
        for (var later = 0; later < quads.Length; later++)
        {
            for (var earlier = 0; earlier < later; earlier++)
            {
                var (a, b) = (quads[earlier].Pixels.Intersect(quads[earlier].Clip ?? Screen), quads[later].Pixels.Intersect(quads[later].Clip ?? Screen));
                if (a.Overlaps(b))
                    Assert.True(order[earlier] < order[later], $"{earlier} and {later}");
            }
        }
    }
}
