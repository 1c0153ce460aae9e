/*
 * Drives the headless game's save, load and purchase paths against a fake cloud, and checks both
 * what the player is told and what the cloud then holds. A test starts a game with Start, presses
 * buttons or calls the backend manager, and reads the outcome from the game's message and data or
 * from the cloud's stored values. The fake cloud is the shared state: two games started in one
 * test act as two devices of one account. Press settles the game after each button, so a request
 * it sent is done before the next step.
 */
using System.Net;

namespace Ringbound.Tests;

public class CloudSaveTests
{
    readonly FakeBackend cloud = new();

    /// <summary>
    /// A cloud play time of 100 equals the device's and still allows the backup; 101 puts the
    /// device one behind, so only BoxerData is written.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, true)]
    [InlineData(101, false)]
    public void The_backup_is_only_written_by_a_device_that_is_not_behind(int cloudPlayTime, bool backsUp)
    {
        cloud.Statistics["PlayTime"] = cloudPlayTime;
        var game = Start(playTime: 100);
        // Remove returns whether the start had already written a backup and also clears it, so the
        // check after the save sees only what the save wrote.
        Assert.Equal(backsUp, cloud.UserData.Remove("BackupData"));

        Press(game, "OPTION", "Save");
        Assert.Equal(MessageKind.SaveComplete, game.Message);
        Assert.Equal((true, backsUp), (cloud.UserData.ContainsKey("BoxerData"), cloud.UserData.ContainsKey("BackupData")));
        // The larger play time survives: a cloud at 0 rises to 100, one at 101 is not lowered.
        Assert.Equal(Math.Max(100, cloudPlayTime), cloud.Statistics["PlayTime"]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_save_that_fails_at_any_step_says_so(int requestsAnswered)
    {
        var game = Start();
        game.Press("OPTION");
        // For 0 the service fails before the press. For 1 and 2 it fails only after the press,
        // with one more step in between for 2, so the save breaks later in its run.
        cloud.Fails = requestsAnswered == 0;
        game.Press("Save");
        game.Step(requestsAnswered - 1);
        cloud.Fails = true;
        game.Settle();
        Assert.Equal(MessageKind.SaveFailed, game.Message);
    }

    [Fact]
    public void A_save_that_the_full_service_refuses_says_why_once_until_a_save_is_kept()
    {
        var game = Start();
        cloud.WriteRefusal = new RefusalException(HttpStatusCode.InsufficientStorage, "The service's disk is nearly full.");
        Press(game, "OPTION", "Save");
        Assert.Equal(MessageKind.ServiceFull, game.Message);
        // Runs one step past the time a message stays up, at 60 steps a second, so a message seen
        // below can only be a new one.
        game.Step((int)(MessageBox.Seconds * 60) + 1);

        // The automatic saves behind it say nothing more, until one is kept and the next is refused again.
        game.Data.gem = 5;
        game.Main.backendManager.AutoSave();
        game.Settle();
        Assert.Null(game.Message);
        cloud.WriteRefusal = null;
        game.Main.backendManager.AutoSave();
        game.Settle();
        cloud.WriteRefusal = new RefusalException(HttpStatusCode.InsufficientStorage, "The service's disk is nearly full.");
        game.Data.gem = 6;
        game.Main.backendManager.AutoSave();
        game.Settle();
        Assert.Equal(MessageKind.ServiceFull, game.Message);
    }

    [Fact]
    public void A_fresh_device_leaves_the_cloud_save_alone_until_it_has_loaded_it()
    {
        var old = Start(prepare: Boxers.Contender);
        Press(old, "OPTION", "Save");
        var saved = cloud.UserData["BoxerData"];

        // This device has not loaded the contender's save, so its automatic save must not replace
        // it.
        var fresh = Start();
        fresh.Main.backendManager.AutoSave();
        fresh.Settle();
        Assert.Equal(saved, cloud.UserData["BoxerData"]);

        Press(fresh, "OPTION", "option Load");
        Assert.Contains("Rookie(Pro No.38)", fresh.Texts);
        Press(fresh, "Load");
        Assert.Equal((MessageKind.LoadComplete, 162, 7), (fresh.Message, fresh.Data.playerRank, fresh.Main.gameManager.Player[BoxerPart.Rhand].Frame));

        // Once the save is loaded the device may write again, and its next automatic save reaches
        // the cloud.
        fresh.Data.gem = 77;
        fresh.Main.backendManager.AutoSave();
        fresh.Settle();
        Assert.Equal(77, Saved()[Stored.gem]);
    }

    [Fact]
    public void The_music_follows_the_loaded_switch()
    {
        Press(Start(), "OPTION", "Save");
        // The switch is off on this device and on in the save, so music can only come from the
        // load. Opening the dialog must not start it yet.
        var silent = Start(prepare: store => store[Stored.isBGM] = 0);
        Press(silent, "OPTION", "option Load");
        Assert.DoesNotContain(Sounds.TraningBGM, silent.PlayedSounds);
        Press(silent, "Load");
        Assert.Contains(Sounds.TraningBGM, silent.PlayedSounds);
    }

    [Fact]
    public void Of_many_automatic_saves_the_first_and_the_newest_are_sent()
    {
        var game = Start(prepare: store => store[Stored.serverBugReward] = 0);
        List<int> sent = [];
        game.Main.backendManager.AutoSave();
        // Gets an earlier save out of the way, so the burst below starts with nothing under way.
        game.Settle();
        // Gem 1 is sent at once, the readings in the loop see nothing newer, and 60 arrives once
        // the game settles. The loop leaves the count at 61, yet 60 is stored: a waiting save
        // holds the data of its own call, not of the moment it is sent.
        for (game.Data.gem = 1; game.Data.gem <= 60; game.Data.gem++)
        {
            game.Main.backendManager.AutoSave();
            sent.Add(Saved()[Stored.gem]);
        }
        game.Settle();

        Assert.Equal([1], sent.Distinct());
        Assert.Equal((60, 4), (Saved()[Stored.gem], Saved()[Stored.serverBugReward]));
    }

    [Fact]
    public void A_missing_or_damaged_save_changes_nothing()
    {
        var game = Start(prepare: store => store[Stored.gem] = 5);
        Press(game, "OPTION", "option Load");
        Assert.Equal(MessageKind.NoSavedData, game.Message);

        Press(game, "Save", "option Load");
        // The damage comes after the dialog has opened on a good save, so the Load press has to
        // read and check the cloud again. The device keeps its 9 gems.
        cloud.UserData["BoxerData"] += "x";
        game.Data.gem = 9;
        Press(game, "Load");
        Assert.Equal((MessageKind.LoadFailed, 9), (game.Message, game.Data.gem));
    }

    /// <summary>
    /// Having a save or not makes no difference: a failed request must not pass for an empty cloud,
    /// which would be told as NoSavedData.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Checking_the_saved_data_without_the_service_says_so(bool hasSaved)
    {
        var game = Start();
        Press(game, "OPTION");
        if (hasSaved)
            Press(game, "Save");
        cloud.Fails = true;
        Press(game, "option Load");

        Assert.Equal(MessageKind.LoadFailed, game.Message);
        Assert.DoesNotContain(game.Nodes<SavedBoxerDialog>(), game.CanReach);
    }

    [Fact]
    public void A_load_keeps_the_device_with_the_account_that_is_logged_in()
    {
        // The save carries another user's ID and nickname. Its gems come over, while the ID and
        // nickname must stay those of the login.
        var stranger = new LocalStore();
        (stranger[Stored.UserID], stranger[Stored.UserNickName], stranger[Stored.gem]) = ("999", "Stranger", 1234);
        cloud.UserData["BoxerData"] = SaveString.Format.Write(stranger);
        var game = Start();

        Press(game, "OPTION", "option Load", "Load");

        Assert.Equal((MessageKind.LoadComplete, 1234), (game.Message, game.Data.gem));
        Assert.Equal((FakeBackend.AccountId, "Rookie"), (game.Store[Stored.UserID], game.Store[Stored.UserNickName]));
    }

    /// <summary>
    /// The mileage may equal the two sums, 80 + 20 = 100, but 101 is reported. With 3999 paid
    /// instead of 4000 the same 100 is reported too.
    /// </summary>
    [Theory]
    [InlineData(100, 4000, false)]
    [InlineData(101, 4000, true)]
    [InlineData(100, 3999, true)]
    public void Mileage_that_was_never_earned_is_reported(int mileage, int paid, bool reported)
    {
        var game = Start();
        (game.Data.mileage, game.Data.mileageSum, game.Data.mileageAdsSum, game.Data.PaySum) = (mileage, 80, 20, paid);
        game.Main.backendManager.Reports.AddMileageSum();
        Assert.Equal(reported, cloud.Statistics.ContainsKey("Mileage"));
    }

    /// <summary>
    /// Standing 1 has the purchase total reported and the boxer saved. Standing 2 sets LoginNum to
    /// 2, leaves PaySum at 0, quits the game and saves nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4900)]
    [InlineData(2, 2, 0)]
    public void A_purchase_is_reported_and_saved_or_locks_a_barred_player_out(int standing, int loginNum, int paySum)
    {
        cloud.Statistics["LeaderboardNum"] = standing;
        var game = Start(prepare: store => store[Stored.PaySum] = 4900);
        game.Main.backendManager.AddPaySum();
        game.Settle();

        Assert.Equal((loginNum, paySum), (cloud.Statistics["LoginNum"], cloud.Statistics["PaySum"]));
        Assert.Equal((standing == 2, standing == 1), (game.Scene.Device.HasQuit, cloud.UserData.ContainsKey("BoxerData")));
    }

    /// <summary>
    /// Settles after each button, since the next one may be reachable only after the answer to the
    /// last.
    /// </summary>
    static void Press(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Press(button);
            game.Settle();
        }
    }

    /// <summary>
    /// Needs a readable BoxerData in the cloud, so call it only after a save has arrived.
    /// </summary>
    LocalStore Saved() => SaveString.Format.Read(cloud.UserData["BoxerData"])!;

    /// <summary>
    /// A given prepare replaces the default one, so playTime takes effect only when prepare is
    /// null.
    /// </summary>
    HeadlessGame Start(int playTime = 5, Action<LocalStore>? prepare = null)
    {
        var game = new HeadlessDevice { Backend = cloud }.StartInGym(prepare ?? (store => store[Stored.playTime] = playTime));
        game.Settle();
        return game;
    }
}
