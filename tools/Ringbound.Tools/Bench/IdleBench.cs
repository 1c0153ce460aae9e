using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Tools;

/// <summary>
/// What the game costs while the player only watches the gym, in processor cores: in front, against an empty window
/// presenting as often, and minimised.
/// </summary>
internal static unsafe class IdleBench
{
    const int Turns = 5;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan Span = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        using var empty = new EmptyWindow.Presenting();
        using var window = new GameWindow();
        var game = HeadlessGame.InGym(Boxers.Veteran);
        Play(window, game, Settling);
        // In turns, so that both feel the same load of the machine.
        var (floor, shown) = (0.0, 0.0);
        for (var turn = 0; turn < Turns; turn++)
        {
            floor += Cores(() => empty.Present(Span / Turns)) / Turns;
            SDL_RaiseWindow(window.Handle);
            shown += Cores(() => Play(window, game, Span / Turns)) / Turns;
        }
        SDL_MinimizeWindow(window.Handle);
        Play(window, game, Settling);
        // Without a window manager nothing minimises; a hidden window is treated alike.
        if (!window.IsMinimised)
            SDL_HideWindow(window.Handle);
        Play(window, game, Settling);
        if (!window.IsMinimised)
            throw new InvalidOperationException("The window could neither be minimised nor hidden.");
        var hidden = Cores(() => Play(window, game, Span));
        Figures.Print("idle_cores", shown);
        Figures.Print("idle_ratio", shown / floor);
        Figures.Print("idle_floor_cores", floor);
        Figures.Print("hidden_cores", hidden);
    }

    static void Play(GameWindow window, HeadlessGame game, TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        GameLoop.Run(window, game.Director, betweenFrames: game.PlayedSounds.Clear, isOver: () => clock.Elapsed >= span);
    }

    /// <summary>This process's processor time, its rasteriser threads' too, over the wall time that <paramref name="work"/> takes.</summary>
    static double Cores(Action work)
    {
        using var self = Process.GetCurrentProcess();
        var (before, clock) = (self.TotalProcessorTime, Stopwatch.StartNew());
        work();
        self.Refresh();
        return (self.TotalProcessorTime - before) / clock.Elapsed;
    }
}
