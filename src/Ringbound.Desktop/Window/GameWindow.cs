using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Ringbound.Content;
using SkiaSharp;

namespace Ringbound.Desktop;

/// <summary>The native window. There can be one at a time, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>How long a frame waits for pictures that are not baked yet before it goes without them.</summary>
    static readonly TimeSpan BakingPatience = TimeSpan.FromMilliseconds(3);

    /// <summary>Pictures popping in would spoil a whole new scene more than a short wait does.</summary>
    static readonly TimeSpan NewScenePatience = TimeSpan.FromMilliseconds(500);

    readonly Renderer renderer = new();
    readonly List<Quad> quads = [];
    Scene? lastShown;

    public unsafe GameWindow()
    {
        NativeHeap.ShareBetweenThreads();
        // The first picture also loads the painting library, which need not wait for the window.
        var bakingIcon = Task.Run(() => TitleArt.WindowIcon.Bake(64, 64));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnRaylibWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)Screen.Width, (int)Screen.Height, "Ringbound");
        Raylib.SetWindowMinSize((int)Screen.Width / 2, (int)Screen.Height / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        QuickTap.Plant();
        using var icon = bakingIcon.Result;
        Raylib.SetWindowIcon(TextureCache.AsImage(icon));
    }

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>A frame is on the screen, and none of its pictures is still being baked.</summary>
    public bool IsComplete => lastShown is not null && !renderer.IsBaking;

    public Viewport Viewport => Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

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
    }

    public void Show(List<Quad> frame, TimeSpan patience)
    {
        Raylib.BeginDrawing();
        renderer.Draw(frame, Viewport, patience);
        Raylib.EndDrawing();
    }

    /// <summary>Waits without drawing, and polls the system for input.</summary>
    public void Idle(TimeSpan time)
    {
        Thread.Sleep(time);
        Raylib.PollInputEvents();
    }

    /// <summary>Draws a frame with every picture baked and returns its pixels.</summary>
    public unsafe SKBitmap Capture(List<Quad> frame)
    {
        Raylib.BeginDrawing();
        renderer.Draw(frame, Viewport, TimeSpan.FromMinutes(1));
        var pixels = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        using var view = new SKBitmap();
        view.InstallPixels(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), (nint)pixels.Data);
        var copy = view.Copy();
        Raylib.UnloadImage(pixels);
        return copy;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    // Raylib carries on after failing to open a window and then crashes, so its warning is the only chance to say why.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void OnRaylibWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (!new string(format).StartsWith("GLFW: Failed to", StringComparison.Ordinal) || Raylib.IsWindowReady())
            return;
        Console.Error.WriteLine("Ringbound cannot start: there is no display with OpenGL 3.3 to open its window on.");
        Environment.Exit(1);
    }
}
