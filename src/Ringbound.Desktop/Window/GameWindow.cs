using System.Diagnostics;
using Ringbound.Content;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>The native window. There can be one at a time, used from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How long a frame waits for pictures that are not baked yet before it goes without them.</summary>
    static readonly TimeSpan BakingPatience = TimeSpan.FromMilliseconds(3);

    /// <summary>Pictures popping in would spoil a whole new scene more than a short wait does.</summary>
    static readonly TimeSpan NewScenePatience = TimeSpan.FromMilliseconds(500);

    // Half the nursery that the runtime is given, so that a panel's first frame seldom fills it.
    readonly YoungGarbage garbage = new(early: 2 << 20);
    readonly Renderer renderer = new();
    readonly List<Quad> quads = [];
    readonly Task<SKBitmap> bakingIcon;
    SDL_Window* window;
    Scene? lastShown;
    bool waitsForDisplay = true;
    (Settling State, long Since)? settling;

    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow()
    {
        // The game has started the window layer already; a tool that only opens a window starts it here.
        Sdl.Start();
        // The first picture also loads the painting library, which need not wait for the window.
        bakingIcon = Task.Run(() => TitleArt.WindowIcon.Bake(64, 64));
    }

    internal bool IsOpen => window != null;

    internal SDL_Window* Handle => Open();

    internal SDL_Renderer* Drawer
    {
        get
        {
            Open();
            return renderer.Handle;
        }
    }

    /// <summary>Takes each event as it is polled, while its text is still there to read.</summary>
    internal Action<SDL_Event>? OnEvent { get; set; }

    public bool IsClosing { get; private set; }

    /// <summary>Minimised or hidden: nothing of it can be seen.</summary>
    public bool IsMinimised => IsOpen && (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    internal bool KeepsFrame => renderer.KeepsFrame;

    /// <summary>The textures that hold the pictures now.</summary>
    internal IEnumerable<nint> Textures => renderer.Textures.Textures;

    /// <summary>How many draw calls the last frame took.</summary>
    internal int Calls => renderer.Calls;

    internal bool DrawsInPlace => renderer.DrawsInPlace;

    internal bool MayDrawInPlace
    {
        set => renderer.MayDrawInPlace = value;
    }

    /// <summary>A frame is on the screen, and none of its pictures is still being baked.</summary>
    public bool IsComplete => lastShown is not null && !renderer.IsBaking;

    public Viewport Viewport
    {
        get
        {
            int width = (int)Screen.Width, height = (int)Screen.Height;
            if (IsOpen)
                SDL_GetWindowSize(window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Whether a frame waits for the display; a measurement wants it not to.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_SetRenderVSync(Drawer, (waitsForDisplay = value) ? 1 : 0);
    }

    /// <summary>Draws the game as it stands, presents it and polls the system for input.</summary>
    public void Show(Director director)
    {
        director.Draw(quads);
        var isNewScene = director.Scene != lastShown;
        if (isNewScene)
        {
            // Here a pause goes unnoticed, and the scene's many nodes are not left for a later frame to move.
            GC.Collect();
            quads.AddRange(DriverPrimer.Quads);
        }
        Show(quads, isNewScene ? NewScenePatience : BakingPatience);
        lastShown = director.Scene;
        if (IsComplete && renderer.WasCalm && garbage.IsDue(GC.GetTotalAllocatedBytes(), GC.CollectionCount(0)))
            GC.Collect(0);
    }

    public void Show(List<Quad> frame, TimeSpan patience)
    {
        if (!IsOpen)
        {
            // The first frame's pictures bake while the window opens, at the size it opens at.
            renderer.Request(frame, Viewport.Scale);
            Open();
        }
        renderer.Draw(frame, Viewport, patience);
        renderer.Present();
        Poll();
    }

    /// <summary>Waits without drawing, and polls the system for input.</summary>
    public void Idle(TimeSpan time)
    {
        Thread.Sleep(time);
        Poll();
    }

    /// <summary>Waits until everything drawn so far is on its way to the screen.</summary>
    public void Finish()
    {
        Open();
        var corner = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer.Handle, &corner));
    }

    /// <summary>Draws a frame with every picture baked and returns its pixels.</summary>
    public SKBitmap Capture(List<Quad> frame)
    {
        Open();
        renderer.Draw(frame, Viewport, TimeSpan.FromMinutes(1));
        var read = SDL_RenderReadPixels(renderer.Handle, null);
        Sdl.Check(read != null, "the frame cannot be read");
        var pixels = SDL_ConvertSurface(read, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(read);
        renderer.Present();
        using var view = new SKBitmap();
        view.InstallPixels(new SKImageInfo(pixels->w, pixels->h, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels->pixels, pixels->pitch);
        var copy = view.Copy();
        SDL_DestroySurface(pixels);
        Poll();
        return copy;
    }

    public void Dispose()
    {
        bakingIcon.Result.Dispose();
        if (!IsOpen)
            return;
        renderer.Dispose();
        SDL_DestroyRenderer(renderer.Handle);
        SDL_DestroyWindow(window);
    }

    SDL_Window* Open()
    {
        if (IsOpen)
            return window;
        window = SDL_CreateWindow("Ringbound", (int)Screen.Width, (int)Screen.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Sdl.Check(window != null, "the window cannot open");
        SDL_SetWindowMinimumSize(window, (int)Screen.Width / 2, (int)Screen.Height / 2);
        // A window manager frames the window once it is shown, and only then tells how much room the frame takes.
        Place();
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        Place();
        renderer.Handle = NewDrawer();
        var icon = bakingIcon.Result;
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
        return window;
    }

    /// <summary>Lays the window out on its display, and follows it until the window manager has placed it.</summary>
    void Place()
    {
        SDL_Rect usable;
        int top, left, bottom, right, width, height;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
            return;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        var place = WindowPlacement.Of(new Area(usable.x, usable.y, usable.w, usable.h), new Frame(top, left, bottom, right), (int)Screen.Width, (int)Screen.Height);
        SDL_GetWindowSize(window, &width, &height);
        if ((width, height) != (place.Width, place.Height))
            SDL_SetWindowSize(window, place.Width, place.Height);
        SDL_SetWindowPosition(window, place.X, place.Y);
        SDL_SyncWindow(window);
        settling = (new Settling(place), Stopwatch.GetTimestamp());
    }

    void Settle()
    {
        if (settling is not var (state, since))
            return;
        if (state.Next(X11Position(), Stopwatch.GetElapsedTime(since)) is var (x, y))
            SDL_SetWindowPosition(window, x, y);
        if (state.IsOver)
            settling = null;
    }

    /// <summary>Where the window's own area lies on an X11 desktop, as the X server has it.</summary>
    (int X, int Y)? X11Position()
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || handle == 0)
            return null;
        return X11.RootPosition(display, (nint)handle);
    }

    SDL_Renderer* NewDrawer()
    {
        var drawer = SDL_CreateRenderer(window, (byte*)null);
        Sdl.Check(drawer != null, "the window cannot be drawn in");
        SDL_SetRenderVSync(drawer, waitsForDisplay ? 1 : 0);
        return drawer;
    }

    void Poll()
    {
        if (!IsOpen)
            return;
        SDL_Event input;
        while (SDL_PollEvent(&input))
        {
            if (input.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                IsClosing = true;
            if (input.Type is SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET)
                renderer.LoseKeptFrame();
            // A driver update, a switch of graphics card or a resume from sleep: the textures are empty, or the drawer is gone.
            if (input.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
                renderer.ForgetTextures();
            if (input.Type is SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST)
            {
                renderer.ForgetTextures();
                SDL_DestroyRenderer(renderer.Handle);
                renderer.Handle = NewDrawer();
            }
            if (input.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED)
                renderer.DoubtBackBuffer();
            OnEvent?.Invoke(input);
        }
        Settle();
    }
}
