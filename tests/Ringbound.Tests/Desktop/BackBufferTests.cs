/*
 * Tests how BackBuffer finds out whether a window's back buffer still holds the frame after it is
 * presented, with no real window involved. The nested Window models the buffer as one byte and
 * lets a function decide what presenting leaves in it. Its Frame method runs the three calls in
 * the order of a real frame: before drawing, before presenting and after presenting. The reads it
 * counts show when BackBuffer looks.
 */
using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class BackBufferTests
{
    /// <summary>
    /// Its centre is (250, 317); the patch asked for below starts 16 pixels to the left of and
    /// above that.
    /// </summary>
    static readonly Rect[] Boxer = [new(100, 100, 300, 434)];

    /// <summary>A window whose back buffer, once presented, holds what <c>afterPresenting</c> makes of what it held and what was drawn.</summary>
    sealed class Window
    {
        public byte Back;
        public int Reads;
        public readonly BackBuffer Buffer;
        readonly Func<byte, byte, byte> afterPresenting;
        byte before;

        public Window(Func<byte, byte, byte> afterPresenting, bool isReadable = true)
        {
            this.afterPresenting = afterPresenting;
            Buffer = new BackBuffer(patch =>
            {
                Reads++;
                // The middle of the largest area that the frame changes.
                Assert.Equal(new Rect(234, 301, BackBuffer.Side, BackBuffer.Side), patch);
                return isReadable ? [Back] : null;
            });
        }

        /// <summary>Draws a frame that leaves <see cref="Back"/> as <paramref name="drawn"/>; false where it was lost.</summary>
        public bool Frame(byte drawn)
        {
            Buffer.BeforeDrawing(Boxer);
            // Kept before it is overwritten, so that a swapping buffer can bring the earlier frame
            // back.
            before = Back;
            Back = drawn;
            Buffer.BeforePresenting();
            Back = afterPresenting(before, drawn);
            return Buffer.AfterPresenting();
        }
    }

    [Fact]
    public void A_buffer_that_keeps_each_changed_frame_is_trusted_after_a_few_and_then_looked_at_now_and_then()
    {
        var window = new Window((_, drawn) => drawn);
        // The byte starts at 0 and each frame draws another value, so every one of these frames
        // counts, and they stop one short of trust.
        for (var frame = 1; frame < BackBuffer.Needed; frame++)
            Assert.True(window.Frame((byte)frame));
        Assert.False(window.Buffer.IsTrusted);
        // A frame that leaves the patch as it was tells nothing.
        window.Frame((byte)(BackBuffer.Needed - 1));
        Assert.False(window.Buffer.IsTrusted);
        window.Frame(BackBuffer.Needed);
        Assert.True(window.Buffer.IsTrusted);

        var reads = window.Reads;
        // The values alternate, so the patch does change; it is trust that keeps the reads from
        // rising.
        for (var frame = 1; frame < BackBuffer.Every; frame++)
            window.Frame((byte)(frame % 2));
        Assert.Equal(reads, window.Reads);
        window.Frame(7);
        Assert.Equal(reads + 3, window.Reads);
    }

    public static TheoryData<string> Buffers => ["swapped", "cleared", "unreadable"];

    [Theory]
    [MemberData(nameof(Buffers))]
    public void A_buffer_that_does_not_keep_the_frame_is_never_trusted_nor_read_again(string kind)
    {
        var window = kind switch
        {
            "swapped" => new Window((before, _) => before),
            "cleared" => new Window((_, _) => 0),
            _ => new Window((_, drawn) => drawn, isReadable: false),
        };
        // Frame stays true although two of the kinds lose the frame, because a loss is told only
        // once the buffer was trusted.
        for (var frame = 1; frame <= 3 * BackBuffer.Needed; frame++)
            Assert.True(window.Frame((byte)frame));
        Assert.False(window.Buffer.IsTrusted);
        Assert.InRange(window.Reads, 1, 3);
    }

    [Fact]
    public void A_trusted_buffer_found_not_to_keep_the_frame_says_so_and_is_trusted_no_more()
    {
        var keeps = true;
        var window = new Window((before, drawn) => keeps ? drawn : before);
        var frame = 0;
        for (; frame < BackBuffer.Needed; frame++)
            window.Frame((byte)(frame + 1));
        Assert.True(window.Buffer.IsTrusted);
        keeps = false;
        // The loss goes unnoticed until the next look, which falls within this many frames. Trust
        // ends there, so it is told once.
        var lost = Enumerable.Range(0, BackBuffer.Every).Count(_ => !window.Frame((byte)++frame));
        Assert.Equal(1, lost);
        Assert.False(window.Buffer.IsTrusted);
    }
}
