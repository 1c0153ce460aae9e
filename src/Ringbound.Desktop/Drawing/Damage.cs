namespace Ringbound.Desktop;

/// <summary>
/// One quad as it went to the screen: with the upload it was drawn from, the whole pixels it can touch (none where others
/// hide it) and those it fills with opaque colour.
/// </summary>
internal readonly record struct Drawn(Quad Quad, TextureCache.Entry Baked, Rect Pixels, Rect Cover = default);

/// <summary>
/// The parts of the screen that differ between two frames, as a few rectangles of whole pixels. A quad that stays the same,
/// in the same place among the others, changes nothing; any other quad changes what lies under it, then and now.
/// </summary>
internal sealed class Damage
{
    // Past this many rectangles, drawing one more quad twice costs less than another pass over the frame.
    const int MostRects = 4;

    readonly List<Rect> rects = [];

    public IReadOnlyList<Rect> Rects => rects;

    public float Area => rects.Sum(rect => rect.Width * rect.Height);

    public void Find(List<Drawn> before, List<Drawn> now)
    {
        rects.Clear();
        var head = 0;
        while (head < before.Count && head < now.Count && before[head] == now[head])
            head++;
        var tail = 0;
        while (tail < before.Count - head && tail < now.Count - head && before[^(tail + 1)] == now[^(tail + 1)])
            tail++;
        var (oldEnd, newEnd) = (before.Count - tail, now.Count - tail);
        if (oldEnd - head == newEnd - head)
        {
            // The same number in between: only those that changed in their place.
            for (var i = head; i < newEnd; i++)
            {
                if (before[i] != now[i])
                    Add(before[i].Pixels).Add(now[i].Pixels);
            }
            return;
        }
        // Quads came or went, so the order of those in between may have changed too.
        for (var i = head; i < oldEnd; i++)
            Add(before[i].Pixels);
        for (var i = head; i < newEnd; i++)
            Add(now[i].Pixels);
    }

    Damage Add(Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return this;
        for (var i = 0; i < rects.Count; i++)
        {
            if (!rects[i].Overlaps(rect))
                continue;
            // Joined, the two may now reach a third.
            var joined = Union(rects[i], rect);
            rects.RemoveAt(i);
            return Add(joined);
        }
        if (rects.Count < MostRects)
        {
            rects.Add(rect);
            return this;
        }
        var cheapest = Enumerable.Range(0, rects.Count).MinBy(i => Area(Union(rects[i], rect)) - Area(rects[i]));
        var grown = Union(rects[cheapest], rect);
        rects.RemoveAt(cheapest);
        return Add(grown);

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    static Rect Union(Rect a, Rect b)
    {
        var start = Vector2.Min(a.Position, b.Position);
        return new Rect(start, Vector2.Max(a.Position + a.Size, b.Position + b.Size) - start);
    }
}
