/*
 * Reads request bodies and writes answers as JSON, both with the type information from WireJson. A
 * body that cannot be read becomes a RefusalException with a 4xx status, so callers handle no JSON
 * errors.
 */
using System.Net;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Ringbound.Backend;

internal static class JsonBodies
{
    public static async Task<T> Read<T>(this HttpContext http)
    {
        if (!http.Request.HasJsonContentType())
            throw new RefusalException(HttpStatusCode.UnsupportedMediaType, "The body must be application/json.");
        try
        {
            // The JSON literal null deserializes to null; throwing JsonException sends it through
            // the same 400 as malformed text.
            return await JsonSerializer.DeserializeAsync(http.Request.Body, WireJson.Of<T>()) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The reader's own message may quote the body, password and all.
            throw new RefusalException(HttpStatusCode.BadRequest, "The body is not the JSON of this request.");
        }
        catch (BadHttpRequestException error)
        {
            // Keeps the server's own status, such as 413 for a body over the size limit.
            throw new RefusalException((HttpStatusCode)error.StatusCode, error.Message);
        }
    }

    public static Task Answer<T>(this HttpContext http, T answer)
    {
        // Serialized whole before the response is touched, so the length is known and a failure
        // here leaves nothing half sent.
        var json = JsonSerializer.SerializeToUtf8Bytes(answer, WireJson.Of<T>());
        (http.Response.ContentType, http.Response.ContentLength) = ("application/json", json.Length);
        return http.Response.Body.WriteAsync(json).AsTask();
    }
}
