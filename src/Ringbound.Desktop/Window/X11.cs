using System.Runtime.InteropServices;

namespace Ringbound.Desktop;

/// <summary>The little of the X server that the window layer does not tell.</summary>
internal static partial class X11
{
    const string Library = "libX11.so.6";

    /// <summary>Where a window's own area lies on the root window, frames and all set aside; null where X cannot say.</summary>
    public static (int X, int Y)? RootPosition(nint display, nint window)
    {
        try
        {
            var root = DefaultRootWindow(display);
            return TranslateCoordinates(display, window, root, 0, 0, out var x, out var y, out _) != 0 ? (x, y) : null;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, EntryPoint = "XDefaultRootWindow")]
    private static partial nint DefaultRootWindow(nint display);

    [LibraryImport(Library, EntryPoint = "XTranslateCoordinates")]
    private static partial int TranslateCoordinates(nint display, nint source, nint destination, int x, int y, out int destinationX, out int destinationY, out nint child);
}
