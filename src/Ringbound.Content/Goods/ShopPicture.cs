/*
 * Keys the pictures in Goods.Product; ProductMotifs.Of needs an arm for each name.
 */
namespace Ringbound.Content;

public enum ShopPicture
{
    AllInOne, AutoPunch, GoldPunch, GreatStar,
    StarterSet, AmateurSet, ProSet, ChampionSet,
    Tickets1, Tickets2, Tickets3,
    Gems1, Gems2, Gems3, Gems4, Gems5,
    Gold1, Gold2, Gold3,
}
