using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Ringbound.Desktop;

/// <summary>
/// Where small pictures lie in shared textures. A crowd is hundreds of small pictures and a panel opens with dozens of
/// texts, and software OpenGL copies its whole drawing state at every texture switch, so pictures that share a page also
/// share the draw calls that <see cref="Batches"/> makes. Each page is cut into rows, each for pictures of about one height,
/// and a row into slots from left to right.
/// </summary>
internal sealed class Atlas
{
    public const int PageWidth = 1024;
    public const int PageHeight = 512;

    /// <summary>
    /// A rim around each picture that repeats its edge, so that filtering at the edge finds what it would find in a texture
    /// of its own, and never a neighbour.
    /// </summary>
    public const int Rim = 1;

    // Rows come in steps, so that pictures of slightly different heights share them.
    const int RowStep = 8;

    // A taller picture would leave most of its row empty: it has a texture of its own.
    const int TallestRow = PageHeight / 4;

    readonly List<Page> pages = [];

    public IReadOnlyList<Page> Pages => pages;

    /// <summary>Whether a picture of this many pixels, without its rim, goes in a page.</summary>
    public static bool Fits(int width, int height) => width + 2 * Rim <= PageWidth && RowOf(height) <= TallestRow;

    /// <summary>A slot for a picture that <see cref="Fits"/>, in a page made for it where no other has room.</summary>
    public Slot Place(int width, int height)
    {
        var (outerWidth, rowHeight) = (width + 2 * Rim, RowOf(height));
        foreach (var page in pages)
        {
            if (page.Place(outerWidth, height + 2 * Rim, rowHeight) is { } slot)
                return slot;
        }
        var added = new Page();
        pages.Add(added);
        return added.Place(outerWidth, height + 2 * Rim, rowHeight)!;
    }

    /// <summary>
    /// Fills the rim of a picture baked with one: each edge pixel is repeated outwards, as a texture's edge is when
    /// filtering reaches past it.
    /// </summary>
    public static unsafe void Extrude(SKBitmap bitmap)
    {
        // The rim is one pixel wide.
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes / 4);
        var pixels = (uint*)bitmap.GetPixels();
        for (var y = 1; y < height - 1; y++)
        {
            var row = pixels + y * stride;
            row[0] = row[1];
            row[width - 1] = row[width - 2];
        }
        Unsafe.CopyBlock(pixels, pixels + stride, (uint)width * 4);
        Unsafe.CopyBlock(pixels + (height - 1) * stride, pixels + (height - 2) * stride, (uint)width * 4);
    }

    /// <summary>Gives a slot back. True where that left its page empty and the page is gone: its texture can go too.</summary>
    public bool Free(Slot slot)
    {
        var page = slot.Page;
        page.Free(slot);
        // One page stays, so that texts that come and go do not make and destroy a texture each time.
        if (page.IsEmpty && pages.Count > 1)
            return pages.Remove(page);
        return false;
    }

    static int RowOf(int height) => (height + 2 * Rim + RowStep - 1) / RowStep * RowStep;

    /// <summary>A picture's place, rim included, in pixels of its page.</summary>
    internal sealed class Slot(Page page, Row row, int x, int width, int height)
    {
        public Page Page => page;

        public Row Row => row;

        public int X => x;

        public int Y => row.Y;

        public int Width => width;

        /// <summary>Changes only while the row is empty.</summary>
        public int Height { get; set; } = height;

        /// <summary>The picture within its rim, as a fraction of its page.</summary>
        public Rect Source => new((X + Rim) / (float)PageWidth, (Y + Rim) / (float)PageHeight, (Width - 2 * Rim) / (float)PageWidth, (Height - 2 * Rim) / (float)PageHeight);
    }

    internal sealed class Page
    {
        readonly List<Row> rows = [];
        int top;
        int count;

        /// <summary>The texture that holds the page, once there is one.</summary>
        public nint Texture { get; set; }

        public bool IsEmpty => count == 0;

        public Slot? Place(int width, int height, int rowHeight)
        {
            // A row a little taller takes the picture too, so that pictures of many heights do not each open a row.
            Row? best = null;
            foreach (var row in rows)
            {
                if (!row.IsEmpty && row.Height >= rowHeight && row.Height <= rowHeight + Math.Max(RowStep, rowHeight / 4) && row.Height < (best?.Height ?? int.MaxValue) && row.HasRoom(width))
                    best = row;
            }
            best ??= Open(rowHeight);
            return best is null ? null : Add(new Slot(this, best, best.Take(width)!.Value, width, height));
        }

        public void Free(Slot slot)
        {
            slot.Row.Give(slot.X, slot.Width);
            count--;
            if (!slot.Row.IsEmpty)
                return;
            // An emptied row joins the empty rows beside it, and at the bottom gives its room back to the page.
            var at = rows.IndexOf(slot.Row);
            if (at + 1 < rows.Count && rows[at + 1].IsEmpty)
            {
                slot.Row.Height += rows[at + 1].Height;
                rows.RemoveAt(at + 1);
            }
            if (at > 0 && rows[at - 1].IsEmpty)
            {
                rows[at - 1].Height += slot.Row.Height;
                rows.RemoveAt(at--);
            }
            if (at == rows.Count - 1)
            {
                top -= rows[at].Height;
                rows.RemoveAt(at);
            }
        }

        /// <summary>A row of this height: the smallest empty one that is tall enough, cut to size, or a new one below the rest.</summary>
        Row? Open(int height)
        {
            Row? empty = null;
            foreach (var row in rows)
            {
                if (row.IsEmpty && row.Height >= height && row.Height < (empty?.Height ?? int.MaxValue))
                    empty = row;
            }
            if (empty is not null)
            {
                if (empty.Height > height)
                    rows.Insert(rows.IndexOf(empty) + 1, new Row(empty.Y + height, empty.Height - height));
                empty.Height = height;
                return empty;
            }
            if (top + height > PageHeight)
                return null;
            var added = new Row(top, height);
            rows.Add(added);
            top += height;
            return added;
        }

        Slot Add(Slot slot)
        {
            count++;
            return slot;
        }
    }

    internal sealed class Row(int y, int height)
    {
        // The free stretches, from left to right, none touching the next.
        readonly List<(int X, int Width)> free = [(0, PageWidth)];

        public int Y => y;

        /// <summary>Changes only while the row is empty.</summary>
        public int Height { get; set; } = height;

        public bool IsEmpty => free is [(0, PageWidth)];

        public bool HasRoom(int width) => free.Exists(stretch => stretch.Width >= width);

        /// <summary>The left end of the first free stretch that takes <paramref name="width"/>, now taken.</summary>
        public int? Take(int width)
        {
            for (var i = 0; i < free.Count; i++)
            {
                var (x, room) = free[i];
                if (room < width)
                    continue;
                if (room == width)
                    free.RemoveAt(i);
                else
                    free[i] = (x + width, room - width);
                return x;
            }
            return null;
        }

        public void Give(int x, int width)
        {
            var at = 0;
            while (at < free.Count && free[at].X < x)
                at++;
            free.Insert(at, (x, width));
            // Joined with its neighbours where they touch, so that a wider picture fits where two narrow ones were.
            if (at + 1 < free.Count && free[at].X + free[at].Width == free[at + 1].X)
            {
                free[at] = (free[at].X, free[at].Width + free[at + 1].Width);
                free.RemoveAt(at + 1);
            }
            if (at > 0 && free[at - 1].X + free[at - 1].Width == free[at].X)
            {
                free[at - 1] = (free[at - 1].X, free[at - 1].Width + free[at].Width);
                free.RemoveAt(at);
            }
        }
    }
}
