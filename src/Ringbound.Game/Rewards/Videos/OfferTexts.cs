/*
 * Pairs each offer with its icon, glow and its Korean and English wording, apart from the rules in
 * Offer. AdsView and OfferColumn both walk All, so its order is that of the cards and of the
 * tiles.
 */
namespace Ringbound.Game.Rewards;

public sealed record OfferTexts(Offer Offer, Icon Icon, Color Glow, Phrase Name, Phrase Info)
{
    public static readonly Phrase Title = new("광고보상", "AD REWARD");
    public static readonly Phrase Watch = new("광고시청", "Watch Ads");
    public static readonly Phrase Permanent = new("영구적용", "Applying");

    /// <summary>
    /// Amounts and times are plain text here and have to follow Offer by hand: "10 minutes" is its
    /// 2 * 300 seconds. An offer listed here must be in Offer.All too, or Grant finds no countdown
    /// for it.
    /// </summary>
    public static readonly OfferTexts[] All =
    [
        new(Offer.RandomGem, Icon.OfferGems, Palette.Blue, new("랜덤보석", "GEMS"), new("보석 10~50개 랜덤획득", "Get 10~50 gems randomly")),
        new(Offer.RandomFightTicket, Icon.OfferTickets, Palette.Orange, new("랜덤티켓", "TICKETS"), new("파이트티켓 1~5개 랜덤획득", "Get 1~5 fight tickets randomly")),
        new(Offer.RandomMileage, Icon.OfferMileage, Palette.Green, new("마일리지", "MILEAGES"), new("마일리지 1~5개 랜덤획득", "Get 1~5 mileages randomly")),
        new(Offer.AutoTouch, Icon.OfferAuto, Palette.Red, new("무한주먹", "AUTO"), new("10분간 자동터치", "Auto touch for 10 minutes")),
        new(Offer.Gold5, Icon.OfferGold, Palette.Gold, new("황금주먹", "GOLD X5"), new("10분간 골드획득량 5배 증가", "5x gold reward for 10 minutes")),
        new(Offer.Fan5, Icon.OfferFans, Stage.Cyborg.CardColor, new("인기스타", "FAN X10"), new("10분간 팬 10배 증가", "10x fans num for 10 minutes")),
    ];
}
