/*
 * Pairs the Korean and English wording of the compensation dialogs, Korean first. A phrase with
 * numbered places is a template that its user fills through With, so both languages must keep the
 * same numbers. RefundDialog takes the texts on the odds, MileageMigration those on mileage, and
 * NoticeDialog only its title, since its caller hands it the rest.
 */
namespace Ringbound.Game.Rewards;

public static class CompensationTexts
{
    public static readonly Phrase Notice = new("공지", "NOTICE");

    public static readonly Phrase OddsChange = new(
        """
        <뽑기확률 변경 안내>
        ver_1.2.0부터 뽑기확률이 아래와 같이 변경됨을 안내드립니다.
        뽑기확률 변경에 따라 지금까지 뽑기에 사용하신 보석의 10%를 확률변경보상으로 돌려드립니다.
        """,
        """
        <Notice of change in Random box probability>
        Please note that random box probability will be changed as follows from ver_1.2.0
        As the odds change, 10% of the gems used to open box so far will be returned to the probability change reward.
        """);

    public static readonly Phrase Before = new("<변경 전>", "<Before>");
    public static readonly Phrase After = new("<변경 후>", "<After>");
    /// <summary>
    /// RefundDialog fills {0} with the boxes opened, {1} with the gems for each and {2} with their
    /// product.
    /// </summary>
    public static readonly Phrase Refund = new("*나의 확률변경보상: 뽑기 {0}회 x {1}개 = {2}개", "*My reward: {0} Opens x {1} gems = {2} gems");
    public static readonly Phrase Receive = new("받기", "Receive");

    public static readonly Phrase Apology = new(
        "서버 오류로 불편을 드려 죄송합니다.\n설정 > 쿠폰입력에 아래 쿠폰을 입력하시면 보석 {0}개를 드립니다.",
        "We are sorry for the recent server fault.\nEnter this code under OPTION > Coupon to receive {0} gems.");

    public static readonly Phrase CouponCode = new("쿠폰: {0}", "Coupon: {0}");

    /// <summary>
    /// The English is joined from two strings, so the space that ends the first is what parts the
    /// sentences.
    /// </summary>
    public static readonly Phrase MileageTopUp = new(
        "*Ver_1.2.6부터 인앱 아이템 결제금액의 2%의 마일리지를 지급합니다.\n이전 버전에서 인앱구매로 1%의 마일리지를 획득하신 모든 유저분께\n1%의 추가 마일리지를 드립니다.",
        "*From Ver_1.2.6, you will get mileage as 2% of the in-app item payment. "
        + "We give 1% additional mileage to all users who earn 1% of mileage through in-app purchase in the previous version.");

    public static readonly Phrase AddedMileage = new("추가획득 마일리지: {0}개", "Additional Mileage: {0}");
}
