using SDL;

namespace Ringbound.Desktop;

/// <summary>
/// Why the game could not start, told where a player who started it without a terminal finds it: in a message box, and in
/// the log of the data folder.
/// </summary>
internal static class StartFailure
{
    public static readonly Phrase Heading = new("게임을 시작할 수 없습니다.", "Ringbound cannot start.");

    /// <summary>Marks a failure that the run's own log has taken, so that it is not written into a new one.</summary>
    const string Logged = "Ringbound.Logged";

    /// <summary>Both languages, the system's first, then the reason, which the runtime and the libraries give in English.</summary>
    public static string Text(Language first, string reason) => first == Language.Korean
        ? $"{Heading.Korean}\n{Heading.English}\n\n{reason}"
        : $"{Heading.English}\n{Heading.Korean}\n\n{reason}";

    /// <summary>Logs whatever ends the game in the run's log, once it is open, and lets it go on.</summary>
    /// <returns>False, so that a filter that calls it catches nothing.</returns>
    public static bool Log(ILogger log, Exception error)
    {
        log.LogCritical(error, "Ringbound stops: {Reason}", error.Message);
        error.Data[Logged] = true;
        return false;
    }

    /// <param name="dataDir">The data folder, where it is known.</param>
    public static void Tell(Exception error, string? dataDir)
    {
        Console.Error.WriteLine($"{Heading.English} {error.Message}");
        // Another game's log is that game's own.
        if (dataDir is not null && error.Data[Logged] is null && !StoreFile.IsTaken(dataDir) && error is not DataFolderException)
        {
            using var logs = LoggerFactory.Create(logging => logging.AddProvider(new LogFile(dataDir)));
            logs.CreateLogger("Ringbound").LogCritical("{Heading} {Reason}", Heading.English, error.Message);
        }
        // A folder the game cannot use is told in words of its own, in both languages.
        Show(error is DataFolderException folder ? folder.Text(DesktopGame.SystemLanguage) : Text(DesktopGame.SystemLanguage, error.Message));
    }

    /// <summary>Without a display there is none to show it in, and the console and the log have said it.</summary>
    public static unsafe void Show(string text)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        try
        {
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Ringbound", text, null);
        }
        catch (DllNotFoundException)
        {
        }
    }
}
