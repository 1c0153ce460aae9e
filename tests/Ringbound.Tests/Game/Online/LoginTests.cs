/*
 * Takes headless devices from the title through registration, login, refusal, logout and account
 * switching, and checks the scene reached, the message and what the device and the service hold
 * afterwards. Two tests use a fake backend for faults and delays; the others talk to a service
 * that each test starts for itself and can stop, restart or give other script settings. The rule
 * behind many of them is that a boxer on the device is kept as he was until a login has fully
 * passed, and is set aside when another account takes over. Clearing a device's password makes the
 * automatic login fail, which opens the form for another account.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Ringbound.Backend;

namespace Ringbound.Tests.Game.Online;

/// <summary>From the title to each end of the login chain, against the real service.</summary>
public sealed class LoginTests : IDisposable
{
    /// <summary>
    /// Three characters, the shortest length the name check is seen to accept here.
    /// </summary>
    const string Name = "돌주먹";

    readonly TestService service = new();

    /// <summary>
    /// The test runner calls this after each test, so a service never outlives the test that used
    /// it.
    /// </summary>
    public void Dispose() => service.Dispose();

    [Fact]
    public async Task A_new_boxer_registers_on_a_wiped_device_and_is_logged_in_by_himself_next_time()
    {
        var device = service.NewDevice(language: Language.Korean);
        // A leftover from before the registration; the 0 expected below shows that registering
        // wipes it.
        device.Store[Stored.fightTicket] = 777;

        var game = device.Register(Name);

        Assert.Equal((0, Name, 1), (game.Data.fightTicket, game.Data.playerName, game.Data.LanguageSetting));
        // Two five-digit numbers in a row, neither of which starts with 0.
        Assert.Matches("^[1-9][0-9]{4}[1-9][0-9]{4}$", game.Store[Stored.UserLoginCode]);
        Assert.Equal(TestService.Password, device.Password);
        var statistics = await device.Backend.ReadStatistics();
        Assert.Equal((1, 1, 0), (statistics["LeaderboardNum"], statistics["LoginNum"], statistics["PaySum"]));
        var data = await device.Backend.ReadUserData(game.Store[Stored.UserID]);
        Assert.Equal(("0", "0", "0", device.Identifier), (data["OnlineWin"], data["OnlineLose"], data["FightPoint"], data["DeviceID"]));

        // The restart and the new client leave no session in memory, so the next login has to come
        // from what the device and the service have stored.
        service.Stop();
        service.Start();
        device.Backend = service.NewClient();
        game = device.StartAtTitle();
        game.Touch();
        var prompts = new List<string>();
        // One prompt is read per step until the title is left. Distinct keeps them in order of
        // first appearance, so the order of the three stages is checked too. A chain longer than
        // 20 steps fails at the scene check.
        for (var i = 0; i < 20 && game.Scene is TitleScene; i++, game.Step())
            prompts.Add(game.Find("prompt").ShownNodes().OfType<Text>().Single().Displayed);

        Assert.Equal(["로그인 중...", "버전 체크 중...", "불러오는 중..."], prompts.Distinct());
        Assert.IsType<MainScene>(game.Scene);
    }

    /// <summary>
    /// A fault of the built-in service is told as ServiceFailed for both buttons. Any other keeps
    /// the message of its button: CheckConnection for registering, LoginFailed for logging in.
    /// </summary>
    [Theory]
    [InlineData("register", true, MessageKind.ServiceFailed)]
    [InlineData("log in", true, MessageKind.ServiceFailed)]
    [InlineData("register", false, MessageKind.CheckConnection)]
    [InlineData("log in", false, MessageKind.LoginFailed)]
    public void A_breakdown_of_the_built_in_service_is_told_as_its_own_and_not_as_the_connection(string button, bool builtIn, MessageKind told)
    {
        var backend = new FakeBackend { Fault = new ServiceFaultException("The service failed on register.") { IsBuiltIn = builtIn } };
        var game = new HeadlessDevice { Backend = backend }.StartAtTitle();
        game.Touch();

        game.SubmitAccount(button, "Ali", "123456");
        game.Settle();

        // The game must not quit, and the form must still be there for another try.
        Assert.Equal((told, false, true), (game.Message, game.Scene.Device.HasQuit, game.Nodes<Button>().Any(shown => shown.Name == "log in")));
    }

    [Fact]
    public async Task A_failed_registration_says_why_and_keeps_the_devices_boxer()
    {
        await service.NewAccount("Taken");
        var game = service.NewDevice().StartAtTitle();
        game.Data.gem = 40;
        game.Touch();

        // The checks run in this order: name length, password length, then the service. "Al" with
        // "12345" breaks both lengths and is told about the name; "Ali" passes, and six characters
        // are enough for a password. "tAKEN" meets the existing "Taken", so names are compared
        // without regard to case.
        Assert.Equal(MessageKind.NameTooShort, Register("Al", "12345"));
        Assert.Equal(MessageKind.PasswordTooShort, Register("Ali", "12345"));
        Assert.Equal(MessageKind.AlreadyRegistered, Register("tAKEN", "123456"));
        service.Stop();
        Assert.Equal(MessageKind.CheckConnection, Register("Ali", "123456"));
        // The last three characters of each attempt's fate do not matter to the boxer: he keeps
        // his 40 gems through all four failures.
        Assert.Equal(40, game.Data.gem);

        MessageKind? Register(string name, string password)
        {
            game.SubmitAccount("register", name, password);
            game.Settle();
            return game.Message;
        }
    }

    [Fact]
    public void Spaces_typed_around_a_name_are_left_out_of_the_account()
    {
        var game = service.NewDevice().StartAtTitle();
        game.Touch();

        // Both the boxer's name and the stored nickname must lose the spaces, as the stored one
        // fills the form later.
        game.SubmitAccount("register", "  Rookie ");
        game.WaitUntil(() => game.Scene is MainScene);

        Assert.Equal(("Rookie", "Rookie"), (game.Data.playerName, game.Store[Stored.UserNickName]));
    }

    [Theory]
    [InlineData("register")]
    [InlineData("log in")]
    public void A_press_while_the_registration_is_under_way_is_passed_over(string button)
    {
        var slow = new TaskCompletionSource();
        var game = new HeadlessDevice { Backend = new FakeBackend { AnswersAfter = slow.Task } }.StartAtTitle();
        // The game must run on while the answer is held back; waiting for it here would never end.
        game.WaitsForAnswers = false;
        game.Touch();

        game.SubmitAccount("register", Name);
        game.Press(button);

        // One pending entry means that the second press sent nothing, whichever button it was.
        Assert.Single(game.Scene.Inbox.Pending);
        slow.SetResult();
        // Waiting is switched on again so that the rest of the chain gets its answers on the way
        // to the gym.
        game.WaitsForAnswers = true;
        Assert.Equal(Name, game.ArriveInGym().Data.playerName);
    }

    [Fact]
    public void Maintenance_and_a_forced_update_end_at_their_panels()
    {
        var device = service.Register(Name).Device;

        service.Scripts = new ScriptSettings { Maintenance = true };
        // The panel's button opens the notice page, and the Update button below opens the store
        // page. Neither ends the game; only Exit does.
        Return(device).Press("Check Detail");
        service.Scripts = new ScriptSettings { AcceptedVersions = ["0.9"] };
        var game = Return(device);
        game.Press("Update");

        Assert.Equal([device.Settings.NoticeUrl, device.Settings.StoreUrl], device.OpenedPages);
        Assert.False(game.Scene.Device.HasQuit);
        game.Press("Exit");
        Assert.True(game.Scene.Device.HasQuit);

        // The running version stands last of six, so the whole list has to be searched and not
        // just its head.
        service.Scripts = new ScriptSettings { AcceptedVersions = ["a", "b", "c", "d", "e", GameServices.Version] };
        Assert.IsType<MainScene>(Return(device).Scene);
    }

    [Fact]
    public void A_banned_device_reads_the_message_and_then_quits()
    {
        var device = service.Register(Name).Device;
        service.Scripts = new ScriptSettings { BannedDevices = ["another", device.Identifier] };

        var game = Return(device);
        // The Back key must neither close the message nor quit early. The quit falls between 1.8
        // and 2.1 seconds of waiting, which leaves time to read the text.
        game.PressKey(Key.Back);
        game.Wait(1.8f);

        Assert.Equal((MessageKind.BannedDevice, false), (game.Message, game.Scene.Device.HasQuit));
        Assert.Contains("Error: 9XD785.\nPlease contact support@ringbound.example.", game.Texts);
        game.Wait(0.3f);
        Assert.True(game.Scene.Device.HasQuit);
    }

    [Fact]
    public async Task A_blocked_account_is_sent_back_to_the_title_without_a_word()
    {
        var device = service.Register(Name).Device;
        // A LoginNum of 2 marks the account as blocked. The next login ends at the title again
        // with no message to explain it.
        await device.Backend.WriteStatistics(new Statistic("LoginNum", 2));

        var game = Return(device);

        Assert.Contains("Touch To Fight", game.Texts);
        Assert.Null(game.Message);
    }

    [Fact]
    public void A_second_device_gets_in_only_once_the_first_has_logged_out()
    {
        var first = service.Register(Name, store => store[Stored.gem] = 40);
        var second = service.NewDevice().StartAtTitle();
        second.Touch();
        second.SubmitAccount("log in", Name);
        second.Settle();
        Assert.Equal(MessageKind.OtherDevice, second.Message);

        // A logout the service does not hear of must change nothing, or the device would forget an
        // account that still counts it as logged in. The gems and the password stay.
        service.Stop();
        first.Main.backendManager.LogOut();
        first.Settle();
        Assert.Equal((40, TestService.Password), (first.Main.dataCtrl.gem, first.Device.Password));

        service.Start();
        first.Main.backendManager.LogOut();
        first.Settle();
        Assert.IsType<TitleScene>(first.Scene);
        // After a logout that got through, the boxer, the user ID and the password are gone from
        // the device.
        Assert.Equal((0, false, null), (first.Data.gem, first.Store.Contains(Stored.UserID), first.Device.Password));

        // The form still holds the name and password typed before, so Enter is enough to send them
        // again.
        second.PressKey(Key.Enter);
        Assert.Equal(Name, second.ArriveInGym().Data.playerName);
    }

    [Fact]
    public async Task Another_account_on_a_device_that_holds_a_boxer_starts_blank_and_leaves_its_cloud_save_alone()
    {
        var (client, id) = await service.NewAccount("Champ");
        var champ = new LocalStore();
        (champ[Stored.playerName], champ[Stored.gem], champ[Stored.playTime]) = ("Champ", 1234, 100);
        var saved = SaveString.Format.Write(champ);
        await client.WriteStatistics(new Statistic("PlayTime", 100));
        await client.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = saved, ["BackupData"] = saved });
        // The device's boxer has played for 500 against 100 in the cloud. If that play time passed
        // to Champ, the device would count as ahead and its blank boxer would overwrite the save.
        var device = service.Register("Other", store => (store[Stored.gem], store[Stored.playTime]) = (7, 500)).Device;

        // The vault has lost the password, so the form opens with the stored name.
        device.Password = null;
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();
        Assert.Equal(MessageKind.LoginFailed, game.Message);
        game.SubmitAccount("log in", "Champ");
        game.ArriveInGym();
        game.Main.backendManager.AutoSave();
        // Gives a save time to go out, so that the unchanged cloud data below means something.
        game.Wait(3);

        var data = await client.ReadUserData(id);
        Assert.Equal((saved, saved), (data["BoxerData"], data["BackupData"]));
        Assert.Equal((0, "Champ", id), (game.Data.gem, game.Data.playerName, game.Store[Stored.UserID]));
        // The former boxer is not lost: exactly one copy is set aside, under his own account's
        // nickname.
        var aside = Assert.Single(device.SetAside);
        Assert.Equal((7, 500, "Other"), (aside[Stored.gem], aside[Stored.playTime], aside[Stored.UserNickName]));
    }

    /// <summary>
    /// Logging back in to his own account keeps the 7 gems and sets nothing aside. A new account
    /// starts with 0 gems, and the old boxer becomes the one copy set aside.
    /// </summary>
    [Theory]
    [InlineData("log in", "Other", 7, 0)]
    [InlineData("register", "Newcomer", 0, 1)]
    public void The_devices_boxer_stays_with_his_own_account_and_is_set_aside_for_a_new_one(string button, string name, int gems, int setAside)
    {
        var device = service.Register("Other", store => (store[Stored.gem], store[Stored.playTime]) = (7, 500)).Device;
        device.Password = null;
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();

        game.SubmitAccount(button, name);
        game.ArriveInGym();

        Assert.Equal((gems, name), (game.Data.gem, game.Data.playerName));
        Assert.Equal(setAside, device.SetAside.Count);
    }

    [Fact]
    public void A_login_that_another_device_refuses_leaves_the_devices_boxer_as_he_was()
    {
        // Registering through a device leaves Champ logged in there, which is what makes the login
        // below be refused.
        service.Register("Champ");
        var device = service.Register("Other", store => (store[Stored.gold], store[Stored.sandbagHitCount]) = (345, 12)).Device;
        device.Password = null;
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();
        // A copy, so that the comparison after the refusal covers every stored value and not only
        // the gold and the hits.
        var before = device.Store.Copy();

        game.SubmitAccount("log in", "Champ");
        game.Settle();
        Assert.Equal(MessageKind.OtherDevice, game.Message);
        Assert.True(device.Store.HoldsTheSame(before));

        // The refused try must not have cost the device its own account either; no copy is set
        // aside, as the boxer never left.
        game.SubmitAccount("log in", "Other");
        game.ArriveInGym();
        Assert.Equal((345, 12, "Other"), (game.Data.gold, game.Data.sandbagHitCount, game.Data.playerName));
        Assert.Empty(device.SetAside);
    }

    /// <summary>A login or a registration broken off at each request in turn, until one gets through.</summary>
    /// <param name="requests">
    /// The login, two readings of the statistics, two scripts, the account's data and the device's write; a registration
    /// first writes its statistics and data, and an account that lacks its statistics gets them once.
    /// </param>
    [Theory]
    [InlineData("log in", 7)]
    [InlineData("register", 10)]
    public async Task A_login_broken_off_at_any_step_leaves_the_devices_boxer_as_he_was(string button, int requests)
    {
        var other = service.Register("Other", store => store[Stored.gold] = 345).Device;
        await service.NewAccount("Champ");
        // One machine tries again and again, as a player does: once it has logged in there, strangers' turns are not its own.
        var proofs = new KeptInMemory();
        await service.NewClient(proofs: proofs).LogIn(TestService.EmailOf("Champ"), TestService.Password);
        // sound is the number of requests that pass before the trouble starts. The loop has no end
        // of its own: it returns in the first round that reaches the gym.
        for (var sound = 0; ; sound++)
        {
            var cloud = new TroubledBackend(service.NewClient(proofs: proofs), Trouble.Stopped);
            // Each round starts from a fresh copy of the same store, so a broken round cannot
            // influence the next.
            var device = new HeadlessDevice { Identifier = other.Identifier, Store = other.Store.Copy(), Backend = cloud };
            var game = device.StartAtTitle();
            game.Touch();
            game.Settle();
            var before = device.Store.Copy();

            // Armed only after the title has settled, so the count covers the submitted form and
            // not the start before it.
            cloud.GoWrongAfter(sound);
            // A registration broken off late may already have taken its name at the service, so
            // each round registers a new one.
            game.SubmitAccount(button, button == "register" ? $"Newcomer{sound}" : "Champ");
            game.Settle();
            // The gym's own requests may meet the trouble once the chain has passed.
            if (game.Scene is MainScene)
            {
                Assert.Equal(345, Assert.Single(device.SetAside)[Stored.gold]);
                // With 7 requests the rounds 0 to 6 must break and round 7 must pass. A request
                // added to the chain or dropped from it shows up here.
                Assert.Equal(requests, sound);
                return;
            }
            // Without this check a round that failed for another reason would count as proof.
            Assert.True(cloud.HasStruck);
            Assert.True(device.Store.HoldsTheSame(before), $"Broken off after {sound} requests.");
            Assert.Equal((0, null), (device.SetAside.Count, device.Password));
        }
    }

    /// <summary>On the disk, as the desktop keeps it: every switch starts a blank boxer, who draws install numbers of his own.</summary>
    [Fact]
    public async Task Switching_accounts_many_times_keeps_one_copy_of_each_boxer_aside_and_he_can_be_played_again()
    {
        using var folder = new TempFolder();
        var file = new StoreFile(folder.Path, NullLogger.Instance, TimeProvider.System);
        var device = new HeadlessDevice { Folder = file, Backend = service.NewClient() };
        device.Register("Champ", store => store[Stored.gold] = 500);
        await service.NewAccount("Other");
        // The device starts as Champ, even rounds go to Other and odd ones to Champ, so each of
        // the 12 rounds is a real switch and the last one ends at Champ.
        for (var i = 0; i < 12; i++)
        {
            device.Password = null;
            var game = device.StartAtTitle();
            game.Touch();
            game.Settle();
            game.SubmitAccount("log in", i % 2 == 0 ? "Other" : "Champ");
            game.ArriveInGym();
            // Waits of 1, 2 and 3 seconds in turn give the blank boxers different times in the
            // gym; copies that differ only by that must not pile up.
            game.Wait(1 + i % 3);
        }
        // Closed before the folder is read and before a second store opens the same files.
        file.Dispose();

        // Champ as he was played, and a blank Champ and a blank Other.
        var kept = Directory.GetFiles(Path.Combine(folder.Path, StoreFile.AsideFolder));
        // Twelve switches leave three files, so a boxer already set aside is not stored again.
        Assert.Equal(3, kept.Length);

        // The way back that the README tells: his file in place of store.json, and his account at the next start.
        File.Copy(kept.Single(path => LocalStore.FromJson(File.ReadAllBytes(path))[Stored.gold] == 500), folder["store.json"], overwrite: true);
        using var again = new StoreFile(folder.Path, NullLogger.Instance, TimeProvider.System);
        // The same identifier is needed, as Champ was last logged in on this device and never
        // logged out.
        var champ = new HeadlessDevice { Folder = again, Backend = service.NewClient(), Identifier = device.Identifier }.StartAtTitle();
        champ.Touch();
        champ.Settle();
        champ.SubmitAccount("log in", "Champ");
        champ.ArriveInGym();
        Assert.Equal((500, "Champ"), (champ.Data.gold, champ.Data.playerName));
        // Logging in to the account the store belongs to sets nothing aside, so the number of
        // files stays.
        Assert.Equal(3, Directory.GetFiles(Path.Combine(folder.Path, StoreFile.AsideFolder)).Length);
    }

    [Fact]
    public async Task A_boxer_that_cannot_be_set_aside_keeps_the_device_and_says_why()
    {
        await service.NewAccount("Champ");
        var device = service.Register("Other", store => store[Stored.gem] = 7).Device;
        var id = device.Store[Stored.UserID];
        device.Password = null;
        // Filled only after the registration, so that there is a stored boxer to protect.
        device.IsFull = true;
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();

        game.SubmitAccount("log in", "Champ");
        game.Settle();

        // Without room for the copy the switch must not happen: the old boxer and his user ID
        // stay, and the game remains at the title.
        Assert.Equal((MessageKind.DeviceFull, 7, id), (game.Message, game.Data.gem, game.Store[Stored.UserID]));
        Assert.IsType<TitleScene>(game.Scene);
    }

    [Fact]
    public void A_stored_name_far_too_long_opens_the_form_empty()
    {
        var device = service.Register(Name).Device;
        // The oversized name sits only on the device. It must not reach the field, yet the account
        // itself still works once its name is typed.
        device.Store[Stored.UserNickName] = new string('가', 100_000);
        device.Password = null;
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();

        Assert.Equal((MessageKind.LoginFailed, ""), (game.Message, ((TextField)game.Find("name")).Value));
        game.SubmitAccount("log in", Name);
        Assert.Equal(Name, game.ArriveInGym().Data.playerName);
    }

    [Fact]
    public async Task A_name_typed_in_another_case_brings_the_boxer_the_accounts_own_name()
    {
        var (client, id) = await service.NewAccount("Rookie");
        // The service accepts the name in any case, but the boxer takes the spelling of the
        // registration, also in the save sent to the cloud.
        var game = service.NewDevice().StartAtTitle().LogIn("rOOKIE");
        game.Main.backendManager.AutoSave();
        game.Wait(3);

        Assert.Equal(("Rookie", "Rookie"), (game.Data.playerName, game.Store[Stored.UserNickName]));
        // Three pages and a gift stand before the gym's buttons and have to be passed before INFO
        // can be pressed.
        for (var page = 0; page < 3; page++)
            game.Press("Next");
        game.Press("Receive");
        game.Settle();
        game.Press("INFO");
        Assert.Contains("Rookie(Amateur No.100)", game.Texts);
        Assert.DoesNotContain(game.Texts, text => text.Contains("rOOKIE", StringComparison.Ordinal));
        Assert.Equal("Rookie", SaveString.Format.Read((await client.ReadUserData(id))["BoxerData"])![Stored.playerName]);
    }

    [Fact]
    public async Task A_korean_player_who_agreed_is_not_asked_again_after_registering_or_loading_an_older_save()
    {
        var device = service.NewDevice(language: Language.Korean);
        var game = device.StartAtTitle();
        game.Press("agree");
        game.Press("touch");
        game.SubmitAccount("register", Name);
        // Registering wipes the device, so the play time is set only after the new name is stored;
        // set earlier, it would be lost.
        game.WaitUntil(() => game.Store[Stored.UserNickName] == Name);
        game.Store[Stored.playTime] = 5;
        game.ArriveInGym();
        Assert.False(AskedForConsent(device));

        // Saved by a device of his that never asked.
        var older = new LocalStore();
        (older[Stored.playerName], older[Stored.gem], older[Stored.privatePolicy]) = (Name, 40, 0);
        // The older save carries a privatePolicy of 0. Loading it brings the 40 gems but must not
        // undo the consent given on this device.
        await device.Backend.WriteUserData(new Dictionary<string, string> { ["BoxerData"] = SaveString.Format.Write(older) });
        game = device.StartAtTitle();
        game.Press("touch");
        game.ArriveInGym();
        foreach (var button in (string[])["menu Option", "option Load", "불러오기"])
        {
            game.Press(button);
            game.Settle();
        }
        Assert.Equal((MessageKind.LoadComplete, 40), (game.Message, game.Data.gem));
        Assert.False(AskedForConsent(device));

        // Starts the same device at the title again and looks for the agree button, as a player
        // would meet it at the next start.
        static bool AskedForConsent(HeadlessDevice device) => device.StartAtTitle().Nodes<Button>().Any(button => button.Name == "agree");
    }

    /// <summary>
    /// An account with no statistics gets all three first values. One that has only a
    /// LeaderboardNum of 2 gets the missing two, while the 2 must not be reset to 1, which would
    /// lift the bar.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("LeaderboardNum", 2)]
    public async Task An_account_without_its_first_statistics_gets_them_but_stays_barred(string? flagged, int leaderboardNum)
    {
        var (client, _) = await service.NewAccount(Name);
        if (flagged is not null)
            await client.WriteStatistics(new(flagged, 2), new("Gem", 20000), new("PlayTime", 9));

        service.NewDevice().StartAtTitle().LogIn(Name);

        var statistics = await client.ReadStatistics();
        Assert.Equal((leaderboardNum, 1, 0), (statistics["LeaderboardNum"], statistics["LoginNum"], statistics["PaySum"]));
    }

    /// <summary>
    /// Starts the device again and lets the automatic login run to its end. It expects no
    /// particular scene, as callers use it for panels, refusals and the gym alike.
    /// </summary>
    static HeadlessGame Return(HeadlessDevice device)
    {
        var game = device.StartAtTitle();
        game.Touch();
        game.Settle();
        return game;
    }
}
