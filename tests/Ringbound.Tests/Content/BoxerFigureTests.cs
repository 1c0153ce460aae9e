/*
 * Checks how the boxer moves and looks by firing triggers and stepping a Director one frame at a
 * time. The constructor hooks Contact so that each landed punch adds the current frame to
 * contacts. Tests that look at contacts must advance through Step, which keeps the frame count in
 * line with the director. Poses are measured in two ways: from the positions of the drawn quads,
 * or from the pixels of a baked still.
 */
using static Ringbound.Content.BoxerTrigger;

namespace Ringbound.Tests;

public class BoxerFigureTests
{
    const int FramesToContact = 9;
    /// <summary>
    /// Twice FramesToContact: nine frames for a punch to land and nine to get back on guard.
    /// </summary>
    const int Exchange = 18;

    readonly BoxerFigure figure = new(Wardrobe.Player) { Position = new(400, 600) };
    readonly List<int> contacts = [];
    readonly Director director;
    int frame;

    /// <summary>
    /// xUnit builds a new instance for each case, so the frame count starts from zero and contacts
    /// starts empty.
    /// </summary>
    public BoxerFigureTests()
    {
        director = new Director(new Stand(figure));
        figure.Contact = () => contacts.Add(frame);
    }

    [Theory]
    [InlineData(Attack)]
    [InlineData(Straight)]
    [InlineData(Uppercut)]
    public void A_punch_lands_once_and_at_full_reach(BoxerTrigger punch)
    {
        figure[BoxerPart.Lhand].Frame = figure[BoxerPart.Rhand].Frame = 3;
        figure.Trigger(punch);
        Step(60);

        Assert.Equal([FramesToContact], contacts);
        // The foremost solid pixel may fall up to 4 short of the reach or 6 past it.
        Assert.InRange(Front(figure.Still(punch, 0.15f)), Staging.Reach - 4, Staging.Reach + 6);
    }

    [Fact]
    public void Every_punch_of_a_flurry_lands_on_time_with_an_arm_out()
    {
        var guard = Front();
        List<float> fronts = [];
        // Added to the constructor's handler, not put in its place, so contacts is still filled
        // while the reach is measured at the moment of each hit.
        figure.Contact += () => fronts.Add(Front());
        foreach (var punch in new[] { Attack, Attack, Uppercut, Straight, Straight })
        {
            figure.Trigger(punch);
            Step(5);
        }
        Step(30);

        // The triggers come at frames 0, 5, 10, 15 and 20, and each lands nine frames later, so a
        // new punch must not cancel the one before it.
        Assert.Equal([9, 14, 19, 24, 29], contacts);
        Assert.All(fronts, front => Assert.True(front > guard + 40));
    }

    [Theory]
    [InlineData(Attack, 1)]
    [InlineData(Lose, 0)]
    public void A_trigger_in_the_same_frame_replaces_the_punch(BoxerTrigger second, int expected)
    {
        figure.Trigger(Straight);
        figure.Trigger(second);
        Step(60);

        // If both triggers took effect, the first case would count two contacts. Losing lands
        // nothing, so the second expects none.
        Assert.Equal(expected, contacts.Count);
    }

    [Theory]
    [InlineData(Attack)]
    [InlineData(Straight)]
    [InlineData(Uppercut)]
    [InlineData(Deffence)]
    [InlineData(Evasion)]
    [InlineData(Hit)]
    public void He_is_back_on_guard_for_the_next_exchange(BoxerTrigger act)
    {
        var guard = Joints();
        figure.Trigger(act);
        Step(FramesToContact + 2);
        // Two frames after contact some joint must still be well away from the guard, or the check
        // below would pass for a boxer who never moved.
        Assert.True(Distance(guard, Joints()) > 25);

        Step(Exchange - FramesToContact - 2);
        // Eighteen frames have now passed, 11 and then 7. Distance gives the largest gap, so no
        // joint may be 2 or more from where it began.
        Assert.True(Distance(guard, Joints()) < 2);
    }

    [Fact]
    public void A_knock_out_stays_down()
    {
        figure.Trigger(Lose);
        Step(600);

        // Y grows downwards: with the figure at 600, no joint may rise to 440 or above, even after
        // 600 frames.
        Assert.All(Joints(), joint => Assert.True(joint.Y > figure.Position.Y - 160));
    }

    [Fact]
    public void Moving_and_drawing_allocate_nothing()
    {
        List<Quad> quads = [];
        var triggers = Enum.GetValues<BoxerTrigger>();
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 240; i++)
            {
                // A new trigger every fifth frame makes 48 in a run, taken in turn from the enum,
                // so changes between acts are measured too.
                if (i % 5 == 0)
                    figure.Trigger(triggers[i / 5 % triggers.Length]);
                director.Step();
                director.Draw(quads);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The constructor's handler adds to a list, which would allocate as it grows and be
        // counted against the figure.
        figure.Contact = null;
        // The first run is thrown away: it lets the quad list grow to its size and gets first-use
        // costs out of the way.
        Allocated();

        Assert.Equal(0, Allocated());
    }

