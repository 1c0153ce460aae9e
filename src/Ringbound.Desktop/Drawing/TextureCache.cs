using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ringbound.Desktop;

internal readonly record struct TextureKey(Picture Picture, int Width, int Height);

/// <summary>Bakes pictures on first use, off the frame thread, and lets go of textures that are no longer shown.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    // Six screens hold a panel and the scene under it at every stage; a picture past them is baked again when it returns.
    const int BudgetInScreens = 6;
    const int FleetingFrames = 60;

    // Past this many texts in a frame, threads bake them together. The glyphs come out of the font library one at a time,
    // so more threads gain little.
    const int ManyTexts = 8;
    static readonly ParallelOptions TextBakers = new() { MaxDegreeOfParallelism = 4 };

    // Half the processors stay free for the frames that are drawn meanwhile.
    readonly TaskFactory bakers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    readonly Dictionary<TextureKey, Entry> entries = [];
    readonly Dictionary<TextureKey, Task<(SKBitmap Bitmap, bool IsOpaque)>> baking = [];
    Atlas atlas = new();

    // A page made ahead, on a frame with time to spare: making one takes the driver as long as baking a dozen texts.
    nint sparePage;

    // Texts asked for in this frame, baked together once all are known.
    readonly List<TextureKey> texts = [];
    readonly HashSet<TextureKey> asked = [];

    // Stands in while a picture is baked at another size, as when the window is being resized.
    readonly Dictionary<Picture, Entry> newest = [];

    long frame;
    long bytes;
    int uploadedNow;

    public bool IsBaking => baking.Count > 0;

    /// <summary>The last frame took in no picture, and none is being baked.</summary>
    public bool WasCalm { get; private set; }

    /// <summary>Where baked pictures go. Baking can begin before there is one.</summary>
    public SDL_Renderer* Renderer { get; set; }

    public void Request(TextureKey key)
    {
        if (entries.ContainsKey(key) || baking.ContainsKey(key))
            return;
        if (key.Picture.IsFleeting && Renderer != null)
        {
            if (asked.Add(key))
                texts.Add(key);
        }
        else
        {
            StartBaking(key);
        }
    }

    /// <summary>Once a frame, after the requests: bakes and takes in the texts that they asked for.</summary>
    public void BakeTexts()
    {
        if (texts.Count >= ManyTexts)
        {
            BakeTextsTogether();
        }
        else
        {
            foreach (var key in texts)
                Upload(key, Bake(key), isOpaque: false);
        }
        texts.Clear();
        asked.Clear();
    }

    // A panel opens with dozens of texts, and its first frame waits for them all.
    void BakeTextsTogether()
    {
        var baked = new SKBitmap[texts.Count];
        Parallel.For(0, texts.Count, TextBakers, i => baked[i] = Bake(texts[i]));
        for (var i = 0; i < baked.Length; i++)
            Upload(texts[i], baked[i], isOpaque: false);
    }

    /// <summary>Once a frame, after the requests: takes in what is baked by now.</summary>
    public void Collect(TimeSpan patience)
    {
        if (IsBaking && patience > TimeSpan.Zero)
            Task.WaitAll([.. baking.Values], patience);
        foreach (var (key, work) in baking)
        {
            if (!work.IsCompleted)
                continue;
            baking.Remove(key);
            Upload(key, work.Result.Bitmap, work.Result.IsOpaque);
        }
    }

    /// <summary>Once a frame, after the drawing: lets go of old texts and, beyond the budget, of what was shown longest ago.</summary>
    /// <param name="held">What the renderer holds besides, and takes from the budget.</param>
    public void Trim(int width, int height, long held)
    {
        if (frame % FleetingFrames == 0)
            UnloadOldTexts();
        var budget = BudgetInScreens * 4L * width * height - held;
        if (bytes > budget)
            UnloadOldest(downTo: budget * 9 / 10);
        WasCalm = uploadedNow == 0 && !IsBaking;
        if (WasCalm && sparePage == 0 && atlas.Pages.Count > 0)
            sparePage = NewPage();
        uploadedNow = 0;
        frame++;
    }

    /// <summary>The texture to draw a picture from, or one of another size while it is baked at this one.</summary>
    public Entry? Find(TextureKey key)
    {
        var entry = entries.GetValueOrDefault(key) ?? newest.GetValueOrDefault(key.Picture);
        entry?.LastUsed = frame;
        return entry;
    }

    /// <summary>Every texture that holds a picture now, pages of the atlas included.</summary>
    internal IEnumerable<nint> Textures => entries.Values.Select(entry => entry.Texture).Distinct();

    /// <summary>
    /// The driver has lost what the textures held, as after a reset: each picture is baked again when it is next asked for.
    /// Work still being baked is kept, and taken in as it comes.
    /// </summary>
    public void Forget()
    {
        // Pictures in the atlas share its pages, and an emptied page may be the spare as well: each goes once.
        HashSet<nint> all = [.. entries.Values.Where(entry => entry.Slot is null).Select(entry => entry.Texture), .. atlas.Pages.Select(page => page.Texture), sparePage];
        all.Remove(0);
        foreach (var texture in all)
            SDL_DestroyTexture((SDL_Texture*)texture);
        entries.Clear();
        newest.Clear();
        atlas = new Atlas();
        (sparePage, bytes) = (0, 0);
    }

    public void Dispose() => Forget();

    /// <summary>A picture that goes in the atlas is baked with the rim it lies in there.</summary>
    static int RimOf(TextureKey key) => Atlas.Fits(key.Width, key.Height) ? Atlas.Rim : 0;

    static SKBitmap Bake(TextureKey key)
    {
        var rim = RimOf(key);
        var bitmap = key.Picture.Bake(key.Width, key.Height, rim);
        if (rim > 0)
            Atlas.Extrude(bitmap);
        return bitmap;
    }

    void StartBaking(TextureKey key) => baking[key] = bakers.StartNew(() =>
    {
        var bitmap = Bake(key);
        return (bitmap, IsOpaque(bitmap, RimOf(key) + (int)MathF.Ceiling(key.Picture.Border * key.Width / key.Picture.Size.X)));
    });

    /// <summary>Whether every pixel of a picture within its rim is opaque, so that it hides what lies under it.</summary>
    static bool IsOpaque(SKBitmap bitmap, int rim)
    {
        var (width, height) = (bitmap.Width - 2 * rim, bitmap.Height - 2 * rim);
        if (width <= 0 || height <= 0)
            return false;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = rim; row < rim + height; row++)
        {
            // Alpha is the high byte of each little-endian pixel, whichever order the colours come in.
            foreach (var pixel in pixels.Slice(row * bitmap.Width + rim, width))
            {
                if (pixel < 0xFF000000)
                    return false;
            }
        }
        return true;
    }

    void Upload(TextureKey key, SKBitmap bitmap, bool isOpaque)
    {
        if (bitmap.Width > key.Width)
        {
            UploadToAtlas(key, bitmap);
            return;
        }
        using (bitmap)
        {
            var texture = NewTexture(bitmap.Width, bitmap.Height);
            SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
            newest[key.Picture] = entries[key] = new Entry((nint)texture) { Key = key, LastUsed = frame, IsOpaque = isOpaque };
            bytes += bitmap.ByteCount;
            uploadedNow++;
        }
    }

    void UploadToAtlas(TextureKey key, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var slot = atlas.Place(key.Width, key.Height);
            if (slot.Page.Texture == 0)
                (slot.Page.Texture, sparePage) = (sparePage != 0 ? sparePage : NewPage(), 0);
            var area = new SDL_Rect { x = slot.X, y = slot.Y, w = slot.Width, h = slot.Height };
            SDL_UpdateTexture((SDL_Texture*)slot.Page.Texture, &area, bitmap.GetPixels(), bitmap.RowBytes);
            newest[key.Picture] = entries[key] = new Entry(slot.Page.Texture) { Key = key, LastUsed = frame, Slot = slot, Source = slot.Source };
            bytes += 4L * key.Width * key.Height;
            uploadedNow++;
        }
    }

    /// <summary>A page whose memory the driver has taken already, so that the first pictures put there do not wait for it.</summary>
    nint NewPage()
    {
        var page = NewTexture(Atlas.PageWidth, Atlas.PageHeight);
        var blank = NativeMemory.AllocZeroed(4 * Atlas.PageWidth * Atlas.PageHeight);
        SDL_UpdateTexture(page, null, (nint)blank, 4 * Atlas.PageWidth);
        NativeMemory.Free(blank);
        return (nint)page;
    }

    SDL_Texture* NewTexture(int width, int height)
    {
        var texture = SDL_CreateTexture(Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        Sdl.Check(texture != null, "a picture cannot be uploaded");
        SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }

    void UnloadOldTexts()
    {
        foreach (var (key, entry) in entries)
        {
            if (key.Picture.IsFleeting && frame - entry.LastUsed > FleetingFrames)
                Unload(key);
        }
    }

    void UnloadOldest(long downTo)
    {
        // Sorted as a list of the entries themselves: a query over the keys, which are values, would be compiled on the frame
        // that first needs it.
        List<Entry> old = [];
        foreach (var (_, entry) in entries)
        {
            if (entry.LastUsed < frame)
                old.Add(entry);
        }
        old.Sort(static (one, other) => one.LastUsed.CompareTo(other.LastUsed));
        foreach (var entry in old)
        {
            if (bytes > downTo)
                Unload(entry.Key);
        }
        Task.Run(NativeHeap.ReturnFreeMemory);
    }

    void Unload(TextureKey key)
    {
        entries.Remove(key, out var entry);
        if (newest.GetValueOrDefault(key.Picture) == entry)
            newest.Remove(key.Picture);
        if (entry!.Slot is not { } slot)
            SDL_DestroyTexture((SDL_Texture*)entry.Texture);
        else if (atlas.Free(slot))
            LetGoOf(slot.Page.Texture);
        bytes -= 4L * key.Width * key.Height;
    }

    /// <summary>An emptied page is kept as the spare where there is none.</summary>
    void LetGoOf(nint page)
    {
        if (sparePage == 0)
            sparePage = page;
        else
            SDL_DestroyTexture((SDL_Texture*)page);
    }

    /// <summary>One upload: a texture handle may come back for another picture once this one is gone, or be shared.</summary>
    internal sealed class Entry(nint texture)
    {
        public nint Texture => texture;

        /// <summary>What the texture was baked for.</summary>
        public TextureKey Key { get; init; }

        public long LastUsed { get; set; }

        /// <summary>Every pixel of the picture, within its rim where it has one, is opaque.</summary>
        public bool IsOpaque { get; init; }

        /// <summary>Where in the texture the picture lies, as a fraction of it.</summary>
        public Rect Source { get; init; } = new(0, 0, 1, 1);

        /// <summary>Its place in the atlas, where it shares a texture.</summary>
        public Atlas.Slot? Slot { get; init; }
    }
}
