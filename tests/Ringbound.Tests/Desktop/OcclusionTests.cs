/*
 * Checks which quads of a frame are left out because an opaque one above hides them, and from
 * which quad an area has to be drawn. A frame is a list from bottom to top; At builds its items,
 * with the cover that Occlusion works out for each, and Hide marks a hidden one by emptying its
 * pixels.
 */
using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class OcclusionTests
{
    /// <summary>
    /// The pictures draw nothing, as only their size and border count; whether one is opaque comes
    /// from the entry.
    /// </summary>
    static readonly Picture Panel = new(400, 300, _ => { });
    static readonly Picture Frame = new(80, 80, _ => { }) { Border = 20 };
    static readonly Picture Arm = new(50, 50, _ => { });
    static readonly TextureCache.Entry Opaque = new(1) { IsOpaque = true }, Clear = new(2);

    static Drawn At(Picture picture, float x, float y, TextureCache.Entry baked, Color? tint = null, bool additive = false, float turn = 0, Vector2? size = null)
    {
        var target = new Rect(0, 0, (size ?? picture.Size).X, (size ?? picture.Size).Y);
        var quad = new Quad(picture, target, Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(x, y), tint ?? Color.White, Screen.Bounds, additive);
        var pixels = target.Transform(quad.Transform);
        return new Drawn(quad, baked, pixels, Occlusion.CoverOf(quad, baked.IsOpaque, Matrix3x2.Identity, Screen.Bounds));
    }

    /// <summary>
    /// Must stay below the fields it uses, since static fields are set in the order they are
    /// written. The arm spans 200 to 250: the frame at 185 is solid only from 205, past its rim of
    /// 20, while the stretched one is solid from 120.
    /// </summary>
    static readonly Dictionary<string, (Drawn Above, bool Hides)> Covers = new()
    {
        ["an opaque panel"] = (At(Panel, 100, 100, Opaque), true),
        ["a panel with clear pixels"] = (At(Panel, 100, 100, Clear), false),
        ["an opaque panel faded"] = (At(Panel, 100, 100, Opaque, tint: new Color(1, 1, 1, 0.5f)), false),
        ["an opaque panel adding light"] = (At(Panel, 100, 100, Opaque, additive: true), false),
        ["an opaque panel turned"] = (At(Panel, 100, 100, Opaque, turn: 0.1f), false),
        ["an opaque panel off whole pixels"] = (At(Panel, 100.5f, 100, Opaque), true),
        ["a frame opaque within its rim, stretched"] = (At(Frame, 100, 100, Opaque, size: new Vector2(400, 300)), true),
        ["a frame whose rim reaches over the arm"] = (At(Frame, 185, 185, Opaque, size: new Vector2(200, 200)), false),
    };

    public static TheoryData<string> CoverNames => [.. Covers.Keys];

    [Theory]
    [MemberData(nameof(CoverNames))]
    public void An_arm_under_the_panel_is_hidden_only_where_the_panel_is_opaque_upright_and_untinted(string cover)
    {
        var (above, hides) = Covers[cover];
        List<Drawn> frame = [At(Arm, 200, 200, Opaque), above];
        Occlusion.Hide(frame);
        Assert.True(hides == (frame[0].Pixels.Width == 0), cover);
        Assert.Equal(above.Pixels, frame[1].Pixels);
    }

    [Fact]
    public void What_reaches_past_the_cover_or_lies_above_it_is_drawn()
    {
        // The first arm sticks out 10 pixels to the left of the panel, and the last lies on top of
        // it.
        List<Drawn> frame = [At(Arm, 90, 200, Opaque), At(Panel, 100, 100, Opaque), At(Arm, 200, 200, Opaque)];
        Occlusion.Hide(frame);
        Assert.All(frame, item => Assert.True(item.Pixels.Width > 0));
    }

    [Fact]
    public void An_area_is_drawn_from_the_topmost_quad_that_covers_it_whole()
    {
        // Both panels hold the area from 150 to 250, so the upper one, 1, is the answer; the arm
        // is clear and too small.
        List<Drawn> frame = [At(Panel, 0, 0, Opaque), At(Panel, 100, 100, Opaque), At(Arm, 200, 200, Clear)];
        Assert.Equal(1, Occlusion.Lowest(frame, new Rect(150, 150, 100, 100)));
        Assert.Equal(0, Occlusion.Lowest(frame, new Rect(10, 10, 50, 50)));
        // The edge of a whole-pixel quad is covered; a pixel past it is not.
        Assert.Equal(0, Occlusion.Lowest(frame, new Rect(0, 0, 400, 300)));
        Assert.Equal(-1, Occlusion.Lowest(frame, new Rect(0, 0, 401, 300)));
    }
}
