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

    // Half the processors stay free for the frames that are drawn meanwhile.
    readonly TaskFactory bakers = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(2, Environment.ProcessorCount / 2)).ConcurrentScheduler);

    readonly Dictionary<TextureKey, Entry> entries = [];
    readonly Dictionary<TextureKey, Task<(SKBitmap Bitmap, bool IsOpaque)>> baking = [];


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
            Upload(key, key.Picture.Bake(key.Width, key.Height), isOpaque: false);
        else
            StartBaking(key);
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

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Unload(key);
    }

    void StartBaking(TextureKey key) => baking[key] = bakers.StartNew(() =>
    {
        var bitmap = key.Picture.Bake(key.Width, key.Height);
        return (bitmap, IsOpaque(bitmap, (int)MathF.Ceiling(key.Picture.Border * key.Width / key.Picture.Size.X)));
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
        using (bitmap)
        {
            var texture = SDL_CreateTexture(Renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
            Sdl.Check(texture != null, "a picture cannot be uploaded");
            SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetTextureScaleMode(texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            newest[key.Picture] = entries[key] = new Entry((nint)texture) { Key = key, LastUsed = frame, IsOpaque = isOpaque };
            bytes += bitmap.ByteCount;
            uploadedNow++;
        }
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
        SDL_DestroyTexture((SDL_Texture*)entry!.Texture);
        bytes -= 4L * key.Width * key.Height;
    }

    /// <summary>One upload: a texture handle may come back for another picture once this one is gone.</summary>
    internal sealed class Entry(nint texture)
    {
        public nint Texture => texture;

        /// <summary>What the texture was baked for.</summary>
        public TextureKey Key { get; init; }

        public long LastUsed { get; set; }

        /// <summary>Every pixel of the picture, within its rim where it has one, is opaque.</summary>
        public bool IsOpaque { get; init; }
    }
}
