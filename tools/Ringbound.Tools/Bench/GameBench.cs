using System.Diagnostics;

namespace Ringbound.Tools;

internal static class GameBench
{
    public static readonly OrderedDictionary<string, Action> Parts = new()
    {
        ["frame"] = FrameBench.Run,
        ["hitch"] = HitchBench.Run,
        ["step"] = StepBench.Run,
        ["start"] = StartBench.Run,
        ["memory"] = MemoryBench.Run,
        ["heap"] = HeapBench.Run,
    };

    /// <summary>Each part has a process of its own, so that none finds code compiled or memory taken by another.</summary>
    public static void Run()
    {
        foreach (var part in Parts.Keys)
        {
            using var process = Launch("Ringbound.Tools", "bench", "game", part);
            Console.Write(process.StandardOutput.ReadToEnd());
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"Measuring \"{part}\" failed.");
        }
    }

    /// <summary>Starts a program that was built beside this one.</summary>
    public static Process Launch(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true })!;
}
