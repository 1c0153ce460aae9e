using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringbound.Desktop;

/// <summary>Steps the game at its own fixed rate and shows it as often as it has moved.</summary>
internal static class GameLoop
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    /// <param name="isOver">Ends the loop early, as a measurement wants.</param>
    public static void Run(GameWindow window, Director director, Action betweenFrames, Func<bool>? isOver = null)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        var input = new InputReader(window, director.Post);
        var clock = new FixedStep();
        // The first step is due at once, so that the first frame waits for nothing but its pictures.
        var last = Stopwatch.GetTimestamp() - Stopwatch.Frequency / FixedStep.Rate - 1;
        var isReady = false;
        while (!director.Scene.Device.HasQuit && !window.IsClosing && isOver?.Invoke() != true)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = clock.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            for (var i = 0; i < steps; i++)
                director.Step();
            // Before the next poll, so that a key typed just after Tab already finds the next field's way of typing.
            input.FollowTyping(director.Scene.Input);
            betweenFrames();
            if (steps > 0 && !window.IsMinimised)
                window.Show(director);
            else
                window.Idle(clock.UntilNext > Nap ? clock.UntilNext : Nap);
            if (!isReady && (isReady = window.IsComplete))
                director.Scene.Device.Log.LogInformation(DesktopGame.ReadyMessage);
        }

        PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            director.Scene.Device.Quit();
        });
    }
}
