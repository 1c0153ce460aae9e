namespace Ringbound.Game.Rewards;

// UNFINISHED
public enum ShopTab
{
    Gem,
    Gold,
    Ticket,
}
