/*
 * Picks one tool by matching the whole argument list, its length included, against the cases from
 * top to bottom. The exit code tells the caller what happened: 0 when the tool returned, 1 when
 * Package.Make reported failure, 2 with the usage on the error stream when nothing matched. An
 * exception from a tool is not caught here.
 */
using System.Globalization;

namespace Ringbound.Tools;

internal static class Program
{
    /// <summary>
    /// The cases for GameBench.Part, EmptyWindow.Command and KillBench.Command are not listed here.
    /// </summary>
    const string Usage = """
        screens DIR [PREFIX]   write a picture of every screen and contact sheet, or of those whose name begins with PREFIX
        bench game [PART]      measure the game as a player gets it, published, or one of: frame, hitch, step, start,
                               memory, heap, idle
        bench game --load N    measure the game while N threads keep the machine busy
        bench backend          measure the service's saves and boards
        bench kills            kill a program that changes its store in every frame, and measure what each kill lost
        kill-gate PORT SERVICE ROUTE PIDFILE
                               pass requests on to the service; the first to ROUTE first kills the process in PIDFILE
        package DIR            build the release packages for Windows, macOS and Linux into DIR, and check them
        """;

    static int Main(string[] args)
    {
        // As the game does, so that what is measured here is what a player gets.
        NativeHeap.ShareBetweenThreads();
        switch (args)
        {
            // The slice takes no argument or one after DIR; with two or more the case fails and
            // the usage is printed.
            case ["screens", var folder, .. { Length: < 2 } prefix]:
                ScreenWriter.Write(folder, prefix.FirstOrDefault(""));
                return 0;
            case ["bench", "game"]:
                GameBench.Run(GameBench.Parts.Keys);
                return 0;
            // Zero threads are allowed; a negative or unreadable count matches no case and so ends
            // in the usage.
            case ["bench", "game", "--load", var threads] when int.TryParse(threads, out var load) && load >= 0:
                GameBench.Run(GameBench.Parts.Keys, load);
                return 0;
            case ["bench", "game", var part] when GameBench.Parts.ContainsKey(part):
                GameBench.Run([part]);
                return 0;
            // Calls the measurement directly, where the case above hands the part's name to
            // GameBench.Run.
            case ["bench", GameBench.Part, var part] when GameBench.Parts.TryGetValue(part, out var measure):
                measure();
                return 0;
            case ["bench", EmptyWindow.Command]:
                EmptyWindow.Show();
                return 0;
            case ["bench", "kills"]:
                KillBench.Run();
                return 0;
            case ["bench", KillBench.Command, var folder]:
                KillBench.Target(folder);
                return 0;
            case ["bench", "backend"]:
                BackendBench.Run().GetAwaiter().GetResult();
                return 0;
            case [KillGate.Command, var port, var service, var route, var pidFile]:
                KillGate.Run(int.Parse(port, CultureInfo.InvariantCulture), new Uri(service), route, pidFile);
                // KillGate.Run leaves its loop only by an exception, so this return is here
                // because a case may not fall through.
                return 0;
            case [Package.Command, var folder]:
                return Package.Make(folder) ? 0 : 1;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
