/*
 * Numbers the shop's tabs; ShopView casts these values to tab positions, so their order must match
 * ShopTexts.TabNames and its pages.
 */
namespace Ringbound.Game.Rewards;

public enum ShopTab
{
    Practical,
    Set,
    Ticket,
    Gem,
    Gold,
}
