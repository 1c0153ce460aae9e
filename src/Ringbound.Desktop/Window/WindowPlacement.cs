namespace Ringbound.Desktop;

/// <summary>An area of the desktop, in the window layer's units.</summary>
internal readonly record struct Area(int X, int Y, int Width, int Height);

/// <summary>What a window manager draws around the window: the title bar mostly on top.</summary>
internal readonly record struct Frame(int Top, int Left, int Bottom, int Right);

/// <summary>
/// Where the window opens: centred on its display with its frame, and whole, title bar included. A display too small for
/// the screen's full size takes it smaller, in its proportions.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>The window's own area, inside its frame.</summary>
    /// <param name="usable">The display, less what its task bars and docks take.</param>
    public static Area Of(Area usable, Frame frame, int width, int height)
    {
        var (aroundX, aroundY) = (frame.Left + frame.Right, frame.Top + frame.Bottom);
        var (roomX, roomY) = (usable.Width - aroundX, usable.Height - aroundY);
        var (fitWidth, fitHeight) = (width, height);
        if (roomX < width || roomY < height)
        {
            // In whole numbers, so that a fit is never a pixel short of the room it fills.
            (fitWidth, fitHeight) = (long)roomX * height <= (long)roomY * width
                ? (roomX, (int)((long)roomX * height / width))
                : ((int)((long)roomY * width / height), roomY);
        }
        return new Area(
            usable.X + (usable.Width - fitWidth - aroundX) / 2 + frame.Left,
            usable.Y + (usable.Height - fitHeight - aroundY) / 2 + frame.Top,
            fitWidth,
            fitHeight);
    }
}

/// <summary>
/// Sees the window to where it was placed. Window managers differ on whether a move names the frame's corner or the
/// window's, even between the first move and later ones, and the window layer cannot tell. So once the window has stayed
/// put for a few frames, and lies elsewhere than it was placed, it is asked to move by the difference, a few times at
/// most, in its first seconds.
/// </summary>
internal sealed class Settling(Area place)
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);
    public const int StillFrames = 10;
    public const int MostMoves = 3;

    (int X, int Y) asked = (place.X, place.Y);
    (int X, int Y)? lastSeen;
    int still, moves;

    public bool IsOver { get; private set; }

    /// <summary>Once a frame: where to ask the window to go, if anywhere.</summary>
    /// <param name="actual">Where its own area lies now; null where the system cannot say.</param>
    /// <param name="since">How long ago it was placed.</param>
    public (int X, int Y)? Next((int X, int Y)? actual, TimeSpan since)
    {
        if (IsOver || actual is not { } now || since > Patience || moves == MostMoves)
        {
            IsOver = true;
            return null;
        }
        still = now == lastSeen ? still + 1 : 0;
        lastSeen = now;
        if (still < StillFrames)
            return null;
        if (now == (place.X, place.Y))
        {
            IsOver = true;
            return null;
        }
        asked = (asked.X + place.X - now.X, asked.Y + place.Y - now.Y);
        (still, moves) = (0, moves + 1);
        return asked;
    }
}
