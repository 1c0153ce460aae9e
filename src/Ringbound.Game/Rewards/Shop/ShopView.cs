namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class ShopView(MainScene game) : Panel(game, Icon.MenuShop, "ShopView")
{
    public ShopTab Tab { get; set; }
}
