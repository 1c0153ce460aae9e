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
    StreamWriter? writer;
    long written;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete), new UTF8Encoding(false))
            {
                AutoFlush = true,
            };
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
            Close();
    }

    void Write(string line)
    {
        lock (gate)
        {
            if (writer is null)
                return;
            try
            {
                if (written + line.Length > Largest)
                {
                    writer.WriteLine("The log is full; the rest of this run is not written.");
                    Close();
                    return;
                }
                writer.WriteLine(line);
                written += line.Length;
            }
            catch (IOException)
            {
                // A full disk loses the log, not the game.
                Close();
            }
        }
    }

    void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (IOException)
        {
        }
        writer = null;
    }

    sealed class Writer(LogFile file, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Level(logLevel)} {category}: {formatter(state, exception)}";
            file.Write(exception is null ? line : $"{line}\n{exception}");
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
