/*
 * Fixes which stored values make up the save text and in what order. CloudSave writes the store
 * through Format for the automatic save, the player's own save and the backup; CloudLoad reads the
 * fetched text back and treats a null result as a failed load. Each bracketed list is one
 * version's additions, so fields are told apart by place. Lists such as ItemKind.All and
 * SkinSet.All are spread in place, which makes their order and length part of the format too. A
 * dropped field stays as a RetiredField so that the later ones don't shift.
 */
using static Ringbound.Game.Core.Stored;

namespace Ringbound.Game.Online;

/// <summary>The whole game state as one text of 397 fields. The order is fixed for ever; a new field goes at the end.</summary>
public static class SaveString
{
    /// <summary>
    /// Must stay above Format: static fields are initialised in the order they are written, and
    /// Format walks this array while it is being built. The order here also sets the places of the
    /// ten levels and then the ten copies, so swapping two entries would swap their values when an
    /// existing save is read.
    /// </summary>
    static readonly Accessory[] Accessories =
    [
        Accessory.Mouthpiece, Accessory.FistBandage, Accessory.Dumbbell, Accessory.Wallet, Accessory.RunningShoes,
        Accessory.JumpRope, Accessory.EmergencyKit, Accessory.Headgear, Accessory.Sunglasses, Accessory.Hitcoin,
    ];

    /// <summary>The fields that each of the thirteen versions added.</summary>
    public static readonly FieldFormat Format = new(
    [
        PaySum, AllInOnItem, AutoTouchItem, Gold5Item, Fan5Item, Set01, Set02, Set03, Set04, Ticket10, Ticket50, Ticket100,
        Gem100, Gem500, Gem1000, Gem5000, Gem10000, ID, ID01, ID02, ID03, playerName, playTime, gold, gem, fan, fightTicket,
        isBGM, isEffectSound, isCritical, totalFight, win, lose, rankGrade, goNextPanelTextNum, playerRank, currentOpponent,
        AActDirection, currentFace,
        .. ItemKind.All.Select(kind => kind.Worn),
        currentHpCoach, currentStaminaCoach, currentSandback, currentGym, attendanceDay, dayCheck, monthCheck, gachaSum, adsSum,
        achieveWin, achieveRank, achieveGachaSum, achieveAdsSum, achievePlayTime, remainTimeFight, remainTimeRandomGem,
        remainTimeAutoTouch, remainTimeGold5, remainTimeFan5, CoachItem,
        .. ItemKind.All.Select(kind => kind.BoxGrade),
        isHitEffect,
        .. ItemKind.All.SelectMany(kind => CountsAndLevels(kind, FieldFormat.FirstGrades)),
        .. TrainingGround.All.Select(ground => ground.Purchased),
        .. FieldFormat.AbilityValues,
        .. Ability.All.Select(ability => ability.Level),
        .. Ability.All.Select(ability => ability.Cost),
        UserID, UserNickName, new RetiredField("UserPassword"),
        myOnlineRankGrade, achieveMyOnlineRankGrade, remailOnlineMatchCoolTime, remainTimeRandomFightTicket, gachaAdsNum,
        privatePolicy,
    ],
    [isFirstLeaderboardOpen, winGem],
    [LanguageSetting],
    [freeGachaStartCheck, .. ItemKind.All.Select(kind => kind.FreeBoxDay), .. ItemKind.All.Select(kind => kind.FreeBoxMonth)],
    [sandbagHitCount, achieveSandbagHitCount, combineCount, achieveCombineCount, refineCount, achieveRefineCount],
    [isFightPointSet, rewardTextEffect, damageTrainingEffect, damageFightEffect, damageParticleEffect],
    [achieveOnlineFightPoint],
    [getGachaChangeReward, gachaSumBeforeChange, x2ticket10, x2ticket50, x2ticket100, x2gem100, x2gem500, x2gem1000, x2gem5000, x2gem10000],
    [
        getMileageCheck, mileageSum, mileage, mileageGachaSum,
        .. SkinSet.All[..^1].Select(set => set.Owned),
        skinBuffNum, skinGem,
        .. Accessories.Select(accessory => accessory.Level),
        .. Accessories.Select(accessory => accessory.Copies),
        achieveMileageGachaSum, achieveSkinSum,
    ],
    [remainTimeRandomMileage, mileageAdsSum],
    [serverBugReward, UserLoginCode],
    [SkinSet.All[^1].Owned],
    [
        .. BodyPart.All.Select(part => part.Worn),
        .. BodyPart.All.Select(part => part.ScrollGrade),
        decomposeCount, achieveDecomposeCount, makeCyborgCount, achieveMakeCyborgCount,
        .. Material.All.Select(material => material.Count),
        .. BodyPart.All.SelectMany(part => Enumerable.Range(1, BodyPart.TopGrade).Select(part.Count)),
        .. ItemKind.All.SelectMany(kind => CountsAndLevels(kind, FieldFormat.LaterGrades)),
    ]);

    /// <summary>
    /// Gives one kind all its counts first and then all its levels: grades 1 and 2 would yield
    /// count 1, count 2, level 1, level 2. The first version passes FirstGrades and the last one
    /// LaterGrades, since lengthening the first run would move the fields behind it.
    /// </summary>
    static IEnumerable<StoredValue> CountsAndLevels(ItemKind kind, IEnumerable<int> grades) =>
        grades.Select(kind.Count).Concat(grades.Select(kind.Level));
}
