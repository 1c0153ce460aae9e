using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ringbound.Backend;

namespace Ringbound.Tests.Backend;

public sealed class MangledRequestTests : ServiceTestBase
{
    const string Order = """ "order":{"writer":1,"number":1}""";

    static readonly string[] Splinters =
        ["null", "\"", "\\ud800", "\\u0000", "{}", "[]", "[null]", ",", ":", "-", "1e999", "99999999999999999999", "';--", "%00", "%ff", "../", "\u00ff", "\0", " "];

    static readonly (string Method, string Path, string Body)[] Requests =
    [
        ("POST", "register", """{"email":"Ali@here","password":"short","userName":"1","displayName":"Ali","country":"KR"}"""),
        ("POST", "login", """{"email":"Nobody@here","password":"secret"}"""),
        ("PUT", "statistics", $$"""{"statistics":[{"name":"Gem","value":5},{"name":"FightPoint","value":6}],{{Order}}}"""),
        ("PUT", "data", $$"""{"data":{"OnlineWin":"a longer text","MatchData":"1/2/3/4/5"},"isPublic":true,{{Order}}}"""),
        ("GET", "data/1", ""),
        ("GET", "boards/FightPoint?start=0&count=100", ""),
        ("POST", "scripts/cheating", """{"argument":"a device"}"""),
        ("POST", "coupon", """{"code":"spring","attempt":"1"}"""),
    ];

    readonly Random random = new(3);

    [Theory, OnSqlite, OnPostgres]
    public async Task Thousands_of_mangled_requests_are_served_or_refused_without_harm(DatabaseKind database)
    {
        var service = Start(database);
        using var http = new HttpClient(new Relay()) { BaseAddress = service.Address };
        var registered = await http.PostAsJsonAsync("register", new RegisterRequest("Vandal@here", "secret", "1", "Vandal"));
        var token = (await registered.Content.ReadFromJsonAsync<LogInAnswer>())!.Token;
        var (stored, served) = (await Everything(service), 0);

        for (var i = 0; i < 5000; i++)
        {
            var (method, path, body) = Requests[i % Requests.Length];
            var bearer = token;
            if (i % 10 == 0)
                bearer = Mangle(token);
            else if (i % 10 == 1 || body == "")
                path = Mangle(path);
            else
                body = Mangle(body);
            var request = $"{method} /{path} HTTP/1.1\r\nHost: here\r\nConnection: close\r\nAuthorization: Bearer {bearer}\r\n"
                + $"Content-Type: application/json\r\nContent-Length: {body.Length}\r\n\r\n{body}";

            var answer = await Exchange(service.Address, request);

            Assert.True(answer.StartsWith("HTTP/1.1 200") || answer.StartsWith("HTTP/1.1 4"), $"{request}\n{answer}");
            var now = await Everything(service);
            if (answer.StartsWith("HTTP/1.1 200"))
                (stored, served) = (now, served + 1);
            else if (!answer.Contains("Content-Length: 0"))
                Assert.NotEmpty(JsonSerializer.Deserialize(answer.Split("\r\n\r\n", 2)[1], WireJson.Of<RefusalAnswer>())!.Reason);
            Assert.True(stored == now, $"Refused, yet stored: {request}");
        }

        // Some stay valid, which shows that the rest got as far as being read.
        Assert.InRange(served, 50, 2000);
    }

    [Fact]
    public async Task An_oversized_body_is_refused_unread()
    {
        var answer = await Exchange(Start().Address, "POST /login HTTP/1.1\r\nHost: here\r\nConnection: close\r\nContent-Type: application/json\r\nContent-Length: 9000000\r\n\r\n");

        Assert.StartsWith("HTTP/1.1 413", answer);
        Assert.Contains("\"reason\"", answer);
    }

    static async Task<string> Exchange(Uri service, string request)
    {
        using var socket = new TcpClient();
        await socket.ConnectAsync(service.Host, service.Port);
        await socket.GetStream().WriteAsync(Encoding.Latin1.GetBytes(request));
        return await new StreamReader(socket.GetStream(), Encoding.Latin1).ReadToEndAsync();
    }

    static async Task<string> Everything(TestService service) => string.Join('\n', await service.Database.Read(
        new Statement("SELECT name_key FROM accounts UNION SELECT name || value FROM statistics UNION SELECT name || value FROM user_data ORDER BY 1"),
        row => row.GetString(0)));

    string Mangle(string text)
    {
        var at = random.Next(text.Length);
        var (head, tail) = (text[..at], text[Math.Min(text.Length, at + random.Next(8))..]);
        var members = Regex.Matches(text, """(?<=:)("[^"]*"|\w+|\{[^{}]*\}|\[.*\])|\{"name[^}]*\}""");
        var splinter = Splinters[random.Next(Splinters.Length)];
        return random.Next(5) switch
        {
            0 => head,
            1 => head + tail,
            2 => head + (char)random.Next(32, 256) + tail,
            3 when members.Count > 0 && members[random.Next(members.Count)] is var value => text.Remove(value.Index, value.Length).Insert(value.Index, splinter),
            _ => head + splinter + tail,
        };
    }
}
