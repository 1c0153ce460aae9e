using System.Runtime.CompilerServices;
using Ringbound.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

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
public sealed unsafe class KeptFrameTests : IDisposable
{
    /// <summary>What happens in the middle of a run of frames drawn over the kept one.</summary>
    public enum Change
    {
        PanelOpenedAndClosed,
        Scroll,
        LanguageSwitch,
        Resize,
        // Without a window manager, hiding and showing is what a restore from the task bar does to the window.
        Restore,
    }

    public static TheoryData<Change, bool> Cases()
    {
        var cases = new TheoryData<Change, bool>();
        foreach (var change in Enum.GetValues<Change>())
        {
            cases.Add(change, true);
            cases.Add(change, false);
        }
        return cases;
    }

    // The next test finds the window layer as a new game does: not started.
    public void Dispose() => Sdl.Stop();

    // The software rasteriser of the test display keeps its back buffer once presented.
    [OnDisplayTheory]
    [MemberData(nameof(Cases))]
    public void A_frame_drawn_over_the_kept_one_matches_the_frame_drawn_whole(Change change, bool inPlace)
    {
        using var window = new GameWindow { MayDrawInPlace = inPlace };
        var game = HeadlessGame.InGym();
        Play(game, window);
        Assert.Equal(inPlace, window.DrawsInPlace);

        var changesWindow = change is Change.Resize or Change.Restore;
        Make(change, game, window);
        window.Show(game.Director);
        // Other buffers may hold anything: they are drawn over only once they have shown that they keep.
        if (changesWindow)
            Assert.False(window.DrawsInPlace);
        Play(game, window);
        if (change == Change.PanelOpenedAndClosed)
        {
            game.Press("close");
            Play(game, window);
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

    // What a driver's reset leaves in the textures is undefined; here it is magenta, which no picture of the gym holds whole.
    [OnDisplayTheory]
    [InlineData(SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET, true)]
    [InlineData(SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET, false)]
    [InlineData(SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST, true)]
    [InlineData(SDL_EventType.SDL_EVENT_RENDER_DEVICE_LOST, false)]
    public void After_the_driver_is_reset_or_lost_every_picture_is_baked_again_and_the_frame_is_whole(SDL_EventType loss, bool inPlace)
    {
        using var window = new GameWindow { MayDrawInPlace = inPlace };
        var game = HeadlessGame.InGym();
        Play(game, window);
        List<Quad> quads = [];
        game.Director.Draw(quads);
        window.Capture([]).Dispose();
        using var whole = window.Capture(quads);

        var textures = window.Textures.ToList();
        Assert.NotEmpty(textures);
        var garbage = Enumerable.Repeat(0xFFFF00FFu, 2048 * 2048).ToArray();
        fixed (uint* pixels = garbage)
        {
            foreach (var texture in textures)
                Assert.True(SDL_UpdateTexture((SDL_Texture*)texture, null, (nint)pixels, 4 * 2048));
        }
        var happened = new SDL_Event { type = (uint)loss };
        Assert.True(SDL_PushEvent(&happened));
        // The frame that was being drawn when it happened shows what the driver left; the next is the game again.
        window.Capture(quads).Dispose();
        using var after = window.Capture(quads);

        // Baked again, a picture may lie elsewhere in the atlas, where filtering rounds a level differently.
        Assert.Equal(0, Differing(whole, after, levels: 2));
    }

    // Taps on the bag, so that numbers fly, sparks burst and the gold changes while the boxer moves.
    static void Play(HeadlessGame game, GameWindow window)
    {
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 25 == 10 && !game.Main.panelManager.IsAnyPanelShown)
                game.Click(new Vector2(640, 400));
            game.Director.Step();
            window.Show(game.Director);
        }
    }

    static void Make(Change change, HeadlessGame game, GameWindow window)
    {
        switch (change)
        {
            case Change.PanelOpenedAndClosed:
                game.Press("ABILITY");
                break;
            case Change.Scroll:
                game.Press("ABILITY");
                game.Wheel(game.Nodes<ScrollView>().Single(), 3);
                break;
            case Change.LanguageSwitch:
                game.Press("OPTION");
                game.Press("한국어");
                game.Press("close");
                break;
            case Change.Resize:
                SDL_SetWindowSize(window.Handle, 1100, 620);
                SDL_SyncWindow(window.Handle);
                break;
            case Change.Restore:
                SDL_HideWindow(window.Handle);
                SDL_SyncWindow(window.Handle);
                SDL_ShowWindow(window.Handle);
                SDL_SyncWindow(window.Handle);
                break;
        }
    }

    /// <summary>How many pixels differ in a channel by more than <paramref name="levels"/>.</summary>
    static int Differing(SKBitmap a, SKBitmap b, int levels = 0)
    {
        var (left, right) = (a.Pixels, b.Pixels);
        return Enumerable.Range(0, left.Length).Count(i => Far(left[i].Red, right[i].Red) || Far(left[i].Green, right[i].Green) || Far(left[i].Blue, right[i].Blue));

        bool Far(byte one, byte other) => Math.Abs(one - other) > levels;
    }
}
