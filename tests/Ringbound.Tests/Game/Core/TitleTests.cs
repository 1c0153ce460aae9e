/*
 * Drives the title screen from the first touch to the arrival in the gym: the prompt, the Korean
 * consent, the account form and the chain of backend requests behind the login. A HeadlessDevice
 * holds the store, the password and the backend, and StartAtTitle runs a game on it, so a second
 * start on the same device sees what the first one saved. Tests that need a known account take
 * their device from Returning.
 */
namespace Ringbound.Tests.Game.Core;

public sealed class TitleTests
{
    [Theory]
    [InlineData(0, 522)]
    [InlineData(1, 330)]
    public void The_prompt_lies_where_the_picture_leaves_room(int picture, float y)
    {
        // The scripted draw decides which background is shown, and the height of the prompt
        // depends on that background.
        var game = new HeadlessDevice { Random = new ScriptedRandom(picture) }.StartAtTitle();

        Assert.Contains(game.Nodes<Image>(), image => image.Picture == TitleArt.Background[picture]);
        Assert.Equal(y, game.Find("prompt").ScreenBounds.Center.Y, 0.01);
    }

    [Fact]
    public void Only_the_first_touch_counts_and_the_title_is_heard_with_sound_off()
    {
        var device = Returning();
        device.Store[Stored.isBGM] = device.Store[Stored.isEffectSound] = 0;
        var game = device.StartAtTitle();

        game.Press("touch");
        game.Press("touch");

        // The list must match exactly, so a sound from the second touch would fail here, as would
        // silence due to the two settings.
        Assert.Equal([Sounds.TitleBGM, Sounds.TitleTouchEfx], game.PlayedSounds);
        game.PressKey(Key.Back);
        Assert.True(game.Scene.Device.HasQuit);
    }

    [Fact]
    public void Korean_players_agree_once_or_leave()
    {
        var device = new HeadlessDevice { Language = Language.Korean };
        var game = device.StartAtTitle();
        // The consent covers the touch area until it is answered.
        Assert.False(game.CanReach(game.Find("touch")));
        game.Press("refuse");
        Assert.Equal((true, 0), (game.Scene.Device.HasQuit, game.Data.privatePolicy));

        // The answer is kept in the device's store: the next start on the same device shows the
        // prompt at once. A new device with the default language gets its prompt without being
        // asked.
        device.StartAtTitle().Press("agree");

        Assert.Contains("화면을 터치하세요", device.StartAtTitle().Texts);
        Assert.Contains("Touch To Fight", new HeadlessDevice().StartAtTitle().Texts);
    }

    [Fact]
    public void The_form_filters_the_name_masks_the_password_and_registers_on_enter()
    {
        var game = new HeadlessDevice().StartAtTitle();
        game.Touch();

        // Slash, at sign and tab are dropped from the name, and the rest is cut to 25 characters:
        // abc and 22 of the 30 d's. Enter moves on to the password, which keeps its slash and is
        // shown as seven dots.
        game.Post(new InputEvent.Typed("a/b@c\t" + new string('d', 30)), new InputEvent.KeyPressed(Key.Enter), new InputEvent.Typed("se/cret"));

        Assert.Contains("•••••••", game.Texts);
        game.PressKey(Key.Enter);
        game.Step();
        Assert.Equal(MessageKind.Registered, game.Message);
        Assert.Equal(("abc" + new string('d', 22), "se/cret"), (game.ArriveInGym().Data.playerName, game.Device.Password));
    }

    [Fact]
    public void A_failure_at_any_step_of_the_chain_leads_back_to_the_panel()
    {
        // The login, five checks and two writes.
        for (var answered = 0; answered < 8; answered++)
        {
            var device = Returning();
            var backend = (FakeBackend)device.Backend;
            backend.Statistics.Clear();
            var game = device.StartAtTitle();
            // Requests before the chosen one succeed and that one fails. With answered = 2, the
            // touch and the first step go well and the second step meets the failure.
            for (var sent = 0; sent <= answered; sent++)
            {
                backend.Fails = sent == answered;
                if (sent == 0)
                    game.Touch();
                else
                    game.Step();
            }
            game.Settle();
            Assert.Equal(MessageKind.LoginFailed, game.Message);

            backend.Fails = false;
            // After the failure the panel must still be usable, so a normal login has to reach the
            // gym.
            game.Press("log in");
            game.ArriveInGym();
        }
    }

    [Fact]
    public void Without_a_connection_the_game_says_so_and_quits()
    {
        var game = new HeadlessDevice { Backend = new FakeBackend { IsReachable = false } }.StartAtTitle();
        game.Touch();

        game.SubmitAccount("register", "Rookie");

        Assert.Equal((MessageKind.NoConnection, false), (game.Message, game.Scene.Device.HasQuit));
        // The message comes first and the game quits within about two seconds, which leaves time
        // to read it.
        game.Wait(2.1f);
        Assert.True(game.Scene.Device.HasQuit);
    }

    [Theory]
    [InlineData(19999, 0, null)]
    [InlineData(20000, 2, "Gem")]
    [InlineData(20000, 1, "GemReward")]
    public void The_chain_reports_a_hoard_of_gems(int gems, int compensation, string? statistic)
    {
        var device = Returning();
        (device.Store[Stored.gem], device.Store[Stored.getGachaChangeReward]) = (gems, compensation);
        var game = device.StartAtTitle();

        game.Touch();
        game.WaitUntil(() => game.Texts.Contains("Checking version..."));

        // With no matching statistic SingleOrDefault yields a default pair, whose key is null, as
        // the first case expects. Two matches would throw.
        Assert.Equal(statistic, ((FakeBackend)device.Backend).Statistics.SingleOrDefault(pair => pair.Value == gems).Key);
    }

    /// <summary>
    /// Builds a new device on each call. The stored id is the one FakeBackend uses for its account,
    /// and the password is already saved, so a touch is enough to log in.
    /// </summary>
    static HeadlessDevice Returning() => new()
    {
        Store = { [Stored.UserID] = FakeBackend.AccountId, [Stored.UserNickName] = "Rookie" },
        Password = "left hook",
    };
}
