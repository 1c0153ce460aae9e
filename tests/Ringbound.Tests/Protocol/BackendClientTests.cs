/*
 * Checks how BackendClient judges answers, orders its writes and tells failures apart, without a
 * network. Puppet stands in as the HTTP handler: each request the client sends goes into a
 * channel, where the test takes it with Next and ends it with Answer. A client call therefore has
 * to be started without awaiting it, then its request taken and answered, and only then the call
 * awaited. LoggedIn runs that sequence once for the login, so the next request a test takes is its
 * own.
 */
using System.Net;
using System.Threading.Channels;

namespace Ringbound.Tests.Protocol;

/// <summary>The client against a service whose every answer the test gives by hand.</summary>
public sealed class BackendClientTests
{
    /// <summary>
    /// An answer the client accepts as a successful write.
    /// </summary>
    const string Written = """{"written":true}""";

    static readonly Uri Address = new("https://boxing.example/ring");

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so no request of one
    /// test can reach another.
    /// </summary>
    readonly Puppet service = new();

    /// <summary>
    /// The answers are no JSON at all, or JSON that breaks a rule of its operation: a slash in an
    /// account number or name, a fraction as a statistic, a coupon in gold or with a negative
    /// amount, a line break in a name, a path as a country. Board position 4 is wrong only because
    /// the request asks from position 5.
    /// </summary>
    [Theory]
    [InlineData("write", "<html>Sign in to this network</html>")]
    [InlineData("write", "{}")]
    [InlineData("write", "")]
    [InlineData("login", """{"accountId":"1/2","token":"t"}""")]
    [InlineData("login", """{"accountId":"1","token":"t","displayName":"A/li"}""")]
    [InlineData("statistics", "null")]
    [InlineData("statistics", """{"statistics":{"Gem":1.5}}""")]
    [InlineData("data", """{"data":{"BoxerData":null}}""")]
    [InlineData("script", """{"lines":[null]}""")]
    [InlineData("coupon", """{"outcome":"paid","currency":"gold","amount":5}""")]
    [InlineData("coupon", """{"outcome":"paid","currency":"gem","amount":-5}""")]
    [InlineData("coupon", """{"outcome":"maybe","currency":"gem","amount":5}""")]
    [InlineData("board", """{"entries":[null]}""")]
    [InlineData("board", """{"entries":[{"position":4,"displayName":"Ali","value":1,"accountId":"1","country":"KR"}]}""")]
    [InlineData("board", """{"entries":[{"position":5,"displayName":"A\nli","value":1,"accountId":"1","country":"KR"}]}""")]
    [InlineData("board", """{"entries":[{"position":5,"displayName":"Ali","value":1,"accountId":"1","country":"../"}]}""")]
    public async Task Nonsense_faults_the_task(string operation, string answer)
    {
        using var client = await LoggedIn();
        // The call is kept as a task, since awaiting it here would wait for an answer that is
        // given only below.
        var request = operation switch
        {
            "write" => client.WriteStatistics(new Statistic("Gem", 1)),
            "login" => client.LogIn("Ali@here", "secret"),
            "statistics" => client.ReadStatistics(),
            "data" => client.ReadUserData("1"),
            "script" => client.RunScript("versionCheck"),
            "coupon" => client.RedeemCoupon("SPRING", "1"),
            _ => client.ReadLeaderboard("FightPoint", 5, 1),
        };

        (await service.Next()).Answer(answer);

        // Text that does not parse and content that breaks a rule fault with different exceptions,
        // and either will do.
        Assert.True(await Record.ExceptionAsync(() => request) is InvalidDataException or System.Text.Json.JsonException);
    }

    [Fact]
    public async Task Writes_go_one_at_a_time_in_order_past_a_failure_and_a_read_waits_for_them()
    {
        using var client = await LoggedIn();
        var data = new Dictionary<string, string>();
        var writes = Enumerable.Range(0, 20).Select(i =>
        {
            // One dictionary is changed again for each write, so the client has to take its
            // content during the call, or every request would carry save 19. The full stop keeps
            // "save 1." from matching "save 10.".
            data["BoxerData"] = $"save {i}.";
            return client.WriteUserData(data);
        }).ToList();
        // Started while the writes are still waiting, this read may send its request only after
        // all 20.
        _ = client.ReadStatistics();

        for (var i = 0; i < writes.Count; i++)
        {
            var request = await service.Next();
            Assert.Contains($"save {i}.", request.Body);
            // With no time to wait, Drain reports whether writes are outstanding, and here the one
            // just taken is unanswered.
            Assert.False(client.Drain(TimeSpan.Zero));
            // The fourth write fails, and the loop then needs the fifth to arrive all the same.
            request.Answer(Written, i == 3 ? HttpStatusCode.InternalServerError : HttpStatusCode.OK);
        }

        Assert.Equal("https://boxing.example/ring/statistics", (await service.Next()).Address);
        // The read is still unanswered here, so Drain waits for writes alone.
        Assert.True(client.Drain(TimeSpan.Zero));
        // The failure belongs to the write that met it: the others must have completed
        // successfully.
        Assert.Equal([writes[3]], writes.Where(write => !write.IsCompletedSuccessfully));
    }

