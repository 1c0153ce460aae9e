/*
 * Runs the backend's command line, which either changes one account straight on the database or
 * serves players until the process is told to stop. Main cuts the arguments at "--", lets
 * HostCommand recognise an account command, and has ReadOptions merge what remains with the
 * environment. Change then works on the database without starting the service, while Serve holds a
 * Service open until a signal arrives. The failures that Main expects end as one line on the error
 * stream and exit code 1.
 */
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;

namespace Ringbound.Backend;

internal static class Program
{
    const string DefaultUrls = "http://127.0.0.1:5080";

    const string Help = $"""
        The Ringbound service, for many players.

        Ringbound.Backend [OPTIONS]         serve
        Ringbound.Backend COMMAND NAME [OPTIONS]
        Ringbound.Backend COMMAND [OPTIONS] -- NAME
                                            change one account, on the database that the options name;
                                            after --, NAME is taken as it is, also one that begins with -:
        {HostCommands.Usage}

        Options:
          --data-dir DIR    keep the database and {ScriptSettings.FileName} in DIR
          --urls URL        listen here instead of {DefaultUrls}
          --postgres TEXT   use this PostgreSQL connection string instead of SQLite
          --trusted-proxy ADDRESSES
                            believe X-Forwarded-For from these reverse proxies, separated by commas

        Also read from the environment: RINGBOUND_DataDir, RINGBOUND_Urls, RINGBOUND_Postgres, RINGBOUND_TrustedProxy.
        """;

    static async Task<int> Main(string[] args)
    {
        // "--" ends the options, so that an account may be named "--help".
        var end = Array.IndexOf(args, "--");
        // Without "--", names is null; with nothing after it, names is empty. HostCommand relies
        // on that difference: null means that the name stands second among the options.
        var (options, names) = end < 0 ? (args, null) : (args[..end], args[(end + 1)..]);
        if (options.Intersect(["--help", "-h"]).Any())
        {
            Console.WriteLine(Help);
            return 0;
        }
        var isCommand = options is [var word, ..] && HostCommands.IsCommand(word);
        try
        {
            if (HostCommand(options, names) is var (command, name, rest))
                return await Change(command, name, ReadOptions(rest));
            // Reached by a command with nothing after it, by "--" without a command, and by a
            // command whose "--" is followed by no name or by several. Falling through would start
            // the service instead.
            if (isCommand || names is not null)
                throw new ArgumentException("Name one account after the command, or after --; see --help.");
            await Serve(ReadOptions(args));
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or DbException
            or ArgumentException or FormatException or InvalidOperationException or RefusalException)
        {
            // A full disk among them: the host gets its reason in one line, not a stack trace.
            Console.Error.WriteLine(isCommand ? $"The account is unchanged: {error.Message}" : $"The service cannot start: {error.Message}");
            return 1;
        }
    }

    static (string Command, string Name, string[] Options)? HostCommand(string[] options, string[]? names) => (options, names) switch
    {
        ([var command, .. var rest], [var name]) when HostCommands.IsCommand(command) => (command, name, rest),
        ([var command, var name, .. var rest], null) when HostCommands.IsCommand(command) => (command, name, rest),
        _ => null,
    };

    static ServiceOptions ReadOptions(string[] args)
    {
        // The later source wins, so the command line overrides the environment. Only the two
        // dashed switches need a mapping: keys are compared without regard to case, so --urls
        // already matches Urls.
        var settings = new ConfigurationBuilder()
            .AddEnvironmentVariables("RINGBOUND_")
            .AddCommandLine(args, new Dictionary<string, string> { ["--data-dir"] = "DataDir", ["--trusted-proxy"] = "TrustedProxy" })
            .Build();
        return new ServiceOptions(settings["DataDir"] ?? throw new ArgumentException("--data-dir is missing; see --help."))
        {
            Urls = settings["Urls"] ?? DefaultUrls,
            Postgres = settings["Postgres"] is { Length: > 0 } postgres ? postgres : null,
            TrustedProxies = [.. (settings["TrustedProxy"] ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(IPAddress.Parse)],
            // A failed start is told in one line by Main, without the host's stack trace.
            Logging = logging => logging.AddSimpleConsole(console => console.SingleLine = true).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None),
        };
    }

    static async Task<int> Change(string command, string name, ServiceOptions options)
    {
        // A mistyped folder must not get a fresh, empty database.
        if (options.Postgres is null && !File.Exists(options.SqliteFile))
            throw new ArgumentException($"{options.SqliteFile} does not exist.");
        using Database database = options.Postgres is null ? new SqliteDatabase(options.SqliteFile) : new PostgresDatabase(options.Postgres);
        // An existing file proves nothing about its tables, and PostgreSQL was not checked at all,
        // so the schema comes before the command.
        await database.CreateSchema();
        Console.WriteLine(await HostCommands.Run(database, command, name));
        return 0;
    }

    static async Task Serve(ServiceOptions options)
    {
        // Continuations run elsewhere, so that the service is not shut down inside the signal
        // handler's call to TrySetResult.
        var stop = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var service = await Service.Start(options);
        // Disposal runs in reverse order: both registrations go before the service stops, so a
        // second signal during a slow shutdown is no longer held back by Stop.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await stop.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the process would end at once and skip the service's disposal.
            signal.Cancel = true;
            // A signal may come twice, and SetResult would throw the second time.
            stop.TrySetResult();
        }
    }
}
