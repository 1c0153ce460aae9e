namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class ShopManager(MainScene game) : MainComponent(game)
{

}
