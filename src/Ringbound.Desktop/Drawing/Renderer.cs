using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>Draws a frame's quads from textures baked at the size they are shown at.</summary>
internal sealed unsafe class Renderer : IDisposable
{
    readonly TextureCache textures = new();
    SDL_Renderer* handle;

    // Quads that share a texture and a clip go in one call where their order allows.
    readonly List<SDL_Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Batches batches = new();
    SDL_Texture* batched;

    // The last frame is kept, so that the next draws only what changed: in the window's back buffer where that keeps
    // it, else in a texture that is then copied whole to the window.
    readonly Damage damage = new();
    readonly BackBuffer backBuffer;
    readonly Rect[] wholeScreen = new Rect[1];
    List<Drawn> shown = [], drawn = [];
    SDL_Texture* kept;
    FrameCopy? copy;
    bool isKeptStale = true, wasDrawnWhole = true;
    (int Width, int Height, Matrix3x2 ToPixels) at, keptAt;

    public Renderer() => backBuffer = new BackBuffer(Read);

    public SDL_Renderer* Handle
    {
        get => handle;
        set => textures.Renderer = handle = value;
    }

    public bool IsBaking => textures.IsBaking;

    /// <summary>The last frame drew only what changed, took in no picture, and none is being baked: it had time to spare.</summary>
    public bool WasCalm => !wasDrawnWhole && textures.WasCalm;

    /// <summary>How many draw calls the last frame took.</summary>
    public int Calls { get; private set; }

    /// <summary>The last frame is kept, and the next draws only what changed.</summary>
    public bool KeepsFrame => (kept != null || DrawsInPlace) && !isKeptStale;

    /// <summary>The window's back buffer keeps the frame, and the next is drawn over it.</summary>
    public bool DrawsInPlace => MayDrawInPlace && backBuffer.IsTrusted;

    /// <summary>False keeps the frame in a copy even where the back buffer would keep it.</summary>
    public bool MayDrawInPlace { get; set; } = true;

    /// <summary>The system has dropped what the kept frame held: the next frame is drawn whole.</summary>
    public void LoseKeptFrame() => isKeptStale = true;

    /// <summary>
    /// The window was resized, restored, shown or moved to another display, and may present from other buffers: the next
    /// frame is drawn whole, and the back buffer is drawn over in place only once it has proved again that it keeps.
    /// </summary>
    public void DoubtBackBuffer()
    {
        isKeptStale = true;
        backBuffer.Doubt();
    }

    /// <summary>
    /// The driver was reset or lost and its textures hold nothing: every picture is baked again, and the next frame is
    /// drawn whole. Call before a lost renderer is destroyed, then give the new one to <see cref="Handle"/>.
    /// </summary>
    public void ForgetTextures()
    {
        Forget();
        textures.Forget();
        DoubtBackBuffer();
    }

    internal TextureCache Textures => textures;

