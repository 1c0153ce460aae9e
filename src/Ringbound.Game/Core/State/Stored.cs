/*
 * Declares the keys under which single values are saved, together with their defaults and limits.
 * The entries hold no player data: code passes one to the store as an index, either directly or
 * through the properties of DataCtrl. The quoted names are what ties an entry to existing saves,
 * so a C# field can be renamed freely, but a changed key no longer finds the old value. NotOwned
 * gathers entries declared above it and must stay below them, because static fields are
 * initialised in textual order and it would otherwise collect nulls.
 */
namespace Ringbound.Game.Core;

/// <summary>
/// The stored values that stand alone. Those that come in families are declared with their tables: see
/// <see cref="Ability"/>, <see cref="ItemKind"/>, <see cref="BodyPart"/>, <see cref="Accessory"/> and their like.
/// </summary>
public static class Stored
{
    // Identity, consent and language
    public static readonly StoredInt ID = new("ID");
    /// <summary>
    /// DataCtrl.IDSetting draws this and the next two. They differ between installs of the same
    /// boxer, which is why NotOwned lists them.
    /// </summary>
    public static readonly StoredInt ID01 = new("ID01");
    public static readonly StoredInt ID02 = new("ID02");
    public static readonly StoredInt ID03 = new("ID03");
    /// <summary>
    /// Shares its length limit with UserNickName through AccountRules, so one change there moves
    /// both.
    /// </summary>
    public static readonly StoredText playerName = new("playerName", AccountRules.LongestName);
    public static readonly StoredInt privatePolicy = new("privatePolicy", Min: 0, Max: 1);
    /// <summary>
    /// The default applies until a language is written, for instance by
    /// DataCtrl.SystemLanguageSetting.
    /// </summary>
    public static readonly StoredInt LanguageSetting = new("LanguageSetting", Default: 1);

    // Currencies
    public static readonly StoredDouble gold = new("gold", Min: 0);
    /// <summary>
    /// Has a floor but no declared ceiling, so an addition has only the range of an int, up to
    /// 2,147,483,647.
    /// </summary>
    public static readonly StoredInt gem = new("gem", Min: 0);
    // Bounded far beyond what play reaches, so that the buffs cannot overflow it.
    public static readonly StoredDouble fan = new("fan", Min: -1e100, Max: 1e100);
    public static readonly StoredInt fightTicket = new("fightTicket", Min: 0);
    public static readonly StoredInt mileage = new("mileage", Min: 0);

    // Ladder and stage record
    public static readonly StoredInt rankGrade = new("rankGrade", Min: 0, Max: 4);
    /// <summary>
    /// The key is "playRank" although the field says playerRank. Saves depend on that spelling, so
    /// the two must not be brought into line. The range 0 to 499 covers 500 places, counted from
    /// zero.
    /// </summary>
    public static readonly StoredInt playerRank = new("playRank", Min: 0, Max: 499);
    /// <summary>
    /// Uses the same range as playerRank, so the two limits have to change together if the ladder
    /// grows or shrinks.
    /// </summary>
    public static readonly StoredInt currentOpponent = new("currentOpponent", Min: 0, Max: 499);
    public static readonly StoredDouble totalFight = new("totalFight", Min: 0);
    /// <summary>
    /// The win and fight counts are doubles, as their DataCtrl properties are; whole numbers stay
    /// exact up to 2^53.
    /// </summary>
    public static readonly StoredDouble win = new("win", Min: 0);
    public static readonly StoredDouble lose = new("lose");
    public static readonly StoredInt goNextPanelTextNum = new("goNextPanelTextNum", Min: 0);
    /// <summary>
    /// The default is the middle of the range 1 to 5. Zero lies outside it, so this entry cannot do
    /// without a default of its own.
    /// </summary>
    public static readonly StoredInt AActDirection = new("AActDirection", Default: 3, Min: 1, Max: 5);
    public static readonly StoredInt remainTimeFight = new("remainTimeFight");
    public static readonly StoredInt isCritical = new("isCritical", Min: 0, Max: 1);

    // Online ranking
    public static readonly StoredInt myOnlineRankGrade = new("myOnlineRankGrade", Min: 0, Max: 16);
    public static readonly StoredInt fightPoint = new("fightPoint");
    public static readonly StoredInt isFightPointSet = new("isFightPointSet");
    /// <summary>
    /// Counts from 1 to 3, so the default is 1 and zero does not stand for a kind.
    /// </summary>
    public static readonly StoredInt leaderboardKind = new("leaderboardKind", Default: 1, Min: 1, Max: 3);
    public static readonly StoredInt remailOnlineMatchCoolTime = new("remailOnlineMatchCoolTime");

