using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;
using Microsoft.Extensions.Logging.Abstractions;
using Ringbound.Desktop;

namespace Ringbound.Tests;

/// <summary>A case that starts the real program on the display that DISPLAY names, some of them on mounts of their own.</summary>
public sealed class RealProgramTheoryAttribute : TheoryAttribute
{
    /// <param name="asRoot">It mounts file systems, or starts the program as another user.</param>
    public RealProgramTheoryAttribute(bool asRoot = false) =>
        Skip = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? "DISPLAY names no display."
            : !OperatingSystem.IsLinux() ? "The program is started as Linux starts it."
            : asRoot ? Mount.Skip : null;
}

/// <summary>The real program on a data folder that it cannot use tells why on the screen, and leaves the folder as it was.</summary>
[Collection(WindowLayer.Name)]
[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The user and group "nobody".
    const int Nobody = 65534;

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [RealProgramTheory(asRoot: true)]
    [InlineData(false, Language.English)]
    [InlineData(true, Language.Korean)]
    public void A_read_only_folder_is_told_as_such(bool afterAnEarlierRun, Language language)
    {
        if (afterAnEarlierRun)
        {
            using var earlier = new StoreFile(folder.Path, NullLogger.Instance, TimeProvider.System);
            earlier.Store[Stored.gold] = 1234;
        }
        using var view = new ReadOnlyView(folder.Path);
        AssertRefused(view.Path, language, DataFolderException.Unwritable.With(view.Path));
    }

    [RealProgramTheory(asRoot: true)]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void A_folder_that_the_player_may_not_write_is_told_as_such_after_an_earlier_run(Language language)
    {
        // The files of the earlier run are his to write, the folder is not: the lock opens, a save never could.
        var data = folder["player"];
        using (var earlier = new StoreFile(data, NullLogger.Instance, TimeProvider.System))
            earlier.Store[Stored.gold] = 1234;
        Run("chown", "-R", $"{Nobody}:{Nobody}", data);
        File.SetUnixFileMode(folder.Path, (UnixFileMode)0b111_101_101);
        File.SetUnixFileMode(data, (UnixFileMode)0b101_101_101);
        AssertRefused(data, language, DataFolderException.Unwritable.With(data), asNobody: true);
    }

    [RealProgramTheory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void A_folder_where_the_store_belongs_is_told_as_such(Language language)
    {
        File.WriteAllText(folder["store.previous.json"], """{ "gold": "1234" }""");
        Directory.CreateDirectory(folder["store.json"]);
        File.WriteAllText(Path.Combine(folder["store.json"], "notes.txt"), "mine");
        AssertRefused(folder.Path, language, DataFolderException.StoreIsFolder.With(folder["store.json"]));
    }

    [RealProgramTheory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void A_folder_too_deep_for_the_service_is_told_as_such(Language language)
    {
        // 600 bytes in all; the service's database may lie in a folder of 493 at the most: 504, less "/service.db".
        var deep = folder.Path;
        while (deep.Length < 600)
            deep = Path.Combine(deep, new string('d', Math.Min(100, 600 - deep.Length - 1)));
        Directory.CreateDirectory(deep);
        Assert.Equal(600, deep.Length);
        AssertRefused(deep, language, DataFolderException.TooDeep.With(600, 493));
    }

    /// <summary>The program shows the reason in a box, in both languages, the system's first, and stops there.</summary>
    /// <param name="asNobody">Started as a user without rights of his own, who may reach the display through a copy of its key.</param>
    void AssertRefused(string dataDir, Language language, Phrase reason, bool asNobody = false)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Ringbound.Desktop");
        string[] command = asNobody
            ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", program, "--data-dir", dataDir]
            : [program, "--data-dir", dataDir];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["LC_ALL"] = language == Language.Korean ? "ko_KR.UTF-8" : "en_US.UTF-8" },
        };
        if (asNobody && Environment.GetEnvironmentVariable("XAUTHORITY") is { } key)
        {
            File.Copy(key, start.Environment["XAUTHORITY"] = folder["display key"]);
            File.SetUnixFileMode(folder["display key"], (UnixFileMode)0b110_100_100);
        }
        var before = Contents();
        var output = new StringBuilder();
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) => { lock (output) output.AppendLine(line.Data); };
        game.ErrorDataReceived += (_, line) => { lock (output) output.AppendLine(line.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        bool Said(string text)
        {
            lock (output)
                return output.ToString().Contains(text);
        }
        try
        {
            var watch = Stopwatch.StartNew();
            while (!Said("Ringbound cannot start") || Colours(Screenshot()) < 2)
            {
                Assert.False(game.HasExited || Said(DesktopGame.ReadyMessage), $"No box came up, and the program said:\n{output}");
                Assert.True(watch.Elapsed < Patience, $"No box came up within {Patience}, and the program said:\n{output}");
                Thread.Sleep(200);
            }
            Assert.True(Said(reason.English) && Said(reason.Korean), $"The program said:\n{output}");
            // Where the system's dialog shows the box, its text can be read back; the window layer's own cannot.
            if (BoxText(game.Id) is { } box)
                Assert.Equal($"{reason.In(language)}\n\n{reason.In(language == Language.Korean ? Language.English : Language.Korean)}", box);
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }
        // The program may have made its lock file; all that was there is there still.
        var after = Contents();
        Assert.All(before, entry => Assert.Equal(entry, new KeyValuePair<string, string>(entry.Key, after.GetValueOrDefault(entry.Key, "gone"))));
    }

    /// <summary>The text of the box that the program has shown, as the system's dialog got it; null until it is up.</summary>
    static string? BoxText(int program)
    {
        foreach (var process in Directory.EnumerateDirectories("/proc").Select(Path.GetFileName).Where(name => name!.All(char.IsAsciiDigit)))
        {
            try
            {
                var stat = File.ReadAllText($"/proc/{process}/stat");
                if (int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[1]) != program)
                    continue;
                var arguments = File.ReadAllText($"/proc/{process}/cmdline").Split('\0');
                if (Array.IndexOf(arguments, "--text") is var at and >= 0 && at + 1 < arguments.Length)
                    return arguments[at + 1];
            }
            catch (IOException)
            {
            }
        }
        return null;
    }

    string Screenshot()
    {
        var path = Path.Combine(folder.Path, "..", $"{Path.GetFileName(folder.Path)}-screen.png");
        Run("import", "-window", "root", path);
        return path;
    }

    static int Colours(string picture)
    {
        var colours = int.Parse(Run("identify", "-format", "%k", picture));
        File.Delete(picture);
        return colours;
    }

    static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }

    /// <summary>Every folder and file under the test's folder, with what each file holds.</summary>
    SortedDictionary<string, string> Contents() => new(Directory.EnumerateFileSystemEntries(folder.Path, "*", SearchOption.AllDirectories)
        .ToDictionary(path => path, path => File.Exists(path) ? Convert.ToBase64String(File.ReadAllBytes(path)) : "folder"), StringComparer.Ordinal);
}
