namespace Ringbound.Tests;

/// <summary>A button held down clicks once a frame; what it is refused is heard once a press, not sixty times a second.</summary>
public class HoldTests
{
    [Theory]
    [InlineData("upgrade jab", MessageKind.NotEnoughGold)]
    [InlineData("combine 1", MessageKind.NotEnoughItems)]
    [InlineData("combine material 0", MessageKind.NotEnoughParts)]
    [InlineData("claim achieveWin", null)]
    public void A_held_button_that_is_refused_sounds_once_a_press(string button, MessageKind? message)
    {
        var game = button switch
        {
            // Enough gold for one jab, which the hold buys before it runs out.
            "upgrade jab" => Opened("ABILITY", store => store[Stored.gold] = 100),
            "combine 1" => TabPlay.On("Item", 0, store => store[ItemKind.Glove.Count(1)] = 2),
            "combine material 0" => TabPlay.On("Cyborg", 0, store =>
                (store[Stored.rankGrade], store[Stored.playerRank], store[Material.LowQuality.Count]) = (4, 400, 2)),
            _ => Opened("menu Achieve"),
        };
        game.Hold(button, seconds: 2);
        Assert.Equal((1, message), (Refusals(), game.Message));

        game.Hold(button, seconds: 1);
        Assert.Equal(2, Refusals());
        if (button == "upgrade jab")
            Assert.Equal((2, 1), (game.Store[Ability.Jab.Level], game.PlayedSounds.Count(sound => sound == Sounds.upgradeEfx)));

        int Refusals() => game.PlayedSounds.Count(sound => sound == Sounds.btnNo01Efx);

        static HeadlessGame Opened(string menu, Action<LocalStore>? prepare = null)
        {
            var game = HeadlessGame.InGym(prepare);
            game.Press(menu);
            return game;
        }
    }
}
