/*
 * Turns a thrown RefusalException, or an error status set further down the pipeline, into a JSON
 * answer with a reason. Other exceptions pass through.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;

namespace Ringbound.Backend;

internal static class Refusals
{
    /// <summary>Middleware that gives every 4xx its reason, also those of the router.</summary>
    public static async Task Explain(HttpContext http, RequestDelegate next)
    {
        // Stays null when no refusal was caught; the standard phrase then serves, such as "Not
        // Found" for 404.
        string? reason = null;
        try
        {
            await next(http);
        }
        catch (RefusalException refusal)
        {
            (http.Response.StatusCode, reason) = ((int)refusal.Status, refusal.Message);
            // Rounded up to whole seconds, so 12.2 becomes 13 and a client that obeys does not
            // return early.
            if (refusal.RetryAfter is { } wait)
                http.Response.Headers.RetryAfter = ((int)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Once the response has started its headers are fixed, so it is left as it is.
        if (http.Response is not { HasStarted: false, StatusCode: >= 400 and var status })
            return;
        if (status == StatusCodes.Status401Unauthorized)
            http.Response.Headers.WWWAuthenticate = "Bearer";
        await http.Answer(new RefusalAnswer(reason ?? ReasonPhrases.GetReasonPhrase(status)));
    }
}
