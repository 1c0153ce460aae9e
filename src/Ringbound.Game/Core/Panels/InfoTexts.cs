/*
 * Holds the help texts as pairs of a Korean and an English wording, which InfoPanels hands to its
 * dialogs. Most are fixed text, with the game's numbers typed into both wordings. PartsBox and
 * PartsFarming are filled with figures once, when the class is initialised, and do not follow
 * later changes. Static fields are initialised from top to bottom, so the head and line templates
 * must stay above PartsFarming, which would otherwise read them as null.
 */
namespace Ringbound.Game.Core;

public static class InfoTexts
{
    public static readonly Phrase Title = new("안내", "GUIDE");

    /// <summary>
    /// The waits and win margins are plain text, so a changed rule has to be edited in both
    /// languages. By the third margin, a player with 4 defeats needs 14 victories.
    /// </summary>
    public static readonly Phrase FightRules = new(
        """
        *상위랭커 도전자격
        상위 1위 랭커: 승리전적이 패배전적보다 같거나 많아야 합니다.
        상위 2위 랭커: 승리전적이 패배전적+5보다 같거나 많아야 합니다.
        상위 3위 랭커: 승리전적이 패배전적+10보다 같거나 많아야 합니다.

        *경기 후 다음 경기까지 대기시간은 1분 입니다.

        *기권시에는 다음 경기까지 대기시간은 5분 입니다.

        *파이트티켓을 이용하면 대기시간, 대전료, 도전자격에 상관없이
        바로 경기를 진행할 수 있습니다.

        *회피율은 상대방의 적중률(온라인의 경우 상대방의 회피율)을 뺀 수치로 적용됩니다.
        """,
        """
        *Qualifications to challenge the higher rankers
        +1 Ranker: Victory must be equal or greater than Defeat.
        +2 Ranker: Victory must be equal or greater than Defeat +5.
        +3 Ranker: Victory must be equal or greater than Defeat +10.

        *Waiting time is 1 minute after the match.

        *If you withdraw, the waiting time is 5 minutes.

        *Fight Tickets allow you to play the match immediately
        regardless of waiting time, charges, or qualifications.

        *Evasion rate is applied by subtracting the opponent's hit rate (in online, the opponent's evasion rate).
        """);

    /// <summary>
    /// The 50% chance, the refining gains and the five items for a combination are typed in, not
    /// read from the tables that PartsBox uses.
    /// </summary>
    public static readonly Phrase Items = new(
        """
        *글러브: 공격력, 기력효율, 훈련속도 증가
        *팬츠: 체력, 방어력, 샌드백 보상 증가
        *부츠: 기력, 회피율, 팬 증가
        *코치: 체력 회복력, 기력 회복력, 치명타 확률, 치명타 저항력 증가

        *강화시 동일 아이템 1개 소모
        (강화 성공확률: 50%)

        글러브 강화:
        공격력 30% 증가, 기력효율 0.1% 증가
        팬츠 강화:
        체력 30% 증가, 방어력 30% 증가
        부츠 강화:
        기력 30% 증가, 회피율 0.1% 증가
        코치 강화:
        체력/기력 회복력 30% 증가

        *동일 아이템 5개 합성시 상위 아이템 1개 획득
        *R등급 이상 아이템은 합성으로 획득 가능
        """,
        """
        *Gloves: Increase Power, Stamina Efficiency, Training Speed
        *Pants: Increase Health, Defense, Punching Bag Reward
        *Boots: Increase Stamina, Evasion Rate, Fan
        *Coach: Increase Health/Stamina Recovery, Critical Probability, Critical Resistance

        *Consume 1 same item to refine
        (Refinement success probability: 50%)

        Refine Gloves:
        Power +30%, Stamina Efficiency +0.1%
        Refine Pants:
        Health +30%, Defense +30%
        Refine Boots:
        Stamina +30%, Evasion Rete +0.1%
        Refine Coach:
        Health/Stamina Recovery +30%

        *Acquire 1 above item when combine 5 items
        *Items above R level can be obtained by combine item
        """);

    /// <summary>
    /// The costs multiply: an advanced part takes 3 general or 9 low quality parts, so an arm or
    /// leg comes to 45 low quality parts and the body to 90. Only the English text is interpolated,
    /// so a brace added there would start an expression.
    /// </summary>
    public static readonly Phrase Cyborg = new(
        """
        <개조 효과>
        *오른팔, 왼팔: 공격력, 기력 효율 증가
        *몸통: 체력, 방어력, 체력/기력 회복력 증가
        *오른발, 왼발: 기력, 회피율 증가

        <제작>
        *오른팔, 왼팔, 오른발, 왼발: 고급부품 5개 필요
        *몸통: 고급부품 10개 필요
        고급부품: 일반부품 3개 필요
        일반부품: 하급부품 3개 필요

        *동일 부위 5개 합성시 상위 등급 1개 획득
        """,
        // The heading of the making keeps the space after it, which an editor would trim.
        $"""
        <Cyborg Effect>
        *Arms: Increase Power, Stamina Efficiency
        *Body: Increase Health, Defense, Health/Stamina Recovery
        *Legs: Increase Stamina, Evasion Rate

        <Manufacture>{" "}
        *Arm, Leg: x5 Advanced Parts
        *Body: x10 Advanced Parts
        *Advanced Parts: x3 General Parts
        *General Parts: x3 Low Quality Parts

        *Acquire 1 above cyborg body parts when combine 5
        """);

