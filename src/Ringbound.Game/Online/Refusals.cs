using System.Net;

namespace Ringbound.Game.Online;

/// <summary>A path's own words for some refusals, or null where the common ones say it.</summary>
public delegate MessageKind? OwnWords(RefusalException refusal);

/// <summary>
/// What the player is told when the service says no. A refusal changes nothing and no retry of the same helps, so each
/// has words of its own on every path that asks the service, in place of the path's "failed" or its silence.
/// </summary>
public static class Refusals
{
    public static readonly OwnWords Save = refusal => refusal.Status == HttpStatusCode.InsufficientStorage ? MessageKind.ServiceFull : null;

    public static readonly OwnWords LogIn = refusal => Waiting(refusal, MessageKind.TooManyLogins);

    public static readonly OwnWords Register = refusal => Waiting(refusal, MessageKind.TooManyRegistrations);

    public static readonly OwnWords Coupon = refusal => Waiting(refusal, MessageKind.CouponWait);

    /// <summary>Awaits a request of the service. A refusal is told, and the failure then does the rest of its work without covering it.</summary>
    public static void Await(GameScene scene, Task request, Action? success = null, Action? failure = null, OwnWords? own = null) =>
        scene.Inbox.Await(request, success, () => Failed(scene, request, failure, own));

    /// <inheritdoc cref="Await(GameScene, Task, Action?, Action?, OwnWords?)"/>
    public static void Await<T>(GameScene scene, Task<T> request, Action<T> success, Action? failure = null, OwnWords? own = null) =>
        scene.Inbox.Await(request, success, () => Failed(scene, request, failure, own));

    /// <summary>Tells the player why the service refused a failed request.</summary>
    /// <returns>False if it was not refused but lost, timed out or broken down, which each path tells its own way.</returns>
    public static bool Tell(GameScene scene, Task request, OwnWords? own = null)
    {
        if (request.Exception?.InnerException is not RefusalException refusal)
            return false;
        var kind = own?.Invoke(refusal) ?? refusal.Status switch
        {
            HttpStatusCode.Unauthorized => MessageKind.LoginFailed,
            HttpStatusCode.Forbidden => MessageKind.AccountBlocked,
            HttpStatusCode.Conflict => MessageKind.AlreadyRegistered,
            HttpStatusCode.InsufficientStorage => MessageKind.ServiceOutOfRoom,
            _ => Waiting(refusal, MessageKind.ServiceBusy) ?? MessageKind.ServiceRefused,
        };
        scene.messageManager.MessageOn(kind, refusal.RetryAfter is { } wait ? (int)Math.Ceiling(wait.TotalSeconds) : default);
        return true;
    }

    static void Failed(GameScene scene, Task request, Action? failure, OwnWords? own)
    {
        if (Tell(scene, request, own))
            scene.messageManager.Hold(failure);
        else
            failure?.Invoke();
    }

    // A player held back is told how long, when the service says.
    static MessageKind? Waiting(RefusalException refusal, MessageKind kind) =>
        refusal is { Status: HttpStatusCode.TooManyRequests, RetryAfter: not null } ? kind : null;
}