    // Equipment, cyborg parts and looks worn
    public static readonly StoredInt currentFace = new("currentFace", Min: 0, Max: 409);
    /// <summary>
    /// Numbered from 1, unlike currentFace, which starts at 0. An array indexed by this value would
    /// need 51 slots or a shift by one.
    /// </summary>
    public static readonly StoredInt currentSandback = new("currentSandback", Default: 1, Min: 1, Max: 50);
    /// <summary>
    /// Numbered from 1 to 10 in the same way, and a blank store starts with the first.
    /// </summary>
    public static readonly StoredInt currentGym = new("currentGym", Default: 1, Min: 1, Max: 10);
    public static readonly StoredInt currentHpCoach = new("currentHpCoach");
    public static readonly StoredInt currentStaminaCoach = new("currentStaminaCoach");
    public static readonly StoredInt CoachItem = new("CoachItem");

    // Options
    public static readonly StoredInt isBGM = new("isBGM", Default: 1, Min: 0, Max: 1);
    /// <summary>
    /// The default of 1 means that a blank store starts with effects on, since the option panel
    /// shows 1 as ON.
    /// </summary>
    public static readonly StoredInt isEffectSound = new("isEffectSound", Default: 1, Min: 0, Max: 1);
    /// <summary>
    /// This and the three entries after it are flags limited to 0 and 1, and on in a blank store.
    /// </summary>
    public static readonly StoredInt rewardTextEffect = new("rewardTextEffect", Default: 1, Min: 0, Max: 1);
    public static readonly StoredInt damageTrainingEffect = new("damageTrainingEffect", Default: 1, Min: 0, Max: 1);
    public static readonly StoredInt damageFightEffect = new("damageFightEffect", Default: 1, Min: 0, Max: 1);
    public static readonly StoredInt damageParticleEffect = new("damageParticleEffect", Default: 1, Min: 0, Max: 1);
    public static readonly StoredInt isHitEffect = new("isHitEffect", Default: 1);

    // Timers of rewarded videos and timed boosts
    public static readonly StoredInt remainTimeRandomGem = new("remainTimeRandomGem");
    /// <summary>
    /// Each offer has a key of its own, so starting one wait leaves the others as they are.
    /// </summary>
    public static readonly StoredInt remainTimeRandomFightTicket = new("remainTimeRandomFightTicket");
    public static readonly StoredInt remainTimeRandomMileage = new("remainTimeRandomMileage");
    public static readonly StoredInt remainTimeAutoTouch = new("remainTimeAutoTouch");
    public static readonly StoredInt remainTimeGold5 = new("remainTimeGold5");
    public static readonly StoredInt remainTimeFan5 = new("remainTimeFan5");

    // Days, attendance and daily free boxes
    public static readonly StoredInt attendanceDay = new("attendanceDay", Default: 1, Min: 0);
    public static readonly StoredInt dayCheck = new("dayCheck");
    public static readonly StoredInt monthCheck = new("monthCheck");
    public static readonly StoredInt freeGachaStartCheck = new("freeGachaStartCheck");

    // Counters
    public static readonly StoredInt playTime = new("playTime", Min: 0);
    /// <summary>
    /// Kept as a double, so the count can pass the 2,147,483,647 at which an int would overflow.
    /// The other double counters in this group gain the same room.
    /// </summary>
    public static readonly StoredDouble sandbagHitCount = new("sandbagHitCount", Min: 0);
    public static readonly StoredDouble combineCount = new("combineCount", Min: 0);
    public static readonly StoredDouble refineCount = new("refineCount", Min: 0);
    public static readonly StoredDouble decomposeCount = new("decomposeCount", Min: 0);
    public static readonly StoredDouble makeCyborgCount = new("makeCyborgCount", Min: 0);
    public static readonly StoredInt gachaSum = new("gachaSum", Min: 0);
    public static readonly StoredInt adsSum = new("adsSum", Min: 0);
    public static readonly StoredInt mileageGachaSum = new("mileageGachaSum", Min: 0);
    public static readonly StoredInt mileageAdsSum = new("mileageAdsSum");
    public static readonly StoredInt gachaAdsNum = new("gachaAdsNum");

    // Achievement goals
    public static readonly StoredInt achieveWin = new("achieveWin", Default: 10);
    /// <summary>
    /// The goals have defaults above zero, so in a blank store they start ahead of counters that
    /// have not moved yet.
    /// </summary>
    public static readonly StoredInt achieveRank = new("achieveRank", Default: 10);
    public static readonly StoredInt achieveGachaSum = new("achieveGachaSum", Default: 10);
    public static readonly StoredInt achieveAdsSum = new("achieveAdsSum", Default: 10);
    /// <summary>
    /// Measured in the same unit as playTime, whose goal this is; a change of unit has to reach
    /// both.
    /// </summary>
    public static readonly StoredInt achievePlayTime = new("achievePlayTime", Default: 600);
    /// <summary>
    /// The limit is one above the 16 of myOnlineRankGrade. After the top grade the goal can
    /// therefore move on to 17, which no grade reaches.
    /// </summary>
    public static readonly StoredInt achieveMyOnlineRankGrade = new("achieveMyOnlineRankGrade", Default: 1, Min: 0, Max: 17);
    /// <summary>
    /// A double like sandbagHitCount, so the goal can follow its counter beyond the range of an
    /// int. The other goals for double counters are doubles too.
    /// </summary>
    public static readonly StoredDouble achieveSandbagHitCount = new("achieveSandbagHitCount", Default: 100);
    public static readonly StoredDouble achieveCombineCount = new("achieveCombineCount", Default: 10);
    public static readonly StoredDouble achieveRefineCount = new("achieveRefineCount", Default: 10);
    public static readonly StoredDouble achieveDecomposeCount = new("achieveDecomposeCount", Default: 10);
    public static readonly StoredDouble achieveMakeCyborgCount = new("achieveMakeCyborgCount", Default: 10);
    public static readonly StoredInt achieveOnlineFightPoint = new("achieveOnlineFightPoint", Default: 1);
    public static readonly StoredInt achieveMileageGachaSum = new("achieveMileageGachaSum", Default: 10);
    public static readonly StoredInt achieveSkinSum = new("achieveSkinSum", Default: 10);