    /// <summary>
    /// Repeats the four equipment lines of Items word for word, so a changed effect must be edited
    /// in both. It ends with the heading and note on the odds and gives no figures itself.
    /// </summary>
    public static readonly Phrase Boxes = new(
        """
        *글러브: 공격력, 기력효율, 훈련속도 증가
        *팬츠: 체력, 방어력, 샌드백 보상 증가
        *부츠: 기력, 회피율, 팬 증가
        *코치: 체력 회복력, 기력 회복력, 치명타 확률, 치명타 저항력 증가

        <뽑기 확률>
        (최고등급 아이템 합성시 뽑기등급이 상향조정 됩니다)
        """,
        """
        *Gloves: Increase Power, Stamina Efficiency, Training Speed
        *Pants: Increase Health, Defense, Punching Bag Reward
        *Boots: Increase Stamina, Evasion Rate, Fan
        *Coach: Increase Health/Stamina Recovery, Critical Probability, Critical Resistance

        <Probability>
        (The item grade is increased
        when combining the highest grade item)
        """);

    /// <summary>
    /// The raw strings are not interpolated, so {0} to {2} stay as places for With to fill. They
    /// are filled in the order of Material.All, which must therefore run low quality, general,
    /// advanced; another order would put the right odds beside the wrong label.
    /// </summary>
    public static readonly Phrase PartsBox = new Phrase(
        """
        *부품을 합성하여 신체를 개조할 수 있습니다.

        <부품 뽑기 확률표>

        하급 부품: {0}
        일반 부품: {1}
        고급 부품: {2}
        """,
        """
        *You can cyborg your body by combining parts.

        <Probability>

        Low Quality Parts: {0}
        General Parts: {1}
        Advanced Parts: {2}
        """).With([.. Material.All.Select(material => Odds.Parts.Percent(material.Index))]);

    /// <summary>
    /// The 2% rate stands in Shop too, so both texts change together. A payment of 10000 gives 200
    /// mileage.
    /// </summary>
    public static readonly Phrase Mileage = new(
        """
        *마일리지: 결제금액의 2%가 마일리지로 지급됩니다.

        <소품뽑기>
        소품효과: 다양한 능력에 추가버프를 줍니다.
        소품창에서 소품을 강화시킬 수 있습니다.
        다음 무대로 진출하면 소품 최대레벨제한이 증가합니다.

        <스킨뽑기>
        스킨효과: 공격력, 방어력, 체력, 기력, 회복력 증가
        스킨을 뽑기 위해서는 다음 무대로 진출해야 합니다.
        (ex_프로무대로 진출해야 아마추어 스킨 뽑기 가능)
        모든 스킨을 모아야 다음 등급의 스킨을 뽑을 수 있습니다.
        (ex_아마추어 스킨 모두 획득시 프로 스킨 뽑기 가능)
        같은 스킨을 여러개 가지고 있어도 버프효과는 중복되지 않으며, 중복되는 스킨은 스킨창에서 보석으로 교환할 수 있습니다.
        """,
        """
        *Mileage: 2% of the amount paid will be paid as mileage.

        <Item Box>
        Item Effect: Adds an additional buff to various abilities.
        You can refine your items in the item panel.
        When you advance to the next stage, the maximum Lv limit of item will be increased.

        <Skin Box>
        Skin Effect: Increases Attack, Defense, Health, Stamian, Recovery.
        You must advance to the next stage in order to get a skin.
        (ex_You can get amateur skins by advancing to a Pro Stage)
        Collect all the skins to get the next stage of skin.
        (ex_You can get pro skins when you collect all of amateur skins)
        Buff effects are not duplicated even if you have multiple skins, and you can exchange them for gems in the skin panel.
        """);

    public static readonly Phrase Shop = new(
        """
        *마일리지: 결제금액의 2%가 마일리지로 지급됩니다.

        *내 마일리지는 뽑기창에서 확인 가능합니다.
        """,
        """
        *Mileage: 2% of the amount paid will be paid as mileage.

        *You can check your mileage in the Box window.
        """);

    /// <summary>
    /// Ends without a line break, since the Join in PartsFarming puts one between the head and the
    /// first line.
    /// </summary>
    static readonly Phrase PartsFarmingHead = new(
        """
        <부품파밍 정보>

        *사이보그와의 시합에서 승리시 확률적으로 개조에 필요한 부품을 파밍할 수 있습니다.
        *고급/일반/하급부품 중 1개만 파밍됩니다.

        <부품파밍 확률>
        """,
        """
        <Parts Farming Info>

        *If you win a match against a cyborg, you can farming a parts needed to upgrade your body.
        *Only one of the Advanced / General / Low Quality parts will be farmed.

        <Probability>
        """);

    /// <summary>
    /// The percent signs are part of the template, so its arguments are bare numbers: place,
    /// advanced, general, low quality.
    /// </summary>
    static readonly Phrase PartsFarmingLine = new(
        "사이보그 {0}위- 고급부품: {1}% / 일반부품: {2}% / 하급부품: {3}%",
        "Cyborg No.{0}- Advanced: {1}% / General: {2}% / Low Quality: {3}%");

    /// <summary>
    /// Here k counts up from the lowest listed place, and the odds grow with it. k = 1 gives place
    /// 100 with 0.01%, 0.1% and 1%; k = 50 gives place 51 with 0.5%, 5% and 50%. The figures come
    /// from this formula and not from Odds, so a change to the real chances must be repeated here.
    /// More than 100 places would print a place of zero or below. Prepend comes after Select, so
    /// the head stays first.
    /// </summary>
    public static readonly Phrase PartsFarming = Phrase.Join("\n", Enumerable.Range(1, Stages.Places)
        .Select(k => PartsFarmingLine.With(101 - k, Numbers.TwoDecimals(k * 0.01f), Numbers.OneDecimal(k * 0.1f), k))
        .Prepend(PartsFarmingHead));
}
