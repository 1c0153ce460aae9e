/*
 * Checks the scenery of gyms and arenas by fingerprint, and the punching bag by its movement.
 * PicturesOf gathers the distinct pictures that a set of nodes shows, and Looks.AllDiffer then
 * compares their pixels. The minimum passed to PicturesOf matters because nodes that share one
 * picture object would be merged before that comparison.
 */
namespace Ringbound.Tests;

public class PlacesTests
{
    [Fact]
    public void Every_gym_bag_ring_and_spectator_has_a_look_of_its_own()
    {
        var numbers = Enumerable.Range(1, 50).ToArray();
        Looks.AllDiffer(TrainingGround.All.Select(ground => Gym.Scenery[ground.Layers]));
        Looks.AllDiffer(numbers.Select(number => PunchingBag.Thumbnail[number]));
        Looks.AllDiffer(PicturesOf(numbers.Select(number => new PunchingBag { Number = number }), atLeast: 50));
        Looks.AllDiffer(PicturesOf(Enumerable.Range(0, 5).Select(stage => new Arena { Stage = stage }), atLeast: 7).Append(Arena.RestChair));
        Looks.AllDiffer(PicturesOf(numbers.Select(number =>
        {
            var spectator = new Spectator();
            // Takes the number apart like digits: the remainder picks the head, and the shirt
            // moves on by one each time the heads have been gone through.
            spectator.Dress(number % Spectator.Heads, number / Spectator.Heads % Spectator.Shirts, Color.White, Color.White);
            return spectator;
        }), atLeast: 55));
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 160)]
    [InlineData(2, 0)]
    public void Only_the_crowd_of_the_stage_is_seen(int stage, int seen)
    {
        var arena = new Arena { Stage = stage };
        // Marks every seat of both audiences as shown, so what is left out of the count is hidden
        // by the stage itself.
        foreach (var seat in arena.Audience.Concat(arena.ProAudience))
            seat.Shown = true;

        Assert.Equal(seen, arena.ShownNodes().OfType<Spectator>().Count());
    }

    [Fact]
    public void The_bag_swings_when_the_first_of_a_flurry_lands_and_comes_to_rest()
    {
        var bag = new PunchingBag();
        var director = new Director(new BagScene(bag));
        var body = bag.ShownNodes().OfType<Image>().Last();
        var rest = body.ScreenBounds.Center.X;
        var shifts = new List<float>();
        for (var frame = 0; frame < 200; frame++)
        {
            // Twelve hits, at frames 0, 5 and so on up to 55.
            if (frame < 60 && frame % 5 == 0)
                bag.Hit();
            director.Step();
            shifts.Add(body.ScreenBounds.Center.X - rest);
        }

        // The bag holds still for the first seven frames after the hit, as the punch is still on
        // its way. From index 9 to 69 it stays pushed to one side, and by the last frame it is
        // back exactly where it began.
        Assert.All(shifts[..7], shift => Assert.Equal(0, shift));
        Assert.All(shifts[9..70], shift => Assert.InRange(shift, 5, 50));
        Assert.Equal(0, shifts[^1]);
    }

    static Picture[] PicturesOf(IEnumerable<Node> nodes, int atLeast)
    {
        Picture[] pictures = [.. nodes.SelectMany(node => node.ShownNodes()).OfType<Image>().Select(image => image.Picture!).Distinct()];
        Assert.True(pictures.Length >= atLeast, "Some share a picture.");
        return pictures;
    }

    sealed class BagScene : Scene
    {
        public BagScene(PunchingBag bag) : base(new HeadlessDevice().Boot()) => Root.Add(bag);

        public override Language Language => Language.English;
    }
}
