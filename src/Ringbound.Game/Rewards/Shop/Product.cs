using static Ringbound.Content.ShopPicture;
using static Ringbound.Game.Core.MessageKind;

namespace Ringbound.Game.Rewards;

/// <summary>One of the shop's sixteen products.</summary>
/// <param name="Id">Each has a picture of its own, and goes by it.</param>
/// <param name="Won">What it adds to the player's spending.</param>
/// <param name="Dollars">Only a label.</param>
public abstract record Product(ShopPicture Id, int Won, string Dollars, MessageKind Message)
{
    public const int WonPerMileage = 50;

    public static readonly BoostProduct[] Practical =
    [
        new(AllInOne, 14_300, "$10.99", BoughtAllInOne, Stored.AllInOnItem, Gems: 500, Offer.AutoTouch, Offer.Gold5, Offer.Fan5),
        new(AutoPunch, 5_500, "$4.49", BoughtAutoPunch, Stored.AutoTouchItem, Gems: 0, Offer.AutoTouch),
        new(GoldPunch, 5_500, "$4.49", BoughtGoldPunch, Stored.Gold5Item, Gems: 0, Offer.Gold5),
        new(GreatStar, 5_500, "$4.49", BoughtGreatStar, Stored.Fan5Item, Gems: 0, Offer.Fan5),
    ];

    public static readonly SetProduct[] Sets =
    [
        new(StarterSet, 22_000, "$16.99", BoughtStarterSet, Stored.Set01, Gems: 1_000, GradesUp: 3),
        new(AmateurSet, 55_000, "$42.99", BoughtAmateurSet, Stored.Set02, Gems: 2_000, GradesUp: 4),
        new(ProSet, 88_000, "$69.99", BoughtProSet, Stored.Set03, Gems: 3_000, GradesUp: 5),
        new(ChampionSet, 121_000, "$94.99", BoughtChampionSet, Stored.Set04, Gems: 4_000, GradesUp: 6),
    ];

    public static readonly Pack[] TicketPacks =
    [
        new(Tickets1, 1_100, "$0.99", Tickets10, Stored.Ticket10, Stored.x2ticket10, Stored.fightTicket, 10),
        new(Tickets2, 5_500, "$4.49", Tickets55, Stored.Ticket50, Stored.x2ticket50, Stored.fightTicket, 50, Bonus: 5),
        new(Tickets3, 11_000, "$8.49", Tickets120, Stored.Ticket100, Stored.x2ticket100, Stored.fightTicket, 100, Bonus: 20),
    ];

    public static readonly Pack[] GemPacks =
    [
        new(Gems1, 1_100, "$0.99", Gems100, Stored.Gem100, Stored.x2gem100, Stored.gem, 100),
        new(Gems2, 5_500, "$4.49", Gems500, Stored.Gem500, Stored.x2gem500, Stored.gem, 500),
        new(Gems3, 11_000, "$8.49", Gems1200, Stored.Gem1000, Stored.x2gem1000, Stored.gem, 1_000, Bonus: 200),
        new(Gems4, 55_000, "$42.99", Gems7000, Stored.Gem5000, Stored.x2gem5000, Stored.gem, 5_000, Bonus: 2_000),
        new(Gems5, 110_000, "$84.99", Gems16000, Stored.Gem10000, Stored.x2gem10000, Stored.gem, 10_000, Bonus: 6_000),
    ];

    public int Mileage => Won / WonPerMileage;

    /// <summary>Why it cannot be bought; null if it can.</summary>
    public virtual MessageKind? Refusal(LocalStore store) => null;
}

/// <summary>Boosts for good. It is not sold to a player who has any of them.</summary>
public sealed record BoostProduct(ShopPicture Id, int Won, string Dollars, MessageKind Message, StoredInt Owned, int Gems, params Boost[] Boosts)
    : Product(Id, Won, Dollars, Message)
{
    public override MessageKind? Refusal(LocalStore store) =>
        store[Owned] == 1 ? AlreadyPurchased
        : Boosts.Any(boost => boost.IsPermanent(store)) ? NotAvailable
        : null;
}

/// <summary>Gems, and one item of each kind some grades above that kind's box.</summary>
public sealed record SetProduct(ShopPicture Id, int Won, string Dollars, MessageKind Message, StoredInt Bought, int Gems, int GradesUp)
    : Product(Id, Won, Dollars, Message)
{
    public int GradeOf(ItemKind kind, LocalStore store) => store[kind.BoxGrade] + GradesUp;
}

/// <summary>Tickets or gems, doubled once in each double event.</summary>
/// <param name="LastDoubled">The number of the last event that doubled it.</param>
public sealed record Pack(
    ShopPicture Id, int Won, string Dollars, MessageKind Message, StoredInt Bought, StoredInt LastDoubled, StoredInt Currency, int Amount, int Bonus = 0)
    : Product(Id, Won, Dollars, Message);
