using System.Diagnostics;

namespace Ringbound.Tools;

/// <summary>Times frames in the open window: with the graphics card's work, without the wait for the display.</summary>
internal sealed class FrameTimer
{
    readonly GameWindow window;

    public FrameTimer(GameWindow window)
    {
        this.window = window;
        window.WaitsForDisplay = false;
    }

    /// <summary>Runs frames at the game's own pace and returns the milliseconds that each took.</summary>
    public List<double> Time(int frames, Action frame)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            window.Finish();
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
