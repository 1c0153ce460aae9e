namespace Ringbound.Game.Fight;

// UNFINISHED
public sealed class FightManager(MainScene game) : MainComponent(game)
{
    public void OpponentListSetting() { }
    public double Reward(int slot) => 0;
    public void PlayerSpriteSetting() => gameManager.Player.Dress(store);
}
