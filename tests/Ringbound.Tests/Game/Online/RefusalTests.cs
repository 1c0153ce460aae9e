/*
 * Brings a running test service into states in which it refuses requests, and checks the message
 * and text that the player then sees. The refusals come from a full store, a blocked account, a
 * limit on registrations and a malformed coupon attempt. Accounts that a test needs are made
 * before the service is restarted with tighter options or the account is blocked, because a
 * registration could be refused afterwards. The games are headless and are driven by their buttons
 * or by a direct call to the automatic save.
 */
using Ringbound.Backend;

namespace Ringbound.Tests.Game.Online;

/// <summary>The real service refuses, and the player reads why on each path that met it, in place of "failed" or nothing.</summary>
public sealed class RefusalTests : IDisposable
{
    const string OutOfRoom = "The server is out of room.\nPlease try again later.";

    /// <summary>
    /// xUnit creates the class anew for each test, so the restarts and blocks of one test do not
    /// reach the next.
    /// </summary>
    readonly TestService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_full_service_is_told_at_the_players_save_and_once_at_a_bouts_until_one_is_kept()
    {
        var saver = service.Register("Champ", Boxers.EvenMatch(slot: 50));
        var fighter = service.Register("Rival", Boxers.EvenMatch(slot: 50));
        Fill();

        Save(saver);
        Assert.Equal(MessageKind.ServiceFull, saver.Message);
        Assert.Contains("The server is out of room,\nso this save was not kept.", saver.Texts);

        fighter.StartBout(climb: -1);
        fighter.Settle();
        Assert.Equal(MessageKind.ServiceFull, fighter.Message);
        // Waits until the first message has gone by itself; otherwise the check for no message
        // below would meet the old one.
        fighter.Wait(MessageBox.Seconds + 0.1f);
        // Changes the boxer, so that the next automatic save is not one of unchanged data. It
        // meets the same full service and must stay silent this time.
        fighter.Data.gem++;
        fighter.Main.backendManager.AutoSave();
        fighter.Settle();
        Assert.Null(fighter.Message);
    }

    [Fact]
    public async Task A_full_service_is_told_at_a_registration_and_still_lets_its_players_in()
    {
        // Has to come before the service is filled, since a full one turns registrations away, as
        // the newcomer finds.
        await service.NewAccount("Settled");
        Fill();

        var newcomer = service.NewDevice().StartAtTitle();
        newcomer.Touch();
        newcomer.SubmitAccount("register", "Newcomer");
        newcomer.Settle();
        Assert.Equal(MessageKind.ServiceOutOfRoom, newcomer.Message);
        Assert.Contains(OutOfRoom, newcomer.Texts);

        // The login binds the account to the device: a few bytes, which the reserve is there for.
        var settled = service.NewDevice().StartAtTitle();
        settled.Touch();
        settled.SubmitAccount("log in", "Settled");
        settled.Settle();
        Assert.True(settled.Store.Contains(Stored.UserID));
    }

    [Fact]
    public async Task A_blocked_account_is_told_so_at_the_saves_and_the_boards()
    {
        var game = service.Register("Cheater", Boxers.EvenMatch(slot: 50));
        game.Main.backendManager.AutoSave();
        game.Settle();
        // Sets the flag directly in the service's store while the game is running, so the game
        // learns of it only from its next request. The name must be registered, or the lookup
        // throws.
        await Block("Cheater");

        game.Data.gem = 5;
        game.Main.backendManager.AutoSave();
        game.Settle();
        Assert.Equal(MessageKind.AccountBlocked, game.Message);
        // Each message has to disappear before the next step, or the following check would pass on
        // the old one.
        game.Wait(MessageBox.Seconds + 0.1f);
        Save(game);
        Assert.Equal(MessageKind.AccountBlocked, game.Message);
        game.Wait(MessageBox.Seconds + 0.1f);
        game.Press("menu Pvp");
        game.Settle();
        Assert.Equal(MessageKind.AccountBlocked, game.Message);
        Assert.Contains("This account is blocked.", game.Texts);
    }

    [Theory]
    [InlineData(Language.English, "Too many boxers were registered from here.\nTry again in")]
    [InlineData(Language.Korean, "이곳에서 등록한 복서가 너무 많습니다.\n")]
    public void Registrations_held_back_say_for_how_long(Language language, string text)
    {
        // With a limit of 0 the very first registration is already held back, so none has to be
        // made beforehand.
        service.Restart(options => options with { RegistrationsPerHour = 0 });
        var game = service.NewDevice(language: language).StartAtTitle();
        game.Touch();

        game.SubmitAccount("register", "Newcomer");
        game.Settle();

        Assert.Equal(MessageKind.TooManyRegistrations, game.Message);
        // Compares only the beginning, because the remaining time follows it and varies.
        Assert.Contains(game.Texts, shown => shown.StartsWith(text, StringComparison.Ordinal));
    }

    /// <summary>A coupon's attempt kept in a damaged store is one the service never takes.</summary>
    [Fact]
    public void A_request_that_the_service_does_not_accept_says_so_and_not_to_check_the_connection()
    {
        service.Scripts = new ScriptSettings { CouponCode = "SPRING", CouponReward = 250 };
        var game = service.Register("Collector", store =>
        {
            store[Stored.playerRank] = 5;
            // The attempt is 80 digits, a space and the code, 87 characters in all, which the
            // local store allows. The code itself is the right one, so the refusal is due to the
            // attempt and not to a wrong coupon.
            store[new StoredText("couponAttempt", Longest: 527)] = $"{new string('7', 80)} SPRING";
        });
        game.Press("OPTION");
        game.Press("Coupon");
        game.Type("coupon code", "SPRING");

        game.Press("OK");
        game.Settle();

        Assert.Equal((MessageKind.ServiceRefused, 0), (game.Message, game.Data.gem));
        Assert.Contains("The server did not accept this request.", game.Texts);
    }

    /// <summary>
    /// No disk has a reserve this large to spare, so the service counts as full without anything
    /// being written. The accounts made earlier survive the restart.
    /// </summary>
    void Fill() => service.Restart(options => options with { ReserveBytes = long.MaxValue });

    // As the host's command does.
    async Task Block(string name) => await service.Store.Accounts.SetFlag((await service.Store.Accounts.FindByName(name))!.Value.Id, Moderation.LoginNum, Moderation.Flagged);

    static void Save(HeadlessGame game)
    {
        game.Press("OPTION");
        game.Press("Save");
        game.Settle();
    }
}
