namespace Ringbound.Game.Rewards;

/// <summary>One of the six things that the gym offers for a video.</summary>
/// <param name="Remaining">The seconds until the offer is ready again.</param>
/// <param name="Seconds">What a watched video sets them to.</param>
public abstract record Offer(AdKind Kind, StoredInt Remaining, int Seconds, MessageKind Message)
{
    const int adsRemainTimeMax = 300;

    public static readonly Windfall RandomGem =
        new(AdKind.RandomGem, Stored.remainTimeRandomGem, adsRemainTimeMax, MessageKind.ObtainedGems, 10, 50, Stored.gem);

    public static readonly Windfall RandomFightTicket =
        new(AdKind.RandomFightTicket, Stored.remainTimeRandomFightTicket, adsRemainTimeMax, MessageKind.ObtainedTickets, 1, 5, Stored.fightTicket);

    public static readonly Windfall RandomMileage =
        new(AdKind.RandomMileage, Stored.remainTimeRandomMileage, 600, MessageKind.ObtainedMileage, 1, 5, Stored.mileage, Stored.mileageAdsSum);

    public static readonly Boost AutoTouch = new(AdKind.AutoTouch, Stored.remainTimeAutoTouch, 2 * adsRemainTimeMax, MessageKind.AutoPunchOn, Stored.AutoTouchItem);
    public static readonly Boost Gold5 = new(AdKind.Gold5, Stored.remainTimeGold5, 2 * adsRemainTimeMax, MessageKind.GoldPunchOn, Stored.Gold5Item);
    public static readonly Boost Fan5 = new(AdKind.Fan5, Stored.remainTimeFan5, 2 * adsRemainTimeMax, MessageKind.GreatStarOn, Stored.Fan5Item);

    public static readonly Offer[] All = [RandomGem, RandomFightTicket, RandomMileage, AutoTouch, Gold5, Fan5];

    public virtual bool IsPermanent(LocalStore store) => false;

    public bool IsReady(LocalStore store) => store[Remaining] < 1 && !IsPermanent(store);
}

/// <summary>A random amount at once, and then a cool-down.</summary>
/// <param name="PaidInto">Each of these gets the whole amount.</param>
public sealed record Windfall(AdKind Kind, StoredInt Remaining, int Seconds, MessageKind Message, int Least, int Most, params StoredInt[] PaidInto)
    : Offer(Kind, Remaining, Seconds, Message);

/// <summary>An effect that lasts as long as its countdown, or for good once its item is bought.</summary>
public sealed record Boost(AdKind Kind, StoredInt Remaining, int Seconds, MessageKind Message, StoredInt Item) : Offer(Kind, Remaining, Seconds, Message)
{
    public override bool IsPermanent(LocalStore store) => store[Item] == 1;
}
