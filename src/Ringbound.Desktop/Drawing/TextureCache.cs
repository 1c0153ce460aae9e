using Raylib_cs;
using SkiaSharp;

namespace Ringbound.Desktop;

internal readonly record struct TextureKey(Picture Picture, int Width, int Height);

/// <summary>Bakes pictures on first use, off the frame thread, and lets go of textures that are no longer shown.</summary>
internal sealed class TextureCache : IDisposable
{
    const long BudgetBytes = 64 << 20;
    const int FleetingFrames = 60;

    readonly Dictionary<TextureKey, Entry> entries = [];
    readonly Dictionary<TextureKey, Task<SKBitmap>> baking = [];

    // Stands in while a picture is baked at another size, as when the window is being resized.
    readonly Dictionary<Picture, Entry> newest = [];

    long frame;
    long bytes;

    public static unsafe Raylib_cs.Image AsImage(SKBitmap bitmap) => new()
    {
        Data = (void*)bitmap.GetPixels(),
        Width = bitmap.Width,
        Height = bitmap.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    public void Request(TextureKey key)
    {
        if (entries.ContainsKey(key) || baking.ContainsKey(key))
            return;
        if (key.Picture.IsFleeting)
            Upload(key, key.Picture.Bake(key.Width, key.Height));
        else
            StartBaking(key);
    }

    /// <summary>Once a frame, after the requests: takes in what is baked by now.</summary>
    public void Collect(TimeSpan patience)
    {
        if (baking.Count > 0)
            Task.WaitAll([.. baking.Values], patience);
        foreach (var (key, work) in baking)
        {
            if (!work.IsCompleted)
                continue;
            baking.Remove(key);
            Upload(key, work.Result);
        }
        if (++frame % FleetingFrames == 0)
            Evict();
    }

    public Texture2D? Find(TextureKey key)
    {
        var entry = entries.GetValueOrDefault(key) ?? newest.GetValueOrDefault(key.Picture);
        entry?.LastUsed = frame;
        return entry?.Texture;
    }

    public void Dispose()
    {
        foreach (var key in entries.Keys)
            Unload(key);
    }

    void StartBaking(TextureKey key) => baking[key] = Task.Run(() => key.Picture.Bake(key.Width, key.Height));

    void Upload(TextureKey key, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var texture = Raylib.LoadTextureFromImage(AsImage(bitmap));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            newest[key.Picture] = entries[key] = new Entry(texture) { LastUsed = frame };
            bytes += bitmap.ByteCount;
        }
    }

    void Evict()
    {
        foreach (var (key, entry) in entries)
        {
            if (key.Picture.IsFleeting && frame - entry.LastUsed > FleetingFrames)
                Unload(key);
        }
        if (bytes <= BudgetBytes)
            return;
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (bytes > BudgetBytes && frame - entry.LastUsed > FleetingFrames)
                Unload(key);
        }
    }

    void Unload(TextureKey key)
    {
        entries.Remove(key, out var entry);
        if (newest.GetValueOrDefault(key.Picture) == entry)
            newest.Remove(key.Picture);
        Raylib.UnloadTexture(entry!.Texture);
        bytes -= 4L * key.Width * key.Height;
    }

    sealed class Entry(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public long LastUsed { get; set; }
    }
}