    public void Draw(List<Quad> quads, Viewport viewport, TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        Calls = 0;
        int windowWidth, windowHeight, width, height;
        SDL_GetCurrentRenderOutputSize(handle, &width, &height);
        SDL_GetWindowSize(SDL_GetRenderWindow(handle), &windowWidth, &windowHeight);
        // On some systems a window's unit is more than one pixel.
        var density = (float)width / Math.Max(1, windowWidth);
        var pixelsPerUnit = viewport.Scale * density;
        var toPixels = viewport.ToWindow * Matrix3x2.CreateScale(density);
        Request(quads, pixelsPerUnit);
        textures.Collect(patience - Stopwatch.GetElapsedTime(start));

        (shown, drawn) = (drawn, shown);
        drawn.Clear();
        foreach (var quad in quads)
        {
            if (textures.Find(KeyOf(quad, pixelsPerUnit)) is { } texture)
                drawn.Add(new Drawn(quad, texture, PixelsOf(quad, toPixels), Occlusion.CoverOf(quad, texture.IsOpaque, toPixels, ClipOf(quad, toPixels))));
        }
        Occlusion.Hide(drawn);
        at = (width, height, toPixels);
        if (at != keptAt)
        {
            Forget();
            backBuffer.Doubt();
            (keptAt, isKeptStale) = (at, true);
        }
        damage.Find(shown, drawn);
        var inPlace = DrawsInPlace;
        if (inPlace && kept != null)
            Forget();

        // Where most of the screen moves, as in a bout, drawing it whole costs less than drawing it in parts (and copying
        // it too). While pictures are still arriving, as at the start, a frame kept in a copy is drawn straight too: the
        // copy's first use costs the driver a pause, which is better spent once everything is on the screen.
        var screen = new Rect(0, 0, width, height);
        var copying = inPlace ? 0 : width * height;
        var overDamage = copying + damage.Rects.Sum(rect => rect.Width * rect.Height + Covered(rect));
        var isWhole = overDamage >= Covered(screen) || !inPlace && textures.IsBaking;
        wholeScreen[0] = screen;
        wasDrawnWhole = isWhole || isKeptStale;
        backBuffer.BeforeDrawing(wasDrawnWhole ? wholeScreen : damage.Rects);
        if (isWhole)
        {
            SDL_SetRenderTarget(handle, null);
            DrawWithin(null);
            // Drawn whole into a back buffer that keeps it, the frame is kept as well as by a copy.
            isKeptStale = !inPlace;
        }
        else
        {
            if (!inPlace && kept == null)
                Keep();
            SDL_SetRenderTarget(handle, inPlace ? null : kept);
            if (isKeptStale)
            {
                DrawWithin(null);
            }
            else
            {
                foreach (var rect in damage.Rects)
                {
                    DrawWithin(rect);
                }
            }
            isKeptStale = false;
            SDL_SetRenderTarget(handle, null);
            SDL_SetRenderClipRect(handle, null);
            if (!inPlace && copy != null)
                copy.ToWindow();
            else if (!inPlace)
                SDL_RenderTexture(handle, kept, null, null);
        }
        backBuffer.BeforePresenting();
        // A frame kept in place takes from the budget as one kept in a copy, so that pictures do not fill the room it leaves.
        textures.Trim(width, height, held: kept == null && !inPlace ? 0 : 4L * keptAt.Width * keptAt.Height);
    }

    /// <summary>Shows the frame drawn last in the window.</summary>
    public void Present()
    {
        SDL_RenderPresent(handle);
        if (!backBuffer.AfterPresenting())
            isKeptStale = true;
    }

    /// <summary>Starts baking what the quads need at this scale.</summary>
    public void Request(List<Quad> quads, float pixelsPerUnit)
    {
        foreach (var quad in quads)
            textures.Request(KeyOf(quad, pixelsPerUnit));
        textures.BakeTexts();
    }

    public void Dispose()
    {
        Forget();
        textures.Dispose();
    }

    static TextureKey KeyOf(in Quad quad, float pixelsPerUnit)
    {
        // Scales come in half octaves, so that a picture that pulses or grows is not baked anew every frame.
        var scale = MathF.Sqrt(Math.Abs(quad.Transform.GetDeterminant()));
        var step = Math.Clamp(MathF.Ceiling(2 * MathF.Log2(scale) - 0.5f), -3, 3);
        var size = (quad.Picture.Border > 0 ? quad.Picture.Size : quad.Target.Size) * pixelsPerUnit * MathF.Pow(2, step / 2);
        return new TextureKey(quad.Picture, Pixels(size.X), Pixels(size.Y));

        static int Pixels(float length) => Math.Clamp((int)MathF.Round(length), 1, 4096);
    }

    /// <summary>The whole pixels that a quad can touch once it is laid on whole pixels and filtered.</summary>
    static Rect PixelsOf(in Quad quad, Matrix3x2 toPixels)
    {
        var area = quad.Target.Transform(quad.Transform * toPixels).Inflate(2).Intersect(ClipOf(quad, toPixels));
        var (left, top) = (MathF.Floor(area.X), MathF.Floor(area.Y));
        return new Rect(left, top, MathF.Ceiling(area.Right) - left, MathF.Ceiling(area.Bottom) - top);
    }

