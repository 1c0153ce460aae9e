/*
 * Exercises the desktop side of the game where it meets the disk, the command line, the service
 * and the process it runs in. The tests share a temporary folder that is handed over as the data
 * folder, so what one object leaves there is what the next one finds, and making a second object
 * on it stands for a restart. Some tests call the classes directly; others start the built game
 * with dotnet and judge it by its console, exit code and log.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;
using Ringbound.Desktop;
using Ringbound.Protocol;

namespace Ringbound.Tests;

/// <summary>
/// In the same collection as KeptFrameTests, so the two classes never run at once: the speakers
/// test needs a window layer that is not started, and the display tests here start a game of their
/// own.
/// </summary>
[Collection(WindowLayer.Name)]
public sealed class DesktopTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance for each test and each theory case, so every case starts with an
    /// empty folder.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_command_line_wins_over_the_settings_file()
    {
        File.WriteAllText(folder["settings.json"], """{ "Backend": "https://file.example", "SupportMail": "file@example.org" }""");
        // The file sets both values and the command line only one, so the mail address shows that
        // an argument replaces its own setting and not the whole file.
        var settings = DesktopSettings.Read(["--data-dir", folder.Path, "--backend", "https://line.example"]);
        Assert.Equal(("line.example", "file@example.org"), (settings.Backend?.Host, settings.Game.SupportMail));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "Backend": "ftp://example.org" }""")]
    public void Bad_settings_are_refused_with_a_reason(string json)
    {
        File.WriteAllText(folder["settings.json"], json);
        Assert.Throws<SettingsException>(() => DesktopSettings.Read(["--data-dir", folder.Path]));
    }

    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_addresses_reach_the_browser(string address, bool opens) => Assert.Equal(opens, Browser.IsWebAddress(address, out _));

    [Fact]
    public void The_password_file_is_encrypted_private_and_can_be_forgotten()
    {
        // Every step makes a new vault, so the password has to come back from the disk and not
        // from a field.
        new EncryptedFileVault(folder.Path).Password = "left hook";

        Assert.Equal("left hook", new EncryptedFileVault(folder.Path).Password);
        Assert.All(Directory.GetFiles(folder.Path), file =>
        {
            Assert.DoesNotContain("left hook", File.ReadAllText(file));
            // Exactly owner read and write: any further bit fails. The check for Windows must come
            // first, since GetUnixFileMode throws there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        });

        new EncryptedFileVault(folder.Path).Password = null;
        Assert.Null(new EncryptedFileVault(folder.Path).Password);
    }

    [Fact]
    public void A_folder_keeps_its_own_device_identifier()
    {
        using var other = new TempFolder();
        // An identifier made anew at each call would fail here, and one taken from the machine
        // would fail on the next line.
        Assert.Equal(DeviceIdentifier.In(folder.Path), DeviceIdentifier.In(folder.Path));
        Assert.NotEqual(DeviceIdentifier.In(folder.Path), DeviceIdentifier.In(other.Path));
    }

    [Fact]
    public async Task A_folder_that_logged_in_before_gets_in_past_the_strangers_also_after_a_restart_and_a_log_out()
    {
        using var service = new TestService();
        using var other = new TempFolder();
        string[] settings = ["--data-dir", folder.Path, "--backend", service.Address.ToString()];
        // Closed before the second connection opens on the same folder, which makes that one a
        // restart.
        using (var first = new BackendConnection(DesktopSettings.Read(settings), NullLogger.Instance))
        {
            await first.Client.Register(TestService.EmailOf("Ali"), TestService.Password, "1234512345", "Ali");
            await first.Client.LogOut();
        }
        // Five wrong passwords from clients other than the folder's own use up the account's
        // allowance for strangers. Recording the exception keeps a refused guess from ending the
        // test.
        foreach (var guess in Enumerable.Range(0, 5))
            await Record.ExceptionAsync(() => service.NewClient().LogIn(TestService.EmailOf("Ali"), $"guess {guess}"));

        using var again = new BackendConnection(DesktopSettings.Read(settings), NullLogger.Instance);
        await again.Client.LogIn(TestService.EmailOf("ali"), TestService.Password);
        // Same service and right password, with only the data folder changed, so the 429 below can
        // come only from the device being unknown.
        using var elsewhere = new BackendConnection(DesktopSettings.Read(["--data-dir", other.Path, "--backend", service.Address.ToString()]), NullLogger.Instance);
        var refused = await Assert.ThrowsAsync<RefusalException>(() => elsewhere.Client.LogIn(TestService.EmailOf("Ali"), TestService.Password));
        Assert.Equal(System.Net.HttpStatusCode.TooManyRequests, refused.Status);
    }

    [Fact]
    public void A_second_game_on_the_folder_says_why_in_both_languages()
    {
        using (DesktopGame.OpenStore(folder.Path, NullLogger.Instance))
        {
            var refusal = Assert.Throws<DataFolderException>(() => DesktopGame.OpenStore(folder.Path, NullLogger.Instance));
            Assert.All([Language.Korean, Language.English], language => Assert.Contains("--data-dir", refusal.Text(language)));
            // The text asked for in English carries the Korean sentence as well, so a player reads
            // the reason whichever language is set.
            Assert.Contains("이미 다른 게임이 실행 중", refusal.Text(Language.English));
            Assert.Contains("already running", refusal.Message);
        }
        // The folder is free again once the first store is disposed; a hold left behind would
        // throw here.
        DesktopGame.OpenStore(folder.Path, NullLogger.Instance).Dispose();
    }

    /// <summary>
    /// Holds only while nothing in the process has started the window layer, which is why
    /// KeptFrameTests stops it after each test.
    /// </summary>
    [Fact]
    public void The_speakers_wait_for_the_window_layer_to_start_with_its_hints() =>
        Assert.Throws<InvalidOperationException>(() => new Speakers(NullLogger.Instance));

    [Fact]
    public void The_log_is_in_the_data_folder_too_beside_the_last_runs_and_stops_short_of_filling_the_disk()
    {
        Run(log => log.LogWarning("first run"));
        Run(log =>
        {
            log.LogInformation("second run");
            // The text alone is as long as the cap and a line is already in the file, so this one
            // cannot fit whole. The short line after it must be missing too: once the cap is met,
            // the log stays closed to small lines as well.
            log.LogInformation("{Long}", new string('x', (int)LogFile.Largest));
            log.LogInformation("after the cap");
        });

        Assert.Contains("first run", File.ReadAllText(folder[LogFile.PreviousName]));
        var last = File.ReadAllText(folder[LogFile.Name]);
        Assert.Equal((true, false, false), (last.Contains("second run"), last.Contains("first run"), last.Contains("after the cap")));
        Assert.InRange(new FileInfo(folder[LogFile.Name]).Length, 1, LogFile.Largest);

        // One call is one run of the game: a new LogFile on the same folder, which moves the
        // earlier run's log to PreviousName.
        void Run(Action<ILogger> play)
        {
            using var logs = LoggerFactory.Create(logging => logging.AddProvider(new LogFile(folder.Path)));
            play(logs.CreateLogger("Ringbound"));
        }
    }

    [AsRootFact]
    public void After_a_full_disk_the_log_goes_on_whole_and_a_flood_of_one_line_is_folded()
    {
        using var disk = new SmallDisk();
        var logs = LoggerFactory.Create(logging => logging.AddProvider(new LogFile(disk.Path)));
        var log = logs.CreateLogger("Ringbound");
        using (var storeFile = new StoreFile(disk.Path, log, TimeProvider.System))
        {
            log.LogInformation("started");
            disk.Fill();
            // All 52 saves fail with the same message, which the log must hold as one line and a
            // count of 51 repeats. The changed gold gives each save something to write.
            for (var save = 1; save <= 52; save++)
            {
                storeFile.Store[Stored.gold] = save;
                Assert.False(storeFile.TrySaveNow());
            }
            for (var line = 0; line < 100; line++)
                log.LogInformation("line {Line}", line);
            disk.Free();
            Assert.True(storeFile.TrySaveNow());
        }
        // The log is closed before it is read, and the disk is unmounted only at the end of the
        // test, after the reading.
        logs.Dispose();

        var lines = File.ReadAllLines(Path.Combine(disk.Path, LogFile.Name));
        // Each line starts with a full time stamp, so a line cut short by the full disk and run
        // together with the next would show.
        Assert.All(lines, line => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \S", line));
        var failed = Array.FindIndex(lines, line => line.Contains("Could not write"));
        Assert.Single(lines, line => line.Contains("Could not write"));
        Assert.EndsWith("The line above was repeated 51 times.", lines[failed + 1]);
        // The hundred lines that came while the disk was full: those it had room for, and a count of the rest.
        var lost = Regex.Match(lines[^2], @" (\d+) lines of the log could not be written: the disk was full\.$");
        // Written and lost lines must add up: if 30 were written, the count has to say 70. The
        // lines differ in their number, so they are not folded as repeats.
        Assert.Equal(100, lines.Count(line => line.Contains(": line ")) + int.Parse(lost.Groups[1].Value));
        Assert.EndsWith("store.json is written again", lines[^1]);
    }

    [Fact]
    public async Task An_embedded_service_that_cannot_start_is_the_games_own_fault_and_the_log_says_why()
    {
        // Where its database belongs.
        Directory.CreateDirectory(folder["service.db"]);
        // No backend is named, so the connection uses the embedded service, whose database cannot
        // be opened because a directory has its name.
        using (var logs = LoggerFactory.Create(logging => logging.AddProvider(new LogFile(folder.Path))))
        using (var connection = new BackendConnection(DesktopSettings.Read(["--data-dir", folder.Path]), logs.CreateLogger("Ringbound")))
        {
            var error = await Record.ExceptionAsync(() => connection.Client.Register("Ali@here", "left hook", "1234512345", "Ali"));
            Assert.True(error is ServiceFaultException { IsBuiltIn: true }, error?.ToString());
        }
        Assert.Contains("The embedded service cannot start", File.ReadAllText(folder[LogFile.Name]));
    }

    /// <summary>
    /// The first two cases lack a display as well, yet the setting is what gets reported. The empty
    /// string splits into no arguments, which leaves the display as the only reason.
    /// </summary>
    [Theory]
    [InlineData("--backend http://example.com", "Backend must be an https address")]
    [InlineData("--time-url ftp://example.com", "TimeUrl must be an http or https address")]
    [InlineData("", "there is no display")]
    public async Task A_game_that_cannot_start_says_why_in_the_log_of_its_data_folder_and_on_the_console(string arguments, string reason)
    {
        // Stands in as an earlier log, to show that even a run that fails at once moves it aside
        // and does not overwrite it.
        File.WriteAllText(folder[LogFile.Name], "the last run");
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Taken from the child's environment so that the last case also fails on a machine with a
        // desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Reading of the errors starts before the output is awaited, because a child blocks once a
        // pipe that nobody reads is full.
        var told = game.StandardError.ReadToEndAsync();
        await game.StandardOutput.ReadToEndAsync();
        await game.WaitForExitAsync();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains($"Ringbound cannot start. {reason}", await told);
        Assert.Contains($"Ringbound cannot start. {reason}", File.ReadAllText(folder[LogFile.Name]));
        Assert.Equal("the last run", File.ReadAllText(folder[LogFile.PreviousName]));
    }

    [OnDisplayFact]
    public void Whatever_ends_a_run_is_in_its_log_for_the_player_to_send()
    {
        var crash = Record.Exception(() => DesktopGame.Open(DesktopSettings.Read(["--data-dir", folder.Path]), (_, _, _) => throw new InvalidOperationException("a fault in the game")));

        Assert.IsType<InvalidOperationException>(crash);
        var log = File.ReadAllText(folder[LogFile.Name]);
        Assert.Contains("Ringbound stops: a fault in the game", log);
        // The exception is thrown from a lambda in this method, so the method's name in the log
        // shows that the stack trace was written and not just the message.
        Assert.Contains(nameof(Whatever_ends_a_run_is_in_its_log_for_the_player_to_send), log);
    }

    [OnDisplayFact]
    public async Task The_console_of_a_game_without_a_sound_device_holds_only_the_games_own_lines()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;
        var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        // The log tells when the game is ready. Looking every 100 ms for 600 rounds gives it about
        // a minute, and an early exit ends the wait at once.
        for (var waited = 0; !File.Exists(folder[LogFile.Name]) || !File.ReadAllText(folder[LogFile.Name]).Contains(DesktopGame.ReadyMessage); waited++)
        {
            if (game.HasExited || waited == 600)
                Assert.Fail($"The game did not start: {await errors}");
            await Task.Delay(100);
        }
        // As Ctrl-C would end it, so that it saves first.
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        await game.WaitForExitAsync();

        var lines = (await output + await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(lines, line => Assert.Matches("^(info|warn|fail|crit): Ringbound", line));
        if (!Directory.Exists("/dev/snd"))
            Assert.Contains(lines, line => line.Contains("No sound device: playing silently"));
    }

    /// <summary>
    /// The scale is the smaller of 3440 / 1280 = 2.69 and 1440 / 720 = 2. The picture is then 2560
    /// wide with bars of (3440 - 2560) / 2 = 440, so x is (3000 - 440) / 2 = 1280 and y is 1440 / 2
    /// = 720.
    /// </summary>
    [Fact]
    public void A_wide_window_gets_bars_at_the_sides() =>
        Assert.Equal(new Vector2(1280, 720), Viewport.Fit(3440, 1440).ToScreen(new Vector2(3000, 1440)));
}
