/*
 * Builds the shots of the title screen, from the first view through the policy and registration
 * panels to failed and refused logins. AtTitle sets up the device, starts the game, plays the
 * steps and waits briefly. The login shots set a failure, refusal or version script on the fake
 * backend, then share LogIn to run into it.
 */
using System.Net;

namespace Ringbound.Tools;

public static class TitleShots
{
    public static Shot[] All =>
    [
        AtTitle("title", device => device.Store[Stored.privatePolicy] = 1, _ => { }),
        new("title-sunrise", Sunrise),
        AtTitle("title-policy", _ => { }, game => ((TitleScene)game.Scene).titleManager.PrivatePolicyPanel.Shown = true),
        AtTitle("title-register", _ => { }, game => game.Touch()),
        AtTitle("title-login-failed", device => Fake(device).Fails = true, game => LogIn(game, new string('뷁', AccountRules.LongestName))),
        AtTitle("title-login-held-back", device => Fake(device).Refusal = new(HttpStatusCode.TooManyRequests, "") { RetryAfter = TimeSpan.FromSeconds(42) },
            game => LogIn(game, "Rookie")),
        AtTitle("title-own-service-failed", device => Fake(device).Fault = new ServiceFaultException("The service failed on register.") { IsBuiltIn = true },
            game => LogIn(game, "Rookie")),
        AtTitle("title-maintenance", device => Fake(device).Scripts["versionCheck"] = ["checking"], game => LogIn(game, "Rookie")),
        AtTitle("title-update", device => Fake(device).Scripts["versionCheck"] = [], game => LogIn(game, "Rookie")),
    ];

    static FakeBackend Fake(HeadlessDevice device) => (FakeBackend)device.Backend;

    /// <summary>
    /// Takes only the language from the given device and starts another one, whose random source is
    /// scripted. No time is added, so the shot shows the title exactly as StartAtTitle leaves it.
    /// </summary>
    static HeadlessGame Sunrise(HeadlessDevice given)
    {
        var device = new HeadlessDevice { Language = given.Language, Random = new ScriptedRandom(1) };
        device.Store[Stored.privatePolicy] = 1;
        return device.StartAtTitle();
    }

    /// <summary>
    /// The touch leads from the title to the account form, which must be there before a name is
    /// submitted. Settle then lets the backend's answer or failure show.
    /// </summary>
    static void LogIn(HeadlessGame game, string name)
    {
        game.Touch();
        game.SubmitAccount("log in", name);
        game.Settle();
    }

    static Shot AtTitle(string name, Action<HeadlessDevice> prepare, Action<HeadlessGame> play) => new(name, device =>
    {
        // The store and backend must be prepared before the start, so that the title already finds
        // them in that state.
        prepare(device);
        var game = device.StartAtTitle();
        play(game);
        game.Wait(0.3f);
        return game;
    });
}
