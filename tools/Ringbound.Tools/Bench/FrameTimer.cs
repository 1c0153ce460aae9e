using System.Diagnostics;
using Raylib_cs;

namespace Ringbound.Tools;

/// <summary>Times frames in the open window: with the graphics card's work, without the wait for the display.</summary>
internal sealed class FrameTimer
{
    readonly GameWindow window;

    public FrameTimer(GameWindow window)
    {
        this.window = window;
        Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    /// <summary>Runs frames at the game's own pace and returns the milliseconds that each took.</summary>
    public static unsafe List<double> Time(int frames, Action frame)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            // Reading a pixel back waits until all drawing is done.
            Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Thread.Sleep((int)Math.Max(0, 1000 * FixedStep.Seconds - times[^1]));
        }
        return times;
    }

    public List<double> Play(HeadlessGame game, int frames) => Time(frames, () =>
    {
        game.Director.Step();
        window.Show(game.Director);
    });
}
