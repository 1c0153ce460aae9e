/*
 * Lists the pictures that Icons.Of can supply, each matched by an arm in the MotifOf switch of
 * Icons. A new member needs an arm there as well, since the switch compiles without it and its
 * discard arm throws ArgumentOutOfRangeException when that icon is drawn.
 */
namespace Ringbound.Content;

public enum Icon
{
    Gold, Gem, Fan, Ticket, Mileage,

    MenuInfo, MenuAbility, MenuMatch, MenuItem, MenuBox, MenuShop,
    MenuAttend, MenuAchieve, MenuPvp, MenuOption, MenuFree, MenuCyborg,

    Jab, Straight, Uppercut, CriticalPower, CriticalProbability, Health,
    HealthRecovery, Stamina, StaminaRecovery, StaminaEfficiency, Defence, Evasion,

    OfferGems, OfferTickets, OfferMileage, OfferAuto, OfferGold, OfferFans, Video,

    AchieveWins, AchieveRank, AchieveOnlineGrade, AchieveBoxes, AchieveVideos, AchievePlayTime, AchieveBagHits,
    AchieveCombines, AchieveRefines, AchieveFightPoints, AchieveMileageBoxes, AchieveSkins, AchieveDecomposes, AchieveMakes,

    Music, Sound, Language, Help, Coupon, Password, Save, Load, Display, LogOut, Exit, Reset,

    Close, Info, Lock, Badge, Plus, Check, Arrow, Clock, Crown, Warning, Versus, Double,
    MedalGold, MedalSilver, MedalBronze,
}