    [Theory]
    [InlineData(Wardrobe.Player, BoxerPart.Rhand, 16)]
    [InlineData(Wardrobe.Player, BoxerPart.Hip, 16)]
    [InlineData(Wardrobe.Player, BoxerPart.Lleg01, 16)]
    [InlineData(Wardrobe.Player, BoxerPart.Rleg02, 16)]
    [InlineData(Wardrobe.Player, BoxerPart.Rfoot, 16)]
    [InlineData(Wardrobe.Player, BoxerPart.Torso, 17)]
    [InlineData(Wardrobe.Player, BoxerPart.Rarm01, 17)]
    [InlineData(Wardrobe.Player, BoxerPart.Lleg01Skin, 14)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Torso, 20)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Rarm02, 11)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Rleg02Skin, 11)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Lleg01, 12)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Lhand, 14)]
    [InlineData(Wardrobe.Ladder, BoxerPart.Lfoot, 4)]
    public void Every_frame_has_its_own_look_and_any_other_number_is_safe(Wardrobe wardrobe, BoxerPart part, int frames)
    {
        Assert.Distinct(Enumerable.Range(0, frames).Select(number => Look(wardrobe, part, number, Color.White)));
        Assert.Equal(Look(wardrobe, part, 0, Color.White), Look(wardrobe, part, -1, Color.White));
        // Numbers out of range are clamped: anything below zero shows the first frame and anything
        // too high shows the last.
        Assert.Equal(Look(wardrobe, part, frames - 1, Color.White), Look(wardrobe, part, int.MaxValue, Color.White));
    }

    [Theory]
    [InlineData(14)]
    [InlineData(15)]
    public void A_shin_frame_shared_with_boots_is_skin_when_tinted_and_metal_when_white(int shared)
    {
        static string Shin(int number, Color tint) => Look(Wardrobe.Player, BoxerPart.Rleg02Skin, number, tint);

        Assert.Equal(Shin(0, SkinTones.White01), Shin(shared, SkinTones.White01));
        // For 14 this compares frames 0, 14 and 15, so untinted the shared frame differs both from
        // bare skin and from the next frame.
        Assert.Distinct([Shin(0, Color.White), Shin(shared, Color.White), Shin(shared + 1, Color.White)]);
    }

    [Fact]
    public void Every_item_and_cyborg_part_has_its_own_picture_and_every_item_its_own_name()
    {
        var items = (from kind in new[] { GearKind.Glove, GearKind.Pants, GearKind.Boots } from grade in Enumerable.Range(0, 16) select (kind, grade)).ToList();

        Looks.AllDiffer(items.Select(item => GearPictures.Item(item.kind, item.grade)));
        Looks.AllDiffer(from limb in Enum.GetValues<Limb>() from grade in Enumerable.Range(1, 13) select GearPictures.CyborgPart(limb, grade));
        Assert.All(Enum.GetValues<Language>(), language => Assert.Distinct(items.Select(item => GearNames.Of(item.kind, item.grade).In(language))));
    }

    /// <summary>
    /// Changes one part of a fresh figure and always takes the same pose, so two fingerprints can
    /// differ only through wardrobe, part, number or tint.
    /// </summary>
    static string Look(Wardrobe wardrobe, BoxerPart part, int number, Color tint)
    {
        var dressed = new BoxerFigure(wardrobe);
        dressed.Show(number, tint, part);
        return Looks.Of(dressed.Still(Win, 0.3f));
    }

    static float Front(Picture still)
    {
        using var bitmap = still.Bake((int)still.Size.X, (int)still.Size.Y);
        // A pixel's index modulo the width is its column, so the largest is the foremost. The
        // alpha limit leaves out soft edges, and adding the left bound turns the column into the
        // figure's own coordinates.
        return BoxerFigure.StillBounds.X + bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 200).Max(pixel => pixel.Index % bitmap.Width);
    }

    /// <summary>
    /// Pairs joints by index, so it relies on the quads being drawn in the same order both times.
    /// </summary>
    static float Distance(Vector2[] from, Vector2[] to) => from.Zip(to, Vector2.Distance).Max();

    float Front() => Joints().Max(joint => joint.X);

    Vector2[] Joints()
    {
        List<Quad> quads = [];
        director.Draw(quads);
        return [.. quads.Select(quad => quad.Transform.Translation)];
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // Counted before the step, so a contact raised during the first step is recorded as
            // frame 1.
            frame++;
            director.Step();
        }
    }

    sealed class Stand : Scene
    {
        public Stand(Node node) : base(new HeadlessDevice().Boot()) => Root.Add(node);

        public override Language Language => Language.English;
    }
}
