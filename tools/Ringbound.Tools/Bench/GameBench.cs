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
        ["idle"] = IdleBench.Run,
    };

    /// <summary>Each part has a process of its own, so that none finds code compiled or memory taken by another.</summary>
    /// <param name="load">Threads kept busy for the whole run, as other programs would keep the machine.</param>
    public static void Run(int load = 0)
    {
        using var stop = new CancellationTokenSource();
        var busy = Enumerable.Range(0, load).Select(_ => new Thread(() => Spin(stop.Token)) { IsBackground = true }).ToList();
        busy.ForEach(thread => thread.Start());
        foreach (var part in Parts.Keys)
        {
            using var process = Launch("Ringbound.Tools", "bench", "game", part);
            Console.Write(process.StandardOutput.ReadToEnd());
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"Measuring \"{part}\" failed.");
        }
        stop.Cancel();
        busy.ForEach(thread => thread.Join());
    }

    /// <summary>Starts a program that was built beside this one.</summary>
    public static Process Launch(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments) { RedirectStandardOutput = true })!;

    static void Spin(CancellationToken stop)
    {
        var sum = 0UL;
        while (!stop.IsCancellationRequested)
            sum = sum * 6364136223846793005UL + 1442695040888963407UL;
        GC.KeepAlive(sum);
    }
}
