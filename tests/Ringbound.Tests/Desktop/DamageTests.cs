/*
 * Tests how Damage turns two successive lists of drawn quads into the rectangles that must be
 * redrawn. At builds a quad at its picture's own size, and Between runs Find on a fresh Damage and
 * copies out its rectangles. The cases go from no change, through moves and changes of order, to
 * so many changes that rectangles have to be joined.
 */
using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class DamageTests
{
    static readonly Picture Wall = new(1280, 720, _ => { });
    static readonly Picture Arm = new(50, 50, _ => { });
    static readonly Picture Lamp = new(20, 20, _ => { });
    /// <summary>
    /// Shared by default, so that quads with the same picture and place are alike. A new entry made
    /// with the same 1 must still count as a change.
    /// </summary>
    static readonly TextureCache.Entry Baked = new(1);

    static Drawn At(Picture picture, float x, float y, TextureCache.Entry? baked = null)
    {
        var target = new Rect(x, y, picture.Size.X, picture.Size.Y);
        return new Drawn(new Quad(picture, target, Matrix3x2.Identity, Color.White, Screen.Bounds, Additive: false), baked ?? Baked, target);
    }

    static List<Rect> Between(List<Drawn> before, List<Drawn> now)
    {
        var damage = new Damage();
        damage.Find(before, now);
        return [.. damage.Rects];
    }

    [Fact]
    public void The_same_frame_again_changes_nothing()
    {
        List<Drawn> frame = [At(Wall, 0, 0), At(Arm, 100, 100), At(Lamp, 900, 40)];
        // The copy is another list with the same quads, so the quads themselves have to be
        // compared.
        Assert.Empty(Between(frame, [.. frame]));
    }

    [Fact]
    public void A_moved_quad_damages_where_it_was_and_where_it_is_and_nothing_else()
    {
        var rects = Between(
            [At(Wall, 0, 0), At(Arm, 100, 100), At(Lamp, 900, 40)],
            [At(Wall, 0, 0), At(Arm, 120, 100), At(Lamp, 900, 40)]);
        // The arm spans 100 to 150 before and 120 to 170 after, which joins into 70 pixels of
        // width.
        Assert.Equal([new Rect(100, 100, 70, 50)], rects);
    }

    [Fact]
    public void Changes_far_apart_stay_apart()
    {
        var rects = Between(
            [At(Wall, 0, 0), At(Arm, 100, 100), At(Lamp, 900, 40)],
            [At(Wall, 0, 0), At(Arm, 100, 110), At(Lamp, 900, 50)]);
        Assert.Equal([new Rect(100, 100, 50, 60), new Rect(900, 40, 20, 30)], rects);
    }

    /// <summary>
    /// Where a lamp lies among the changed quads it is wholly inside the arm, so the arm's own
    /// rectangle is the damage in all three cases.
    /// </summary>
    [Fact]
    public void Quads_that_did_not_move_still_damage_when_what_is_drawn_there_changes()
    {
        (string What, List<Drawn> Before, List<Drawn> Now, Rect Damaged)[] cases =
        [
            // The arm now lies under the lamp: the pixels where they overlap change, though neither moved.
            ("two quads swap places in the order", [At(Arm, 100, 100), At(Lamp, 120, 120)], [At(Lamp, 120, 120), At(Arm, 100, 100)], new Rect(100, 100, 50, 50)),
            // One quad fewer: whatever lay between the first and the last difference may be in another order now.
            ("a quad goes", [At(Wall, 0, 0), At(Arm, 100, 100), At(Lamp, 110, 110), At(Lamp, 900, 40)], [At(Wall, 0, 0), At(Lamp, 110, 110), At(Lamp, 900, 40)], new Rect(100, 100, 50, 50)),
            ("a picture finishes baking at its own size", [At(Arm, 100, 100)], [At(Arm, 100, 100, new TextureCache.Entry(1))], new Rect(100, 100, 50, 50)),
        ];
        foreach (var (what, before, now, damaged) in cases)
            Assert.True(Between(before, now) is [var rect] && rect == damaged, what);
    }

    [Fact]
    public void Many_scattered_changes_make_a_few_rectangles_that_cover_them_all()
    {
        // Each lamp moves by 5 pixels, which alone would make ten rectangles of 20 by 25.
        List<Drawn> before = [At(Wall, 0, 0), .. Enumerable.Range(0, 10).Select(i => At(Lamp, 100 * i, 300))];
        List<Drawn> now = [At(Wall, 0, 0), .. Enumerable.Range(0, 10).Select(i => At(Lamp, 100 * i, 305))];
        var rects = Between(before, now);
        Assert.InRange(rects.Count, 1, 4);
        // The intersection equals the lamp only if one rectangle holds all of it; being covered by
        // two in parts is not enough. The wall is skipped as it did not change.
        foreach (var lamp in before.Skip(1).Concat(now.Skip(1)))
            Assert.Contains(rects, rect => rect.Intersect(lamp.Pixels) == lamp.Pixels);
    }
}
