/*
 * Checks what a tap on the gym screen does: the gold and hit count it pays, the numbers and
 * particles it shows, and how soon the next may follow. Most tests start a headless game from a
 * prepared store and let frames pass, while the damage label and the camera shake are tested on
 * their own. Income from fans, the play time and one special player name are covered here too.
 */
namespace Ringbound.Tests;

public class TapTests
{
    [Fact]
    public void A_first_tap_pays_in_the_frame_of_the_press_and_its_numbers_follow()
    {
        var game = HeadlessGame.InGym();
        // The raw events are posted and the data is read straight after, without waiting: gold and
        // hit count must already be there, the floating texts not yet.
        game.Post(new InputEvent.PointerMoved(Screen.Bounds.Center), new InputEvent.PointerDown());
        Assert.Equal((10, 1), (game.Data.gold, game.Data.sandbagHitCount));
        Assert.Empty(game.Nodes<FloatingText>());

        game.Wait(0.15f);
        var labels = game.Nodes<FloatingText>().Select(text => text.Label).ToList();
        // The first label is the damage in red, the second the gold gained.
        Assert.Equal((new Color(1, 0, 0), 40, "+10"), (labels[0].Color, labels[0].Style.Size, labels[1].Displayed));
        Assert.Single(game.Nodes<ParticleBurst>());
        game.Wait(2);
        // By now the effects have run out and must have removed their bodies.
        Assert.Empty(game.Nodes<Body>());
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(15, 36)]
    public void The_glove_sets_how_fast_taps_may_follow(int glove, int tapsInThreeSeconds)
    {
        var game = HeadlessGame.InGym(store => store[ItemKind.Glove.Worn] = glove);
        // A tap is tried in each of 180 frames, which make three seconds, and those that come too
        // early are dropped: 10 count with glove 0 and 36 with glove 15.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Main.clickScreen.ScreenClick();
            game.Step();
        }
        Assert.Equal(tapsInThreeSeconds, game.Data.sandbagHitCount);
    }

    [Fact]
    public void With_the_display_options_off_a_tap_shows_nothing_and_still_pays()
    {
        var game = HeadlessGame.InGym();
        game.Press("OPTION");
        game.Press("Optimization");
        // The three options are switched off and the window closed before the tap, which is the
        // last press of the list.
        foreach (var option in (string[])["rewardTextEffect", "damageTrainingEffect", "damageParticleEffect", "close", "tap"])
            game.Press(option);
        game.Wait(0.2f);

        Assert.Empty(game.Main.Layers.Effects);
        Assert.Equal(1, game.Data.sandbagHitCount);
    }

    [Fact]
    public void Fans_pay_at_once_and_every_second_while_the_play_time_counts()
    {
        var game = HeadlessGame.InGym(store => store[Stored.fan] = 1000);
        // One payment of 1,000 comes at the start and one with each second, so two seconds later
        // it is 3,000.
        Assert.Equal(1000, game.Data.gold);
        game.Wait(2);
        Assert.Equal((3000, 7), (game.Data.gold, game.Data.playTime));
    }

    [Fact]
    public void The_longest_play_time_does_not_turn_back_into_a_new_player()
    {
        // One more than int.MaxValue would wrap to a negative number, so the count has to stay at
        // its top.
        var game = HeadlessGame.InGym(store => store[Stored.playTime] = int.MaxValue);
        game.Wait(2);
        Assert.Equal(int.MaxValue, game.Data.playTime);
    }

    [Theory]
    [InlineData(0.6, false, true, "", 30)]
    [InlineData(5, true, true, "5", 40)]
    [InlineData(1234, true, false, "1,234", 55)]
    public void A_damage_number_tells_criticals_and_blocks_apart(double damage, bool critical, bool guarded, string shown, float size)
    {
        var label = FloatingText.Damage(Vector2.Zero, damage, critical, guarded, sideways: 0).Label;
        // White marks a blocked hit and no other. Blocked damage of 0.6 shows no number at all,
        // and a critical hit is written larger than a plain one.
        Assert.Equal((shown, size, guarded), (label.Displayed, label.Style.Size, label.Color == Color.White));
    }

    [Fact]
    public void A_renewed_shake_still_ends_where_it_began()
    {
        var shake = new CameraShake().At(100, 200);
        var player = new ScenePlayer(new BlankScene(shake));
        shake.ShakeCamera(0.1f, guarded: true);
        player.Step();
        // The second shake begins while the first has moved the node. If it took that place for
        // its home, the node would not come back to (100, 200).
        shake.ShakeCamera(0.1f, guarded: false);
        player.Wait(0.1f);
        Assert.Equal(new Vector2(100, 200), shake.Position);
    }

    [Fact]
    public void The_special_name_brings_its_face() =>
        Assert.Equal(3, HeadlessGame.InGym(store => store[Stored.playerName] = "Vorn").Main.gameManager.Player[BoxerPart.Head].Frame);
}