    /// <summary>
    /// The whole pixels whose centres a quad can cover, once laid on whole pixels: the triangles fill those and no others,
    /// whatever their texture's filter.
    /// </summary>
    static Rect Touched(in Quad quad, Matrix3x2 toPixels)
    {
        var area = quad.Target.Transform(quad.Transform * toPixels).Inflate(1);
        var (left, top) = (MathF.Floor(area.X), MathF.Floor(area.Y));
        return new Rect(left, top, MathF.Ceiling(area.Right) - left, MathF.Ceiling(area.Bottom) - top);
    }

    /// <summary>How many pixels the quads would fill within an area, counting each layer.</summary>
    float Covered(Rect area)
    {
        var sum = 0f;
        foreach (var item in drawn)
        {
            var part = item.Pixels.Intersect(area);
            sum += part.Width * part.Height;
        }
        return sum;
    }

    static Rect ClipOf(in Quad quad, Matrix3x2 toPixels)
    {
        var area = quad.Clip.Transform(toPixels);
        return new Rect(MathF.Round(area.X), MathF.Round(area.Y), MathF.Round(area.Width), MathF.Round(area.Height));
    }

    /// <summary>Draws <paramref name="region"/>, or the whole frame, from the topmost quad that covers it, or from black.</summary>
    void DrawWithin(Rect? region)
    {
        var lowest = Occlusion.Lowest(drawn, region ?? new Rect(0, 0, at.Width, at.Height));
        if (lowest < 0)
            Clear(region);
        DrawOver(region, Math.Max(0, lowest));
    }

    /// <summary>Draws the quads from <paramref name="first"/> up that reach into <paramref name="region"/>, or all of them, over what is there.</summary>
    void DrawOver(Rect? region, int first)
    {
        var toPixels = at.ToPixels;
        batches.Clear();
        for (var i = first; i < drawn.Count; i++)
        {
            var (quad, baked, pixels, _) = drawn[i];
            if (pixels.Width <= 0 || region is { } within && !pixels.Overlaps(within))
                continue;
            var scissor = ClipOf(quad, toPixels);
            if (region is { } inside)
                scissor = scissor.Intersect(inside);
            batches.Add(i, baked.Texture, scissor, Touched(quad, toPixels).Intersect(scissor));
        }
        Rect? clip = null;
        foreach (var batch in batches.All)
        {
            if (batch.Clip != clip)
                Scissor((clip = batch.Clip).Value);
            batched = (SDL_Texture*)batch.Texture;
            foreach (var (item, _) in batch.Items)
                AddQuad(drawn[item].Quad, drawn[item].Baked.Source, drawn[item].Quad.Transform * toPixels);
            Flush();
        }
    }

    void Clear(Rect? region)
    {
        if (region is { } area)
        {
            Scissor(area);
            var all = new SDL_FRect { w = at.Width, h = at.Height };
            SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColor(handle, 0, 0, 0, 255);
            SDL_RenderFillRect(handle, &all);
        }
        else
        {
            SDL_SetRenderClipRect(handle, null);
            SDL_SetRenderDrawColor(handle, 0, 0, 0, 255);
            SDL_RenderClear(handle);
        }
    }

