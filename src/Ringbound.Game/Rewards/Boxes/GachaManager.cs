namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class GachaManager(MainScene game) : MainComponent(game)
{

}
