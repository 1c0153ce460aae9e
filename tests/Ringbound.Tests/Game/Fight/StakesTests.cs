/*
 * Plays whole bouts in a headless game and interferes while they run, to show that the stakes
 * hold. Opponent and reward are settled when the bout starts, a result pays out a single time
 * whichever buttons are pressed, and an online rival keeps his own strength when the player's
 * boosts change. The tests note fans and video count first and compare the differences afterwards.
 */
namespace Ringbound.Tests;

/// <summary>Who is fought and what is paid cannot be changed from the side.</summary>
public class StakesTests
{
    // The contender stands at slot 162, so the next boxer up brings 10 x 163 fans.
    const int FansWon = 1630;

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void A_win_is_paid_once_whatever_is_pressed_while_its_video_plays(bool takesPlainReward, int payments)
    {
        var game = HeadlessGame.InGym(Boxers.Contender);
        game.StartBout(climb: 1);
        game.WatchToResult();
        var (fans, videos) = (game.Data.fan, game.Store[Stored.adsSum]);
        // Both buttons are looked up before the video starts, so that their click handlers can
        // still be called while it covers them.
        var (triple, plain) = ((Button)game.Find("triple reward"), (Button)game.Find("get reward"));

        // The video covers both buttons, so the further presses go to them directly.
        game.Press(triple);
        triple.Click!();
        game.Wait(0.5f);
        // Half a second in, the video is still playing: nothing has been paid and the result is
        // still on screen.
        Assert.Equal((fans, true), (game.Data.fan, game.ShowsResult));
        if (takesPlainReward)
            plain.Click!();
        game.Wait(40);

        // Left alone, the video brings 3 x 1,630 = 4,890 fans. If the plain reward is taken
        // meanwhile, 1,630 stay the whole payment when the video ends. The second click on the
        // triple button adds no second video in either case.
        Assert.Equal((fans + payments * FansWon, videos + 1, 163), (game.Data.fan, game.Store[Stored.adsSum], game.Data.playerRank));
    }

    [Fact]
    public void A_win_takes_the_slot_that_was_challenged()
    {
        var game = HeadlessGame.InGym(Boxers.Contender);
        game.StartBout(climb: 1);
        var fans = game.Data.fan;
        // The stored opponent is moved to 165 in mid-bout, but the win must still lead to 163, the
        // slot challenged at the start.
        game.Data.currentOpponent = 165;
        game.WatchToResult();
        game.Press("get reward");
        Assert.Equal((163, fans + FansWon), (game.Data.playerRank, game.Data.fan));
    }

    [Fact]
    public void An_online_opponent_fights_before_a_crowd_and_stays_himself_when_the_gold_boost_runs_out()
    {
        var game = HeadlessGame.InGym(store =>
        {
            Boxers.EvenMatch(150)(store);
            store[Stored.remainTimeGold5] = 3;
        });
        // His health of 1e12 keeps the bout going through the five seconds of waiting, in which
        // the three seconds of gold boost run out.
        var rival = new LocalStore();
        (rival[Stored.currentFace], rival[Ability.Jab.Value], rival[Ability.MaxHp.Value]) = (1, 7, 1e12);
        game.Main.gameManager.FightOnlineMatch(new OnlineMatch(new OnlineOpponent(rival, "se", Position: 4, IsChampion: false), 9, DefendsTitle: false));
        Assert.Equal(500, game.Main.adsBuffManager.Sums.goldPowSum);
        game.Wait(5);

        var figure = game.Main.gameManager.Figures.OnlineOpponent;
        Assert.Equal(100, game.Main.adsBuffManager.Sums.goldPowSum);
        Assert.Equal(7, game.Bout.Opponent.Strength.Jab, precision: 3);
        Assert.Equal((1, 1, 1), (figure[BoxerPart.Head].Frame, figure[BoxerPart.Torso].Frame, figure[BoxerPart.Larm02].Frame));
        Assert.Equal(86, game.Nodes<Spectator>().Count());
    }
}
