using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ringbound.Tools;

/// <summary>Kills a program that changes its store in every frame, a hundred times, and finds what each kill lost.</summary>
internal static class KillBench
{
    public const string Command = "kill-target";

    const int Kills = 100;
    const double FramesPerSecond = 60;

    static readonly StoredInt Frames = new("benchFrames");

    public static void Run()
    {
        var random = new Random(1);
        var folder = Directory.CreateTempSubdirectory("ringbound-kills-");
        List<double> lost = [];
        for (var i = 0; i < Kills; i++)
        {
            var told = 0;
            using (var process = GameBench.Launch("Ringbound.Tools", "bench", Command, folder.FullName))
            {
                var clock = Stopwatch.StartNew();
                var lifetime = TimeSpan.FromSeconds(0.3 + random.NextDouble());
                while (clock.Elapsed < lifetime && process.StandardOutput.ReadLine() is { } line)
                    told = int.Parse(line, CultureInfo.InvariantCulture);
                process.Kill();
                process.WaitForExit();
            }
            using var file = new StoreFile(folder.FullName, NullLogger.Instance, TimeProvider.System);
            lost.Add((told - file.Store[Frames]) / FramesPerSecond);
        }
        folder.Delete(recursive: true);
        Figures.Print("kill_lost_seconds_median", Figures.Median(lost));
        Figures.Print("kill_lost_seconds_max", lost.Max());
    }

    /// <summary>Steps as the game does, going on from what the last kill left, and tells each frame as it is counted.</summary>
    public static void Target(string folder)
    {
        using var file = new StoreFile(folder, NullLogger.Instance, TimeProvider.System);
        var frame = file.Store[Frames];
        var step = TimeSpan.FromSeconds(1 / FramesPerSecond);
        while (true)
        {
            file.Store[Frames] = ++frame;
            file.Sync();
            Console.WriteLine(frame.ToString(CultureInfo.InvariantCulture));
            Thread.Sleep(step);
        }
    }
}
