using Microsoft.Extensions.Logging;

namespace Ringbound.Engine;

/// <summary>Hands the answers of background work to a scene, on the frame thread and in a later frame.</summary>
public sealed class Inbox(ILogger log)
{
    readonly List<(Task Work, Action Success, Action? Failure)> waiting = [];

    public bool IsWaiting => waiting.Count > 0;

    public IEnumerable<Task> Pending => waiting.Select(entry => entry.Work);

    public void Await(Task work, Action? success = null, Action? failure = null) =>
        waiting.Add((work, success ?? (() => { }), failure));

    public void Await<T>(Task<T> work, Action<T> success, Action? failure = null) =>
        waiting.Add((work, () => success(work.Result), failure));

    internal void Deliver()
    {
        // What a callback asks for is added behind this count and so waits for the next frame.
        for (int i = 0, left = waiting.Count; left > 0; left--)
        {
            var (work, success, failure) = waiting[i];
            if (!work.IsCompleted)
            {
                i++;
                continue;
            }
            waiting.RemoveAt(i);
            if (work.IsCompletedSuccessfully)
            {
                success();
                continue;
            }
            log.LogDebug("A request failed: {Reason}", work.Exception?.GetBaseException().Message ?? "cancelled");
            failure?.Invoke();
        }
    }
}
