/*
 * Holds the wording of the saved boxer's dialog and fills it from whichever store is passed in,
 * not from the device's own.
 */
namespace Ringbound.Game.Online;

public static class SaveTexts
{
    public static readonly Phrase Title = new("복서 정보", "SAVED BOXER");
    public static readonly Phrase Load = new("불러오기", "Load");

    static readonly Phrase NameAndPlace = new("{0}({1} {2}위)", "{0}({1} No.{2})");
    static readonly Phrase Gold = new("골드: {0}", "Gold: {0}");
    static readonly Phrase Gems = new("보석: {0}개", "Gem: {0}");
    static readonly Phrase Fans = new("팬(기본): {0}명", "Fan(Basic): {0}");
    static readonly Phrase Tickets = new("파이트티켓: {0}장", "Fight Ticket: {0}");

    public static readonly (Icon Icon, Func<LocalStore, Phrase> Text)[] Holdings =
    [
        (Icon.Gold, saved => Gold.With(HeldAmount.Saved(saved[Stored.gold]))),
        (Icon.Gem, saved => Gems.With(Numbers.Whole(saved[Stored.gem]))),
        (Icon.Fan, saved => Fans.With(HeldAmount.Saved(saved[Stored.fan]))),
        (Icon.Ticket, saved => Tickets.With(Numbers.Whole(saved[Stored.fightTicket]))),
    ];

    /// <summary>
    /// Turns the stored rank, which climbs, into a place that counts down to 1. With a remainder of
    /// 0 the boxer is at No. Stages.Places, and with Stages.Places - 1 he is at No. 1.
    /// </summary>
    public static Phrase Heading(LocalStore saved) =>
        NameAndPlace.With(saved[Stored.playerName], ((Stage)saved[Stored.rankGrade]).Name, Stages.Places - saved[Stored.playerRank] % Stages.Places);
}
