using System.Runtime.CompilerServices;
using Ringbound.Desktop;
using SkiaSharp;

namespace Ringbound.Tests;

/// <summary>A test that opens the real window, on the display that DISPLAY names.</summary>
public sealed class OnDisplayFactAttribute : FactAttribute
{
    public OnDisplayFactAttribute([CallerMemberName] string test = "") => (Skip, DisplayName) = OnDisplay.Unless(test);
}

/// <summary>A test of cases that opens the real window, on the display that DISPLAY names.</summary>
public sealed class OnDisplayTheoryAttribute : TheoryAttribute
{
    public OnDisplayTheoryAttribute([CallerMemberName] string test = "") => (Skip, DisplayName) = OnDisplay.Unless(test);
}

static class OnDisplay
{
    /// <summary>The runner's usual output names a skipped test but not the reason, so the name says what it needs.</summary>
    public static (string? Skip, string? DisplayName) Unless(string test) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? ("DISPLAY names no display.", $"{test} (needs a display in DISPLAY)") : (null, null);
}

/// <summary>The tests that start the window layer, which is one for the whole process, take turns.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowLayer
{
    public const string Name = "window layer";
}

[Collection(WindowLayer.Name)]
public sealed class KeptFrameTests : IDisposable
{
    // The next test finds the window layer as a new game does: not started.
    public void Dispose() => Sdl.Stop();

    // The software rasteriser of the test display keeps its back buffer once presented.
    [OnDisplayTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_drawn_over_the_kept_one_matches_the_frame_drawn_whole(bool inPlace)
    {
        using var window = new GameWindow { MayDrawInPlace = inPlace };
        var game = HeadlessGame.InGym();
        // Taps on the bag, so that numbers fly, sparks burst and the gold changes while the boxer moves.
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 25 == 10)
                game.Click(new Vector2(640, 400));
            game.Director.Step();
            window.Show(game.Director);
        }
        List<Quad> quads = [];
        game.Director.Draw(quads);
        using var kept = window.Capture(quads);
        Assert.True(window.KeepsFrame);
        Assert.Equal(inPlace, window.DrawsInPlace);
        // Nothing of an empty frame is left to draw over, so the next is drawn whole.
        window.Capture([]).Dispose();
        using var whole = window.Capture(quads);
        Assert.Equal(0, Differing(kept, whole));
    }

    static int Differing(SKBitmap a, SKBitmap b)
    {
        var (left, right) = (a.Pixels, b.Pixels);
        return Enumerable.Range(0, left.Length).Count(i => left[i] != right[i]);
    }
}