    /// <summary>
    /// Status 500 counts as a breakdown of the service and 502 does not. Whether the service is
    /// built in changes only the mark on the exception, not its type.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, true, true)]
    [InlineData(HttpStatusCode.InternalServerError, false, true)]
    [InlineData(HttpStatusCode.BadGateway, true, false)]
    public async Task A_service_that_breaks_down_is_told_from_a_lost_connection_and_from_a_refusal(HttpStatusCode status, bool builtIn, bool breakdown)
    {
        using var client = new BackendClient(Address, new ClientOptions { Handler = service, IsBuiltIn = builtIn });
        var register = client.Register("Ali@here", "secret", "1234512345", "Ali");

        (await service.Next()).Answer("", status);

        var error = await Record.ExceptionAsync(() => register);
        Assert.Equal((breakdown, breakdown && builtIn), (error is ServiceFaultException, error is ServiceFaultException { IsBuiltIn: true }));
    }

    [Fact]
    public async Task A_silent_or_never_starting_service_times_out()
    {
        var options = new ClientOptions { Handler = service, Timeout = TimeSpan.FromMilliseconds(20) };
        // Nothing in this test takes or answers a request, so this client waits for an answer,
        // while the other waits for an address whose task never completes. Both must end in the
        // same exception.
        using var silent = new BackendClient(Address, options);
        using var starting = new BackendClient(new TaskCompletionSource<Uri>().Task, options);

        // A service still starting counts as reachable, although its address is not known yet.
        Assert.True(starting.IsReachable);
        await Assert.ThrowsAsync<TimeoutException>(() => silent.LogIn("Ali@here", "secret"));
        await Assert.ThrowsAsync<TimeoutException>(() => starting.LogIn("Ali@here", "secret"));
    }

    [Fact]
    public async Task No_password_leaves_the_machine_over_plain_http_though_the_time_may_come_that_way()
    {
        using var client = new BackendClient(new Uri("http://boxing.example"), new ClientOptions { Handler = service, TimeUrl = new("http://clock.example/now") });

        await Assert.ThrowsAsync<InvalidOperationException>(() => client.LogIn("Ali@here", "secret"));
        await Assert.ThrowsAsync<InvalidOperationException>(() => client.Register("Ali@here", "secret", "1", "Ali"));
        _ = client.ReadTime();

        // Requests come out of the channel in the order they were sent. As the first is the one
        // for the time, neither the login nor the registration sent anything.
        Assert.Equal("http://clock.example/now", (await service.Next()).Address);
    }

    /// <summary>
    /// Takes one request from the puppet and answers it, so it has to run before the test starts
    /// calls of its own. The long timeout keeps a slow machine from ending requests that the test
    /// holds back.
    /// </summary>
    async Task<BackendClient> LoggedIn()
    {
        var client = new BackendClient(Address, new ClientOptions { Handler = service, Timeout = TimeSpan.FromMinutes(1) });
        var login = client.LogIn("Ali@here", "secret");
        (await service.Next()).Answer("""{"accountId":"1","token":"t"}""");
        await login;
        return client;
    }

    sealed record Request(string Address, string Body)
    {
        /// <summary>
        /// Without asynchronous continuations, the client's code after the answer would run inside
        /// Answer, on the test's own thread.
        /// </summary>
        public TaskCompletionSource<HttpResponseMessage> Response { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Answer(string body, HttpStatusCode status = HttpStatusCode.OK) => Response.SetResult(new(status) { Content = new StringContent(body) });
    }

    sealed class Puppet : HttpMessageHandler
    {
        /// <summary>
        /// The channel has no limit, so TryWrite takes each request without waiting for the test.
        /// </summary>
        readonly Channel<Request> requests = System.Threading.Channels.Channel.CreateUnbounded<Request>();

        /// <summary>
        /// A request that never comes ends the test with a TimeoutException after a minute instead
        /// of hanging it.
        /// </summary>
        public Task<Request> Next() => requests.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromMinutes(1));

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellationToken)
        {
            // The body is read into a string before the request is handed over, so the test can
            // look at it even after the client has disposed of the message.
            var request = new Request(message.RequestUri!.ToString(), message.Content is null ? "" : await message.Content.ReadAsStringAsync());
            requests.Writer.TryWrite(request);
            // The token is what ends an unanswered request when the client gives up on it.
            return await request.Response.Task.WaitAsync(cancellationToken);
        }
    }
}
