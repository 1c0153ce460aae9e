using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>What the window layer could not do, in its own words.</summary>
internal sealed class WindowException(string message) : Exception(message);

internal static partial class Sdl
{
    const string SessionBus = "DBUS_SESSION_BUS_ADDRESS";

    /// <summary>The sound starts on a thread of its own, and the window layer must not start two parts at once.</summary>
    public static readonly Lock Starting = new();

    public static void Check(bool done, string what)
    {
        if (!done)
            throw new WindowException($"{what}: {SDL_GetError()}");
    }

    /// <summary>Readies the window layer for the game's window, or for the bare one it is measured against.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static void StartVideo()
    {
        // The field draws what is being composed itself, so the input method's own box stays away.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_ID, "Ringbound");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "opengl,software");
            TypingLocale.Settle();
            StartNoSessionBus();
        }
        lock (Starting)
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new WindowException("there is no display to open its window on.");
        }
    }

    /// <summary>
    /// Without a session bus to join, the window layer and the vault would each start one of their own, slowly, and leave
    /// it running after the game. Call first.
    /// </summary>
    public static void StartNoSessionBus()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SessionBus)))
            SetEnvironment(SessionBus, "unix:path=/nonexistent", overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
