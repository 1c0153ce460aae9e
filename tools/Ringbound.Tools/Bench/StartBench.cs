/*
 * Measures the time from launching a process to its ready line, for the game and for an empty
 * window, and prints the medians and their ratio. Alternating the two spreads changes in the
 * machine's load over both.
 */
using System.Diagnostics;

namespace Ringbound.Tools;

/// <summary>Launches the player's program on an empty data folder, in turns with an empty window.</summary>
internal static class StartBench
{
    const int Launches = 7;

    public static void Run()
    {
        List<double> game = [], floor = [];
        for (var i = 0; i < Launches; i++)
        {
            // A new folder for each launch keeps data saved by an earlier one out of the next.
            var folder = Directory.CreateTempSubdirectory("ringbound-bench-");
            game.Add(SecondsToReady(GameBench.Game, "--data-dir", folder.FullName));
            floor.Add(SecondsToReady("Ringbound.Tools", "bench", EmptyWindow.Command));
            folder.Delete(recursive: true);
        }
        Figures.Print("start_ratio", Figures.Median(game) / Figures.Median(floor));
        Figures.Print("start_s", Figures.Median(game));
        Figures.Print("start_floor_s", Figures.Median(floor));
    }

    static double SecondsToReady(string program, params string[] arguments)
    {
        // The clock starts before the launch, so creating the process counts.
        var clock = Stopwatch.StartNew();
        using var process = GameBench.Launch(program, arguments);
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (!line.EndsWith(DesktopGame.ReadyMessage, StringComparison.Ordinal))
                continue;
            clock.Stop();
            process.Kill();
            // The process must be gone before Run deletes its data folder.
            process.WaitForExit();
            return clock.Elapsed.TotalSeconds;
        }
        throw new InvalidOperationException($"{program} ended before it had drawn anything.");
    }
}
