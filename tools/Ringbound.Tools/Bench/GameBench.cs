using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ringbound.Tools;

internal static class GameBench
{
    /// <summary>The command that measures one part in this process.</summary>
    public const string Part = "part";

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

    /// <summary>This system's package, as <see cref="Run"/> lays it out.</summary>
    public static Target Target => Target.All.Single(target => target.Runtime == RuntimeInformation.RuntimeIdentifier);

    /// <summary>The program a player of this system starts.</summary>
    public static string Game => Path.Combine(Folder, "game", Target.Program);

    static string Folder => Path.Combine(Package.Repository(), "artifacts", "bench");

    /// <summary>
    /// Measures the code a player runs: the package is laid out as a player unpacks it, and these tools are published as
    /// it is, compiled ahead. Each part has a process of its own, so that none finds code compiled or memory taken by another.
    /// </summary>
    /// <param name="load">Threads kept busy for the whole run, as other programs would keep the machine.</param>
    public static void Run(IEnumerable<string> parts, int load = 0)
    {
        var tools = Publish();
        using var stop = new CancellationTokenSource();
        var busy = Enumerable.Range(0, load).Select(_ => new Thread(() => Spin(stop.Token)) { IsBackground = true }).ToList();
        busy.ForEach(thread => thread.Start());
        foreach (var part in parts)
        {
            using var process = Launch(Path.Combine(tools, "Ringbound.Tools"), "bench", Part, part);
            Console.Write(process.StandardOutput.ReadToEnd());
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new InvalidOperationException($"Measuring \"{part}\" failed.");
        }
        stop.Cancel();
        busy.ForEach(thread => thread.Join());
    }

    /// <returns>The folder of the published tools.</returns>
    static string Publish()
    {
        var (repository, tools, work, game) = (Package.Repository(), Path.Combine(Folder, "tools"), Path.Combine(Folder, "published"), Path.Combine(Folder, "game"));
        foreach (var stale in new[] { tools, work, game })
        {
            if (Directory.Exists(stale))
                Directory.Delete(stale, recursive: true);
        }
        Directory.CreateDirectory(work);
        var resources = Path.Combine(work, "Ringbound.res");
        File.WriteAllBytes(resources, WindowsResources.File(Package.Version, IconFiles.WindowsImages()));
        Package.Lay(repository, Target, resources, work, game);
        Package.Publish(Path.Combine(repository, "tools", "Ringbound.Tools", "Ringbound.Tools.csproj"), Target.Runtime, tools);
        return tools;
    }

    /// <summary>Starts a program that was built beside this one, or the one at a full path.</summary>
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
