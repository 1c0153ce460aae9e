using SDL;

namespace Ringbound.Desktop;

/// <summary>What the window layer could not do, in its own words.</summary>
internal sealed class WindowException(string message) : Exception(message);

internal static class Sdl
{
    public static void Check(bool done, string what)
    {
        if (!done)
            throw new WindowException($"{what}: {SDL3.SDL_GetError()}");
    }
}
