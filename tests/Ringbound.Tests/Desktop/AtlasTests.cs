/*
 * Pins down how small pictures are packed into shared texture pages and drawn from them. The atlas
 * tests need no window: Place hands out a slot, rim included, in a row of some page, and Free
 * gives it back, returning true when the page was dropped with it. Exact positions are checked
 * first, then a long random run checks that slots stay apart. The last class draws through a real
 * window and compares the captured frame with each picture baked alone.
 */
using Ringbound.Desktop;
using SkiaSharp;

namespace Ringbound.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void Texts_of_one_height_share_a_row_and_a_full_page_spills_into_another()
    {
        var atlas = new Atlas();
        var first = atlas.Place(100, 20);
        var second = atlas.Place(100, 21);
        var taller = atlas.Place(100, 40);
        // The slot counts the rim of one pixel on each side, so 100 by 20 becomes 102 by 22.
        Assert.Equal((0, 0, 102, 22), (first.X, first.Y, first.Width, first.Height));
        Assert.Equal((102, 0), (second.X, second.Y));
        // Rows of 24 pixels: 20 and 21 pixels of text with their rims both fit one.
        Assert.Equal((0, 24), (taller.X, taller.Y));

        // Ten texts of 100 pixels fill a row of 1,024, and ten rows of 48 the rest of the page: the hundredth goes in a new one.
        var many = Enumerable.Range(0, 100).Select(_ => atlas.Place(100, 40)).ToList();
        // The taller text already holds the first place of those hundred, so 99 of the new ones
        // fit. The rows then reach down to 24 + 10 x 48 = 504.
        Assert.Equal(2, atlas.Pages.Count);
        Assert.All(many.Take(many.Count - 1), slot => Assert.Same(atlas.Pages[0], slot.Page));
        Assert.Same(atlas.Pages[1], many[^1].Page);

        // The emptied second page goes with its last text; the first stays for as long as the atlas does.
        Assert.True(atlas.Free(many[^1]));
        Assert.Single(atlas.Pages);
        // Even the last of these, which empties the first page, must return false, since that page
        // is kept.
        foreach (var slot in many.SkipLast(1).Append(first).Append(second).Append(taller))
            Assert.False(atlas.Free(slot));
        Assert.True(atlas.Pages[0].IsEmpty);
    }

    [Fact]
    public void Freed_neighbours_take_a_wider_text_and_emptied_rows_take_another_height()
    {
        var atlas = new Atlas();
        // With their rims the slots are 202, 302 and 202 wide and start at 0, 202 and 504.
        var (a, b, c) = (atlas.Place(200, 20), atlas.Place(300, 20), atlas.Place(200, 20));
        atlas.Free(b);
        atlas.Free(a);
        // It needs 482 pixels, more than either gap alone, so it fits before c only if the two are
        // joined into one of 504. They are freed right one first, so joining must also work
        // towards the right.
        var wide = atlas.Place(480, 20);
        Assert.Equal((0, 0), (wide.X, wide.Y));
        Assert.Equal(504, c.X);

        atlas.Free(wide);
        atlas.Free(c);
        // It needs 62 pixels of height, so the emptied row of 24 must give up its height for this
        // to land at the top.
        var other = atlas.Place(50, 60);
        Assert.Equal((0, 0), (other.X, other.Y));

        // A row emptied above one still in use is cut to the height that needs it, and what is left takes another.
        var below = atlas.Place(1000, 20);
        Assert.Equal(64, below.Y);
        atlas.Free(other);
        // The row of 64 is cut to 32 for the first text. The second needs 28 and shares that row,
        // 502 + 502 being within 1,024, and the third is too wide to join them and takes the 32
        // left below.
        var (cut, beside, next) = (atlas.Place(500, 30), atlas.Place(500, 26), atlas.Place(1000, 28));
        Assert.Equal((0, 0, 502, 0, 32), (cut.Y, cut.X, beside.X, beside.Y, next.Y));
        foreach (var slot in new[] { cut, beside, next, below })
            atlas.Free(slot);
        // The rows in use ended at 64 + 24 = 88, but this text needs 102, so all of them must
        // merge with the unused space beneath.
        Assert.Equal(0, atlas.Place(1000, 100).Y);
    }

    [Fact]
    public void Texts_that_come_and_go_never_share_a_pixel()
    {
        // The fixed seed makes a failure come back in the same turn.
        var random = new Random(21);
        var atlas = new Atlas();
        List<Atlas.Slot> live = [];
        for (var turn = 0; turn < 4000; turn++)
        {
            if (live.Count > 0 && random.Next(3) == 0)
            {
                var gone = live[random.Next(live.Count)];
                live.Remove(gone);
                atlas.Free(gone);
                continue;
            }
            var (width, height) = (random.Next(1, 600), random.Next(1, 100));
            Assert.True(Atlas.Fits(width, height));
            var slot = atlas.Place(width, height);
            Assert.Equal((width + 2, height + 2), (slot.Width, slot.Height));
            Assert.True(slot.X >= 0 && slot.Y >= 0 && slot.X + slot.Width <= Atlas.PageWidth && slot.Y + slot.Height <= Atlas.PageHeight);
            // Equal coordinates on different pages are no clash, so the page is compared first.
            // The areas include the rims, which may not be shared either.
            Assert.DoesNotContain(live, other => other.Page == slot.Page && Area(other).Overlaps(Area(slot)));
            live.Add(slot);
        }
        Assert.Contains(atlas.Pages, page => !page.IsEmpty);

        static Rect Area(Atlas.Slot slot) => new(slot.X, slot.Y, slot.Width, slot.Height);
    }

    [Fact]
    public void The_rim_repeats_the_pictures_edge_as_a_texture_of_its_own_does_when_filtered_past_it()
    {
        var picture = new Picture(3, 2, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, 1, 2, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(1, 0, 9, 1, paint);
        });
        using var baked = picture.Bake(3, 2, Atlas.Rim);
        Atlas.Extrude(baked);
        // Inside the ring lie RBB over R and two clear pixels. The ring copies the nearest inner
        // pixel, corners and transparent ones included.
        string[] expected =
        [
            "RRBBB",
            "RRBBB",
            "RR___",
            "RR___",
        ];
        Assert.Equal(expected, Enumerable.Range(0, 4).Select(y => string.Concat(Enumerable.Range(0, 5).Select(x => baked.GetPixel(x, y) switch
        {
            { Red: 255, Alpha: 255 } => 'R',
            { Blue: 255, Alpha: 255 } => 'B',
            { Alpha: 0 } => '_',
            _ => '?',
        }))));
    }

    /// <summary>
    /// The limits leave room for the rim: 1022 + 2 fills the width of 1,024, and 126 + 2 gives a
    /// height of 128.
    /// </summary>
    [Theory]
    [InlineData(1022, 20, true)]
    [InlineData(1023, 20, false)]
    [InlineData(100, 126, true)]
    [InlineData(100, 127, false)]
    public void A_text_too_wide_or_too_tall_for_a_page_has_a_texture_of_its_own(int width, int height, bool fits) =>
        Assert.Equal(fits, Atlas.Fits(width, height));
}

