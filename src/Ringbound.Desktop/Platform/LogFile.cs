using System.Text;

namespace Ringbound.Desktop;

/// <summary>
/// The log in the data folder too, for a player who started the game without a terminal and is asked to send it. The
/// last run's log is kept beside it, since that is the one a player has after a crash.
/// </summary>
public sealed class LogFile : ILoggerProvider
{
    public const string Name = "log.txt";
    public const string PreviousName = "log-previous.txt";

    /// <summary>A game left open for days must not fill the disk with it.</summary>
    public const long Largest = 4 << 20;

    readonly Lock gate = new();
    FileStream? file;
    long written;
    bool isCapped;
    // A line the same as the last is counted, not written: a flood of one line would fill the disk or the cap.
    string? last;
    int repeats;
    // Lines that a full disk took, told once it has room again.
    int lost;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            // Unbuffered, so that a write that fails leaves nothing behind to be written later in the middle of another.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The console still has it.
            Console.Error.WriteLine($"The log cannot be written to {path}: {error.Message}");
        }
    }

    public ILogger CreateLogger(string categoryName) => new Writer(this, categoryName);

    public void Dispose()
    {
        lock (gate)
        {
            EndRepeats();
            file?.Dispose();
            file = null;
        }
    }

    /// <param name="message">The line without its time, by which a repeated line is known.</param>
    void Write(string stamp, string message)
    {
        lock (gate)
        {
            if (file is null || isCapped)
                return;
            if (message == last)
            {
                repeats++;
                return;
            }
            EndRepeats();
            last = message;
            if (lost > 0)
            {
                if (!Append($"{stamp} {(lost == 1 ? "One line" : $"{lost} lines")} of the log could not be written: the disk was full."))
                {
                    lost++;
                    return;
                }
                lost = 0;
            }
            if (!Append($"{stamp} {message}"))
                lost++;
        }
    }

    void EndRepeats()
    {
        if (repeats > 0 && !Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} The line above was repeated {repeats} {(repeats == 1 ? "time" : "times")}."))
            lost += repeats;
        repeats = 0;
    }

    /// <returns>False if the line was lost.</returns>
    bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + Environment.NewLine);
        if (written + bytes.Length > Largest)
        {
            Put(Encoding.UTF8.GetBytes("The log is full; the rest of this run is not written." + Environment.NewLine));
            isCapped = true;
            return false;
        }
        return Put(bytes);
    }

    bool Put(byte[] bytes)
    {
        try
        {
            file!.Write(bytes);
            written += bytes.Length;
            return true;
        }
        catch (IOException)
        {
            // A full disk loses the line, not the game, and not the log: the next line tries again. What part of this one
            // reached the disk is taken back, so that no line is left cut.
            try
            {
                file!.SetLength(written);
                file.Position = written;
            }
            catch (IOException)
            {
            }
            return false;
        }
    }

    sealed class Writer(LogFile file, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            var line = $"{Level(logLevel)} {category}: {formatter(state, exception)}";
            file.Write($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff}", exception is null ? line : $"{line}\n{exception}");
        }

        static string Level(LogLevel level) => level switch
        {
            LogLevel.Trace => "trce",
            LogLevel.Debug => "dbug",
            LogLevel.Information => "info",
            LogLevel.Warning => "warn",
            LogLevel.Error => "fail",
            _ => "crit",
        };
    }
}
