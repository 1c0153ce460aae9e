using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>What the window layer could not do, in its own words.</summary>
internal sealed class WindowException(string message) : Exception(message);

internal static partial class Sdl
{
    const string SessionBus = "DBUS_SESSION_BUS_ADDRESS";

    static int startedOn;

    /// <summary>Whether the window layer has started, so that the window and the sound may use it.</summary>
    public static bool IsStarted => startedOn != 0;

    public static void Check(bool done, string what)
    {
        if (!done)
            throw new WindowException($"{what}: {SDL_GetError()}");
    }

    /// <summary>
    /// Sets the window layer's hints and starts its video and sound, once, on the thread that runs the window. Nothing
    /// else may touch the window layer before.
    /// </summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static void Start()
    {
        if (IsStarted)
        {
            if (startedOn != Environment.CurrentManagedThreadId)
                throw new InvalidOperationException("The window layer is used from one thread only.");
            return;
        }
        // The field draws what is being composed itself, so the input method's own box stays away.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Ctrl-C and SIGTERM are the game's own, so that it saves before it ends.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_ID, "Ringbound");
        // A click that brings the window to the front counts as well, whenever the focus arrives.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "opengl,software");
            // Wayland comes first, and without its socket named its library says so on the console before X11 opens.
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
                SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        }
        if (Speakers.Drivers() is { } drivers)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, drivers);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException("there is no display to open its window on.");
        // A touchpad's smooth scrolling and a fine wheel come from the pointer's devices, which would double a quick click.
        X11Buttons.Listen();
        // Without sound the game is simply silent; the speakers find that out for themselves.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        startedOn = Environment.CurrentManagedThreadId;
    }

    public static void Stop()
    {
        if (!IsStarted)
            return;
        SDL_Quit();
        startedOn = 0;
    }

    /// <summary>
    /// Without a session bus to join, the window layer and the vault would each start one of their own, slowly, and leave
    /// it running after the game. Call first, before any other thread runs.
    /// </summary>
    public static void StartNoSessionBus()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SessionBus)))
            SetEnvironment(SessionBus, "unix:path=/nonexistent", overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
