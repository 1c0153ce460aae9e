namespace Ringbound.Desktop;

/// <summary>
/// Finds out whether the window's back buffer still holds a frame once it is presented, as a software rasteriser's
/// single buffer does. Where it does, the next frame is drawn over it in place and nothing is copied. No portable call
/// tells, so on a frame that changes a patch of the window the patch is read before drawing, before presenting and after:
/// once a few such frames have kept what they drew, the buffer is trusted, and it is still looked at now and then. A
/// buffer found once not to keep its frame is never trusted again. A new size, a restore, a show or another display may
/// give the window other buffers, so then it must prove itself again.
/// </summary>
/// <param name="read">The pixels of an area of the window's back buffer, or null where they cannot be read.</param>
internal sealed class BackBuffer(Func<Rect, byte[]?> read)
{
    /// <summary>The side of the patch that is read, in pixels.</summary>
    public const int Side = 32;

    /// <summary>Frames that must keep what they drew before the buffer is trusted.</summary>
    public const int Needed = 5;

    /// <summary>A trusted buffer is looked at again once in this many frames that change something.</summary>
    public const int Every = 60;

    int kept, sinceLook;
    bool isRuledOut;
    (Rect Patch, byte[] Before, byte[]? Drawn)? look;

    public bool IsTrusted => !isRuledOut && kept >= Needed;

    /// <summary>The window may have other buffers now: they are trusted once they too have kept a few frames.</summary>
    public void Doubt()
    {
        kept = sinceLook = 0;
        look = null;
    }

    /// <summary>Before a frame is drawn into the window that changes <paramref name="changed"/>, with the window as the target.</summary>
    public void BeforeDrawing(IReadOnlyList<Rect> changed)
    {
        look = null;
        if (isRuledOut || changed.Count == 0 || IsTrusted && ++sinceLook < Every)
            return;
        sinceLook = 0;
        var largest = changed.MaxBy(rect => rect.Width * rect.Height);
        var (width, height) = (MathF.Min(Side, largest.Width), MathF.Min(Side, largest.Height));
        var patch = new Rect(
            MathF.Floor(largest.X + (largest.Width - width) / 2),
            MathF.Floor(largest.Y + (largest.Height - height) / 2),
            width,
            height);
        if (width < 1 || height < 1)
            return;
        look = read(patch) is { } before ? (patch, before, null) : null;
        isRuledOut = look == null;
    }

    /// <summary>Once the frame is drawn into the window, before it is presented.</summary>
    public void BeforePresenting()
    {
        if (look is { } watched)
        {
            look = read(watched.Patch) is { } drawn ? watched with { Drawn = drawn } : null;
            isRuledOut = look == null;
        }
    }

    /// <summary>Once the frame is presented. False where a trusted buffer was found not to have kept it.</summary>
    public bool AfterPresenting()
    {
        if (look is not (var patch, var before, { } drawn))
            return true;
        look = null;
        // A frame that left the patch as it was tells nothing.
        if (before.AsSpan().SequenceEqual(drawn))
            return true;
        if (read(patch) is { } after && after.AsSpan().SequenceEqual(drawn))
        {
            kept++;
            return true;
        }
        var wasTrusted = IsTrusted;
        isRuledOut = true;
        return !wasTrusted;
    }
}
