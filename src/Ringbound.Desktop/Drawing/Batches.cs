namespace Ringbound.Desktop;

/// <summary>
/// Puts a frame's quads into as few draw calls as their order allows. Each texture switch costs the driver a call, and a
/// crowd is hundreds of small pictures in turn, so a quad joins an earlier call of its texture and clip wherever nothing
/// drawn since then touches its pixels: quads that share a pixel are still drawn in their order, so the frame is the same.
/// </summary>
internal sealed class Batches
{
    // How far back a quad looks for a call to join; past it, looking costs more than the call it saves.
    const int Reach = 48;

    readonly List<Batch> batches = [];
    readonly Stack<Batch> spare = [];
    readonly Dictionary<(nint Texture, Rect Clip), int> lastOf = [];

    /// <summary>The calls in the order they are made.</summary>
    public IReadOnlyList<Batch> All => batches;

    public void Clear()
    {
        foreach (var batch in batches)
        {
            batch.Items.Clear();
            spare.Push(batch);
        }
        batches.Clear();
        lastOf.Clear();
    }

    /// <summary>Adds the quad numbered <paramref name="item"/>, which touches <paramref name="pixels"/> and no others.</summary>
    public void Add(int item, nint texture, Rect clip, Rect pixels)
    {
        var key = (texture, clip);
        if (lastOf.TryGetValue(key, out var last) && batches.Count - last <= Reach && !IsTouchedAfter(last, pixels))
        {
            var joined = batches[last];
            joined.Items.Add((item, pixels));
            joined.Bounds = Union(joined.Bounds, pixels);
            return;
        }
        var batch = spare.Count > 0 ? spare.Pop() : new Batch();
        (batch.Texture, batch.Clip, batch.Bounds) = (texture, clip, pixels);
        batch.Items.Add((item, pixels));
        lastOf[key] = batches.Count;
        batches.Add(batch);
    }

    bool IsTouchedAfter(int index, Rect pixels)
    {
        for (var i = index + 1; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!batch.Bounds.Overlaps(pixels))
                continue;
            foreach (var item in batch.Items)
            {
                if (item.Pixels.Overlaps(pixels))
                    return true;
            }
        }
        return false;
    }

    static Rect Union(Rect a, Rect b)
    {
        var (left, top) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new Rect(left, top, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - top);
    }

    /// <summary>One draw call: quads of one texture, within one clip, in the order they are drawn.</summary>
    internal sealed class Batch
    {
        public nint Texture;
        public Rect Clip;
        public Rect Bounds;
        public readonly List<(int Item, Rect Pixels)> Items = [];
    }
}