    void Keep()
    {
        // In the window's own format the driver can draw to the kept frame as it draws to the window.
        kept = SDL_CreateTexture(handle, SDL_GetWindowPixelFormat(SDL_GetRenderWindow(handle)), SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, at.Width, at.Height);
        if (kept == null)
            kept = SDL_CreateTexture(handle, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, at.Width, at.Height);
        Sdl.Check(kept != null, "the frame cannot be kept");
        SDL_SetTextureBlendMode(kept, SDL_BlendMode.SDL_BLENDMODE_NONE);
        copy = FrameCopy.For(handle, kept, at.Width, at.Height);
        SDL_SetTextureScaleMode(kept, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        isKeptStale = true;
    }

    void Forget()
    {
        copy?.Dispose();
        copy = null;
        if (kept != null)
            SDL_DestroyTexture(kept);
        kept = null;
    }

    /// <summary>The pixels of an area of the window's back buffer, in whatever format it has.</summary>
    byte[]? Read(Rect area)
    {
        var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        var surface = SDL_RenderReadPixels(handle, &rect);
        if (surface == null)
            return null;
        var row = surface->w * SDL_BYTESPERPIXEL(surface->format);
        var pixels = new byte[row * surface->h];
        for (var y = 0; y < surface->h; y++)
            new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, row).CopyTo(pixels.AsSpan(y * row));
        SDL_DestroySurface(surface);
        return pixels;
    }

    void Scissor(Rect area)
    {
        var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
        SDL_SetRenderClipRect(handle, &rect);
    }

    void Flush()
    {
        if (indices.Count > 0)
        {
            fixed (SDL_Vertex* points = CollectionsMarshal.AsSpan(vertices))
            fixed (int* order = CollectionsMarshal.AsSpan(indices))
                SDL_RenderGeometry(handle, batched, points, vertices.Count, order, indices.Count);
            Calls++;
        }
        vertices.Clear();
        indices.Clear();
    }

    /// <param name="source">Where the picture lies in its texture.</param>
    void AddQuad(in Quad quad, Rect source, Matrix3x2 transform)
    {
        var (target, tint) = (quad.Target, quad.Tint);
        if (quad.Transform is { M11: 1, M22: 1, M12: 0, M21: 0 })
        {
            // At its true size a picture is laid on whole pixels, which keeps text and outlines sharp.
            var corner = Vector2.Transform(target.Position, transform);
            transform.Translation += Vector2.Round(corner) - corner;
            target = new Rect(target.Position, Vector2.Round(target.Size * transform.M11) / transform.M11);
        }

        // With premultiplied colours, leaving out the alpha is all it takes to add light.
        var alpha = Math.Clamp(tint.A, 0, 1);
        var color = new SDL_FColor { r = tint.R * alpha, g = tint.G * alpha, b = tint.B * alpha, a = quad.Additive ? 0 : alpha };
        if (quad.Picture.Border > 0)
            AddSlices(quad.Picture, target, source, transform, color);
        else
            AddVertices(target, source, transform, color);
    }

    void AddSlices(Picture picture, Rect target, Rect source, Matrix3x2 transform, SDL_FColor color)
    {
        var rim = Math.Min(picture.Border, Math.Min(target.Width, target.Height) / 2);
        var cut = new Vector2(picture.Border) / picture.Size * source.Size;
        ReadOnlySpan<float> x = [target.X, target.X + rim, target.Right - rim, target.Right];
        ReadOnlySpan<float> y = [target.Y, target.Y + rim, target.Bottom - rim, target.Bottom];
        ReadOnlySpan<float> u = [source.X, source.X + cut.X, source.Right - cut.X, source.Right];
        ReadOnlySpan<float> v = [source.Y, source.Y + cut.Y, source.Bottom - cut.Y, source.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                AddVertices(
                    new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]),
                    new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]),
                    transform,
                    color);
            }
        }
    }

    void AddVertices(Rect target, Rect source, Matrix3x2 transform, SDL_FColor color)
    {
        var first = vertices.Count;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            var point = Vector2.Transform(target.Position + corner * target.Size, transform);
            vertices.Add(new SDL_Vertex
            {
                position = new SDL_FPoint { x = point.X, y = point.Y },
                color = color,
                tex_coord = new SDL_FPoint { x = source.X + corner.X * source.Width, y = source.Y + corner.Y * source.Height },
            });
        }
        foreach (var index in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            indices.Add(first + index);
    }
}
