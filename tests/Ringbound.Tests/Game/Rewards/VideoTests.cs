/*
 * Drives the rewarded-video offers of a headless game from outside: tests press named nodes, let
 * frames pass and read the saved data, the texts and the sounds. Watch is the shared path, which
 * opens an offer if needed, starts its video and waits until the Reel node is gone. The tests
 * cover the payout and its cooldown, a video cut short, the timed gold and fan boosts, and the
 * auto touch.
 */
namespace Ringbound.Tests;

public class VideoTests
{
    [Theory]
    [InlineData("RandomGem", 50, 50, 0, 0, "Obtain  50 gems!", "5 : 00")]
    [InlineData("RandomGem", 10, 10, 0, 0, "Obtain  10 gems!", "5 : 00")]
    [InlineData("RandomFightTicket", 5, 0, 5, 0, "Obtain 5 Fight Tickets!", "5 : 00")]
    [InlineData("RandomMileage", 1, 0, 0, 1, "Obtain  1 mileages!", "10 : 00")]
    public void A_random_offer_pays_after_its_video_and_then_cools_down(string offer, int draw, int gems, int tickets, int mileage, string message, string countdown)
    {
        var random = new ScriptedRandom();
        var game = new HeadlessDevice { Random = random }.StartInGym();
        // The offer takes its amount from this queue, so the draw must be in place before the
        // video is watched: a draw of 50 is expected to pay 50 gems.
        random.Draws.Enqueue(draw);
        Watch(game, offer);

        Assert.Equal((gems, tickets, mileage, mileage, 1), (game.Data.gem, game.Data.fightTicket, game.Data.mileage, game.Data.mileageAdsSum, game.Store[Stored.adsSum]));
        Assert.Contains(message, game.Texts);
        Assert.Equal(2, game.Texts.Count(text => text == countdown));

        // During the cooldown the same press must start no Reel, and the last sound played must be
        // the refusal.
        game.Press($"watch {offer}");
        Assert.Empty(game.Nodes<Reel>());
        Assert.Same(Sounds.btnNo01Efx, game.PlayedSounds[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_takes_all_input_and_pays_nothing_when_it_is_cut_short(bool byBackKey)
    {
        var game = HeadlessGame.InGym();
        game.Press("offer RandomGem");
        game.Press("watch RandomGem");
        // Half a second before its end the video still runs and covers the menu.
        game.Wait(Reel.Seconds - 0.5f);
        Assert.False(game.CanReach(game.Find("menu Shop")));

        if (byBackKey)
            game.PressKey(Key.Back);
        else
            game.Press("close video");
        Assert.Equal(MessageKind.AdFailed, game.Message);
        // The extra second would bring out a late payout, or an exit panel opened by the same
        // press of the back key.
        game.Wait(1);
        Assert.Equal((0, 0, false), (game.Data.gem, game.Store[Stored.adsSum], game.Main.panelManager.ExitPanel.Shown));

        // An interrupted video starts no cooldown, so the offer can be watched again at once.
        Watch(game, "RandomGem");
        Assert.InRange(game.Data.gem, 10, 50);
    }

    [Fact]
    public void Boosts_count_down_across_a_restart_and_end_one_by_one()
    {
        var game = HeadlessGame.InGym();
        Watch(game, "Gold5");
        Watch(game, "Fan5");
        game.Wait(100);

        game = game.Device.StartInGym();
        game.Main.adsBuffManager.CheckAdsBuff();
        Assert.Equal(500, game.Store[Stored.remainTimeFan5]);
        // Gold5 was watched first and so ends first: 0.1 seconds before its end both boosts still
        // count, and 6 seconds after it Fan5 has ended too.
        game.Wait(game.Store[Stored.remainTimeGold5] - 0.1f);
        Assert.Equal((500, 1000), Boosts(game));
        game.Wait(0.1f);
        Assert.Equal((100, 1000), Boosts(game));
        game.Wait(6);
        Assert.Equal((100, 100), Boosts(game));
    }

    [Fact]
    public void Auto_touch_punches_until_its_time_is_up()
    {
        var game = HeadlessGame.InGym(store => store[Stored.remainTimeAutoTouch] = 3);
        game.Wait(6);
        // Only 3 of the 6 seconds punch; 10 hits are also what three seconds of tapping give with
        // glove 0 in TapTests.
        Assert.Equal(10, game.Data.sandbagHitCount);
    }

    [Fact]
    public void A_bought_auto_touch_outlasts_its_countdown_and_is_switched_by_its_tile()
    {
        var game = HeadlessGame.InGym(store => (store[Stored.AutoTouchItem], store[Stored.remainTimeAutoTouch]) = (1, 1));
        game.Wait(3);
        game.Press("offer AutoTouch");
        // The first press of the tile switched the bought auto touch off, so these seconds add no
        // hit to the 10; the next press switches it on and punches at once.
        game.Wait(3);
        Assert.Equal(10, game.Data.sandbagHitCount);

        game.Press("offer AutoTouch");
        Assert.Equal(11, game.Data.sandbagHitCount);
        game.Press("offer Gold5");
        game.Press("Applying");
        Assert.Equal(MessageKind.ItemBeingApplied, game.Message);
    }

    /// <summary>
    /// Both sums are percentages: 100 is no boost, 500 five times as much.
    /// </summary>
    static (double Gold, double Fans) Boosts(HeadlessGame game) => (game.Main.adsBuffManager.Sums.goldPowSum, game.Main.adsBuffManager.Sums.FanPowSum);

    static void Watch(HeadlessGame game, string offer)
    {
        // After an earlier video the panel may still be open, and then the offer's tile is not
        // pressed again.
        if (!game.Main.panelManager.AdsPanel.Shown)
            game.Press($"offer {offer}");
        game.Press($"watch {offer}");
        game.WaitUntil(() => !game.Nodes<Reel>().Any());
        game.Step();
    }
}
