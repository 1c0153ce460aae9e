using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Ringbound.Protocol;

/// <summary>One HTTP exchange with the service. Anything but a sensible answer is an exception.</summary>
internal sealed class Transport(Task<Uri> service, HttpMessageHandler? handler, bool isBuiltIn) : IDisposable
{
    const int LargestAnswer = 4 << 20;

    HttpClient? http;

    // Made on first use, which is off the frame thread. A redirect could carry a password to another host.
    HttpClient Http => LazyInitializer.EnsureInitialized(ref http, () =>
        new HttpClient(handler ?? new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false, Proxy = new DirectToLoopback() })
        {
            MaxResponseContentBufferSize = LargestAnswer,
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public async Task<Uri> Address(string route, CancellationToken deadline) =>
        new($"{(await service.WaitAsync(deadline)).GetLeftPart(UriPartial.Path).TrimEnd('/')}/{route}");

    /// <param name="body">One of the requests, or null.</param>
    public async Task<T> Send<T>(HttpMethod method, string route, object? body, string? token, CancellationToken deadline) where T : IAnswer
    {
        var address = await Address(route, deadline);
        if (!BackendClient.IsSafeForPasswords(address))
            throw new InvalidOperationException("A service on another machine must be reached over https.");
        using var request = new HttpRequestMessage(method, address);
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        if (body is not null)
        {
            request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, body.GetType(), WireJson.Default));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        }

        using var response = await Http.SendAsync(request, deadline);
        var json = await response.Content.ReadAsStreamAsync(deadline);
        // A refusal is meant and changed nothing: every 4xx, and the 507 of a service that is out of room.
        if ((int)response.StatusCode is >= 400 and < 500 || response.StatusCode == HttpStatusCode.InsufficientStorage)
            throw new RefusalException(response.StatusCode, Parse<RefusalAnswer>(json).Reason) { RetryAfter = response.Headers.RetryAfter?.Delta };
        // What a service says when its own code threw; the other 5xx answers are meant, or come from a proxy.
        if (response.StatusCode == HttpStatusCode.InternalServerError)
            throw new ServiceFaultException($"The service failed on {route}.") { IsBuiltIn = isBuiltIn };
        response.EnsureSuccessStatusCode();
        var answer = Parse<T>(json);
        return answer.MakesSense() ? answer : throw Nonsense();
    }

    public Task<string> GetText(Uri address, CancellationToken deadline) => Http.GetStringAsync(address, deadline);

    public void Dispose() => http?.Dispose();

    public static InvalidDataException Nonsense() => new("The service's answer makes no sense.");

    static T Parse<T>(Stream json) => JsonSerializer.Deserialize(json, WireJson.Of<T>()) ?? throw Nonsense();
}
