using Ringbound.Desktop;

namespace Ringbound.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    // No window manager: the window fills a display of its own size.
    [InlineData(0, 0, 1280, 720, 0, 0, 0, 0, 1280, 720)]
    // A frame with a title bar on a larger display: the frame is centred, and whole.
    [InlineData(0, 0, 1600, 900, 20, 1, 160, 97, 1280, 720)]
    // On a display of the window's own size, the frame needs room: the window shrinks in its proportions.
    [InlineData(0, 0, 1280, 720, 20, 1, 22, 20, 1235, 695)]
    // A task bar takes the top of the display.
    [InlineData(0, 30, 1920, 1050, 30, 2, 320, 207, 1280, 720)]
    // Frames here have a bottom edge of 5.
    public void The_window_opens_centred_and_whole_with_its_frame(int x, int y, int width, int height, int top, int side, int placedX, int placedY, int placedWidth, int placedHeight)
    {
        var frame = new Frame(top, side, top == 0 ? 0 : 5, side);
        Assert.Equal(new Area(placedX, placedY, placedWidth, placedHeight), WindowPlacement.Of(new Area(x, y, width, height), frame, 1280, 720));
    }

    /// <summary>A window manager that takes the first move as the window's corner and later ones as its frame's.</summary>
    sealed class Manager(Func<int, (int X, int Y), (int X, int Y)> lands)
    {
        int moves;
        public (int X, int Y) At { get; private set; }

        public void Move((int X, int Y) asked) => At = lands(moves++, asked);
    }

    [Theory]
    // Takes every move as the frame's corner, as the window layer expects: nothing to mend.
    [InlineData(false, 0)]
    // Takes the first as the window's own corner: it lands a frame's width off, and is seen to its place.
    [InlineData(true, 2)]
    public void A_window_that_lands_elsewhere_is_seen_to_its_place(bool firstIsOff, int moves)
    {
        var place = new Area(160, 97, 1280, 720);
        var manager = new Manager((move, asked) => move == 0 && firstIsOff ? (asked.X - 1, asked.Y - 20) : asked);
        manager.Move((place.X, place.Y));
        var settling = new Settling(place);
        var asked = 0;
        for (var frame = 0; frame < 100 && !settling.IsOver; frame++)
        {
            if (settling.Next(manager.At, TimeSpan.FromSeconds(frame / 60.0)) is { } next)
            {
                manager.Move(next);
                asked++;
            }
        }
        Assert.True(settling.IsOver);
        Assert.Equal(((place.X, place.Y), moves), (manager.At, asked));
    }

    [Fact]
    public void A_window_held_elsewhere_is_let_be()
    {
        var settling = new Settling(new Area(160, 97, 1280, 720));
        var asked = Enumerable.Range(0, 1000).Count(frame => settling.Next((0, 0), TimeSpan.FromSeconds(frame / 60.0)) is not null);
        Assert.Equal(Settling.MostMoves, asked);
        Assert.True(settling.IsOver);
    }
}