[Collection(WindowLayer.Name)]
public sealed class TextsOnScreenTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after the test method, whose own using has closed the window by then.
    /// </summary>
    public void Dispose() => Sdl.Stop();

    [OnDisplayFact]
    public void Many_texts_take_one_call_and_each_is_drawn_as_it_was_baked()
    {
        using var window = new GameWindow();
        // Each fills its picture to the edge and reaches past it, as a glyph's outline can.
        var pictures = Enumerable.Range(0, 40).Select(i => new Picture(60 + i, 18 + i % 3, canvas =>
        {
            using var paint = new SKPaint { Color = new SKColor((byte)(40 + 5 * i), (byte)(250 - 5 * i), (byte)(17 * i), (byte)(120 + 3 * i)), IsAntialias = true };
            canvas.DrawRect(-4, -4, 80 + i, 30, paint);
            paint.Color = SKColors.White;
            canvas.DrawCircle(12.3f, 9.7f, 6.5f, paint);
        })
        { IsFleeting = true }).ToList();
        // The cells are 150 by 60 and the largest picture is 99 by 20, so no two quads overlap and
        // each can be compared alone.
        List<Quad> quads = [.. pictures.Select((picture, i) => new Quad(
            picture, new Rect(10 + i % 8 * 150, 40 + i / 8 * 60, picture.Size.X, picture.Size.Y), Matrix3x2.Identity, Color.White, Screen.Bounds, Additive: false))];
        // The loop below takes target coordinates as pixels of the frame, which needs the scale of
        // a window of the screen's own size.
        Assert.Equal(Viewport.Fit((int)Screen.Width, (int)Screen.Height).Scale, window.Viewport.Scale);

        using var frame = window.Capture(quads);
        Assert.Equal(1, window.Calls);
        var shown = frame.GetPixelSpan();
        foreach (var quad in quads)
        {
            using var baked = quad.Picture.Bake((int)quad.Picture.Size.X, (int)quad.Picture.Size.Y);
            var pixels = baked.GetPixelSpan();
            for (var y = 0; y < baked.Height; y++)
            {
                for (var x = 0; x < baked.Width; x++)
                {
                    // Premultiplied over black, a pixel's colours are the baked ones.
                    var (want, got) = (4 * (y * baked.Width + x), 4 * ((int)quad.Target.Y + y) * frame.Width + 4 * ((int)quad.Target.X + x));
                    // Pixels take four bytes and only the first three are compared: the baked
                    // alpha runs below 255, so it need not match that of the frame.
                    Assert.True(pixels.Slice(want, 3).SequenceEqual(shown.Slice(got, 3)), $"{quad.Picture.Size} at {x}, {y}");
                }
            }
        }
    }
}
