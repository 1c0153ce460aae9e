/*
 * Forwards HTTP requests from a loopback port to the service, accepting them one after another and
 * handling each on its own task, so that a slow answer holds up no other request. Run owns the
 * listener, the single HttpClient and the flag that the tasks share. Within a task the order is
 * fixed: a kill, if one is due, has finished before PassOn sends anything. The accept loop has no
 * exit, so the gate stays open until its process ends or the listener throws.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;

namespace Ringbound.Tools;

/// <summary>
/// Stands between the game and the service. The first request to the route kills the game as it arrives, and only
/// then goes on to the service: the service acts on it, and the game never hears the answer.
/// </summary>
internal static class KillGate
{
    public const string Command = "kill-gate";

    // Set by the transport, or wrong once the body has been read and sent on.
    static readonly HashSet<string> OwnHeaders = new(StringComparer.OrdinalIgnoreCase)
    {
        "Host", "Connection", "Keep-Alive", "Transfer-Encoding", "Content-Length", "Content-Type",
    };

    public static void Run(int port, Uri service, string route, string pidFile)
    {
        using var listener = new HttpListener();
        listener.Prefixes.Add(FormattableString.Invariant($"http://127.0.0.1:{port}/"));
        listener.Start();
        using var client = new HttpClient { BaseAddress = service };
        // Shared by the tasks. Exchange hands back the old value, so of several matching requests
        // at once just one reads 0 and kills.
        var killed = 0;
        Console.WriteLine("The gate is open");
        while (true)
        {
            var context = listener.GetContext();
            _ = Task.Run(async () =>
            {
                try
                {
                    var path = context.Request.Url!.AbsolutePath;
                    // The route must be the whole end of the path: with the route save, /api/save/
                    // matches and /api/autosave does not. The path is tested first, so that a
                    // request to another route does not use up the one kill.
                    if (path.TrimEnd('/').EndsWith('/' + route, StringComparison.Ordinal) && Interlocked.Exchange(ref killed, 1) == 0)
                        Kill(pidFile);
                    await PassOn(client, context);
                }
                catch (Exception error) when (error is HttpRequestException or HttpListenerException or IOException)
                {
                    Console.WriteLine($"Not passed on: {error.Message}");
                }
                finally
                {
                    // After a failure this drops the connection, so that the caller is not left
                    // waiting; after a finished answer it has nothing left to do.
                    context.Response.Abort();
                }
            });
        }
    }

    static void Kill(string pidFile)
    {
        using var game = Process.GetProcessById(int.Parse(File.ReadAllText(pidFile).Trim(), CultureInfo.InvariantCulture));
        game.Kill();
        // Kill can return before the process is gone; without this wait the request could reach
        // the service while the game still runs.
        game.WaitForExit();
        Console.WriteLine("The game was killed as its request arrived");
    }

    static async Task PassOn(HttpClient client, HttpListenerContext context)
    {
        var (request, response) = (context.Request, context.Response);
        using var body = new MemoryStream();
        await request.InputStream.CopyToAsync(body);
        using var onward = new HttpRequestMessage(new HttpMethod(request.HttpMethod), request.Url!.PathAndQuery);
        if (body.Length > 0 || request.HasEntityBody)
        {
            onward.Content = new ByteArrayContent(body.ToArray());
            if (request.ContentType is { } type)
                onward.Content.Headers.TryAddWithoutValidation("Content-Type", type);
        }
        foreach (var name in request.Headers.AllKeys.OfType<string>().Where(name => !OwnHeaders.Contains(name)))
            onward.Headers.TryAddWithoutValidation(name, request.Headers.GetValues(name) ?? []);
        // An error status does not throw here and goes back as it came; a service that cannot be
        // reached throws, and Run logs it.
        using var answer = await client.SendAsync(onward);
        Console.WriteLine($"{request.HttpMethod} {request.Url.AbsolutePath}: {(int)answer.StatusCode}");
        response.StatusCode = (int)answer.StatusCode;
        foreach (var (name, values) in answer.Content.Headers.Where(header => !OwnHeaders.Contains(header.Key)))
            response.Headers[name] = string.Join(", ", values);
        if (answer.Content.Headers.ContentType is { } contentType)
            response.ContentType = contentType.ToString();
        var bytes = await answer.Content.ReadAsByteArrayAsync();
        response.ContentLength64 = bytes.Length;
        await response.OutputStream.WriteAsync(bytes);
        response.Close();
    }
}