    // Shop purchases
    public static readonly StoredInt PaySum = new("PaySum");
    public static readonly StoredInt mileageSum = new("mileageSum");
    public static readonly StoredInt getMileageCheck = new("getMileageCheck");
    public static readonly StoredInt AllInOnItem = new("AllInOnItem", Min: 0, Max: 1);
    /// <summary>
    /// Limited to 0 and 1 like the other three entries whose names end in Item, so it can tell
    /// whether but not how often. The entries from Set01 on declare no such limit.
    /// </summary>
    public static readonly StoredInt AutoTouchItem = new("AutoTouchItem", Min: 0, Max: 1);
    public static readonly StoredInt Gold5Item = new("Gold5Item", Min: 0, Max: 1);
    public static readonly StoredInt Fan5Item = new("Fan5Item", Min: 0, Max: 1);
    public static readonly StoredInt Set01 = new("Set01");
    public static readonly StoredInt Set02 = new("Set02");
    public static readonly StoredInt Set03 = new("Set03");
    public static readonly StoredInt Set04 = new("Set04");
    public static readonly StoredInt Ticket10 = new("Ticket10");
    public static readonly StoredInt Ticket50 = new("Ticket50");
    public static readonly StoredInt Ticket100 = new("Ticket100");
    public static readonly StoredInt Gem100 = new("Gem100");
    public static readonly StoredInt Gem500 = new("Gem500");
    public static readonly StoredInt Gem1000 = new("Gem1000");
    public static readonly StoredInt Gem5000 = new("Gem5000");
    public static readonly StoredInt Gem10000 = new("Gem10000");
    /// <summary>
    /// The x2 entries mirror the three Ticket and five Gem entries above under keys of their own,
    /// so writing one leaves its plain counterpart unchanged.
    /// </summary>
    public static readonly StoredInt x2ticket10 = new("x2ticket10");
    public static readonly StoredInt x2ticket50 = new("x2ticket50");
    public static readonly StoredInt x2ticket100 = new("x2ticket100");
    public static readonly StoredInt x2gem100 = new("x2gem100");
    public static readonly StoredInt x2gem500 = new("x2gem500");
    public static readonly StoredInt x2gem1000 = new("x2gem1000");
    public static readonly StoredInt x2gem5000 = new("x2gem5000");
    public static readonly StoredInt x2gem10000 = new("x2gem10000");

    // Compensations
    public static readonly StoredInt serverBugReward = new("serverBugReward", Default: 1);
    public static readonly StoredInt getGachaChangeReward = new("getGachaChangeReward");
    public static readonly StoredInt gachaSumBeforeChange = new("gachaSumBeforeChange");

    // The boxer's condition
    public static readonly StoredDouble currentHp = new("currentHp", Default: 30);
    /// <summary>
    /// Starts at 50 and currentHp at 30, so a boxer from a blank store does not begin with both at
    /// zero. Neither entry declares a maximum.
    /// </summary>
    public static readonly StoredDouble currentStamina = new("currentStamina", Default: 50);

    // Skins
    public static readonly StoredInt skinBuffNum = new("skinBuffNum", Min: 0);
    public static readonly StoredInt skinGem = new("skinGem", Min: 0);

    // The account
    public static readonly StoredText UserID = new("UserID", Longest: 18);
    /// <summary>
    /// The log-out question shows this name to the player, so what is stored here appears on screen
    /// as it stands.
    /// </summary>
    public static readonly StoredText UserNickName = new("UserNickName", AccountRules.LongestName);
    /// <summary>
    /// The default is ten characters long, exactly the longest length allowed; a shorter limit
    /// would no longer hold it.
    /// </summary>
    public static readonly StoredText UserLoginCode = new("UserLoginCode", Longest: 10, Default: "3333333333");
    public static readonly StoredInt isFirstLeaderboardOpen = new("isFirstLeaderboardOpen");
    public static readonly StoredInt winGem = new("winGem");
    public static readonly StoredInt cuponApply01 = new("cuponApply01");

    /// <summary>
    /// What the boxer holds without the player: the install numbers that each blank store draws when the gym opens, and
    /// the clock of his play. Two copies that differ only in these are the same boxer.
    /// </summary>
    public static readonly StoredValue[] NotOwned = [ID01, ID02, ID03, playTime];
}
