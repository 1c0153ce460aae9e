/*
 * Checks SaveString.Format, which turns a LocalStore into one text of fields parted by "/" and
 * back, against a table of keys kept here. Each test starts from Ones, a text that Read accepts,
 * then changes, lengthens or cuts it and hands it to Read, which gives null for a refused text.
 * Stored shows the resulting store as raw JSON, so that key, value and kind can be compared. The
 * text itself carries no keys, so a field is known by its place alone and the order of Keys
 * matters as much as its names.
 */
using System.Text.Json;

namespace Ringbound.Tests;

public class SaveStringTests
{
    // Every field's key in order, written out apart from the game's own table. "." marks a double and "$" a text.
    static readonly string[] Keys = """
        PaySum AllInOnItem AutoTouchItem Gold5Item Fan5Item Set01 Set02 Set03 Set04 Ticket10 Ticket50 Ticket100 Gem100 Gem500
        Gem1000 Gem5000 Gem10000 ID ID01 ID02 ID03 playerName$ playTime gold. gem fan. fightTicket isBGM isEffectSound isCritical
        totalFight. win. lose. rankGrade goNextPanelTextNum playRank currentOpponent AActDirection currentFace currentGlove
        currentPants currentBoots currentCoach currentHpCoach currentStaminaCoach currentSandback currentGym attendanceDay
        dayCheck monthCheck gachaSum adsSum achieveWin achieveRank achieveGachaSum achieveAdsSum achievePlayTime remainTimeFight
        remainTimeRandomGem remainTimeAutoTouch remainTimeGold5 remainTimeFan5 CoachItem gloveGachaGrade pantsGachaGrade
        bootsGachaGrade coachGachaGrade isHitEffect GloveSumD. GloveSumC. GloveSumB. GloveSumA. GloveSumAA. GloveSumS. GloveSumSS.
        GloveSumR. GloveSumRR. GloveSumL. GloveSumLL. GloveSumU. GloveSumUU. GloveLvD. GloveLvC. GloveLvB. GloveLvA. GloveLvAA.
        GloveLvS. GloveLvSS. GloveLvR. GloveLvRR. GloveLvL. GloveLvLL. GloveLvU. GloveLvUU. PantsSumD. PantsSumC. PantsSumB.
        PantsSumA. PantsSumAA. PantsSumS. PantsSumSS. PantsSumR. PantsSumRR. PantsSumL. PantsSumLL. PantsSumU. PantsSumUU.
        PantsLvD. PantsLvC. PantsLvB. PantsLvA. PantsLvAA. PantsLvS. PantsLvSS. PantsLvR. PantsLvRR. PantsLvL. PantsLvLL.
        PantsLvU. PantsLvUU. BootsSumD. BootsSumC. BootsSumB. BootsSumA. BootsSumAA. BootsSumS. BootsSumSS. BootsSumR. BootsSumRR.
        BootsSumL. BootsSumLL. BootsSumU. BootsSumUU. BootsLvD. BootsLvC. BootsLvB. BootsLvA. BootsLvAA. BootsLvS. BootsLvSS.
        BootsLvR. BootsLvRR. BootsLvL. BootsLvLL. BootsLvU. BootsLvUU. CoachSumD. CoachSumC. CoachSumB. CoachSumA. CoachSumAA.
        CoachSumS. CoachSumSS. CoachSumR. CoachSumRR. CoachSumL. CoachSumLL. CoachSumU. CoachSumUU. CoachLvD. CoachLvC. CoachLvB.
        CoachLvA. CoachLvAA. CoachLvS. CoachLvSS. CoachLvR. CoachLvRR. CoachLvL. CoachLvLL. CoachLvU. CoachLvUU. gymPurchased01
        gymPurchased02 gymPurchased03 gymPurchased04 gymPurchased05 gymPurchased06 gymPurchased07 gymPurchased08 gymPurchased09
        gymPurchased10 jab. straight. uppercut. criticalPower. criticalProbability. maxHp. currentHp. recoverHp. maxStamina.
        currentStamina. recoverStamina. staminaEfficiency. deffence. evasion. jabLv. straightLv. uppercutLv. criticalPowerLv.
        criticalProbabilityLv. hpLv. recoverHpLv. staminaLv. recoverStaminaLv. staminaEfficiencyLv. deffenceLv. evasionLv.
        jabCost. straightCost. uppercutCost. criticalPowerCost. criticalProbabilityCost. hpCost. recoverHpCost. staminaCost.
        recoverStaminaCost. staminaEfficiencyCost. deffenceCost. evasionCost. UserID$ UserNickName$ -$ myOnlineRankGrade
        achieveMyOnlineRankGrade remailOnlineMatchCoolTime remainTimeRandomFightTicket gachaAdsNum privatePolicy
        isFirstLeaderboardOpen winGem LanguageSetting freeGachaStartCheck freeGloveDayCheck freePantsDayCheck freeBootsDayCheck
        freeCoachDayCheck freeGloveMonthCheck freePantsMonthCheck freeBootsMonthCheck freeCoachMonthCheck sandbagHitCount.
        achieveSandbagHitCount. combineCount. achieveCombineCount. refineCount. achieveRefineCount. isFightPointSet
        rewardTextEffect damageTrainingEffect damageFightEffect damageParticleEffect achieveOnlineFightPoint getGachaChangeReward
        gachaSumBeforeChange x2ticket10 x2ticket50 x2ticket100 x2gem100 x2gem500 x2gem1000 x2gem5000 x2gem10000 getMileageCheck
        mileageSum mileage mileageGachaSum AmaSkinCount$ ProSkinCount$ WorldSkinCount$ skinBuffNum skinGem itemDamageResist
        itemAttack itemCriticalProbability itemUpgradeCostDiscount itemHealth itemStamina itemRecovery itemDefense itemFan
        itemSandbackReward itemSumDamageResist itemSumAttack itemSumCriticalProbability itemSumUpgradeCostDiscount itemSumHealth
        itemSumStamina itemSumRecovery itemSumDefense itemSumFan itemSumSandbackReward achieveMileageGachaSum achieveSkinSum
        remainTimeRandomMileage mileageAdsSum serverBugReward UserLoginCode$ LegendSkinCount$ currentRarm currentLarm currentBody
        currentRleg currentLleg gachaGradeRarm gachaGradeLarm gachaGradeBody gachaGradeRleg gachaGradeLleg decomposeCount.
        achieveDecomposeCount. makeCyborgCount. achieveMakeCyborgCount. PartsC. PartsB. PartsA. RarmSumD. RarmSumC. RarmSumB.
        RarmSumA. RarmSumAA. RarmSumS. RarmSumSS. RarmSumR. RarmSumRR. RarmSumL. RarmSumLL. RarmSumU. RarmSumUU. LarmSumD.
        LarmSumC. LarmSumB. LarmSumA. LarmSumAA. LarmSumS. LarmSumSS. LarmSumR. LarmSumRR. LarmSumL. LarmSumLL. LarmSumU.
        LarmSumUU. BodySumD. BodySumC. BodySumB. BodySumA. BodySumAA. BodySumS. BodySumSS. BodySumR. BodySumRR. BodySumL.
        BodySumLL. BodySumU. BodySumUU. RlegSumD. RlegSumC. RlegSumB. RlegSumA. RlegSumAA. RlegSumS. RlegSumSS. RlegSumR.
        RlegSumRR. RlegSumL. RlegSumLL. RlegSumU. RlegSumUU. LlegSumD. LlegSumC. LlegSumB. LlegSumA. LlegSumAA. LlegSumS.
        LlegSumSS. LlegSumR. LlegSumRR. LlegSumL. LlegSumLL. LlegSumU. LlegSumUU. GloveSumT. GloveSumTT. GloveLvT. GloveLvTT.
        PantsSumT. PantsSumTT. PantsLvT. PantsLvTT. BootsSumT. BootsSumTT. BootsLvT. BootsLvTT. CoachSumT. CoachSumTT. CoachLvT.
        CoachLvTT.
        """.Split((char[])[' ', '\n']);

    /// <summary>
    /// Changes one field at a time and expects one stored entry to change with it, so a swapped key
    /// or a field read as the wrong kind fails at its own place.
    /// </summary>
    [Fact]
    public void Every_field_stands_at_its_place_under_its_key_and_kind()
    {
        for (var place = 0; place < Keys.Length; place++)
        {
            // A fresh array for each place, or an earlier change would show up as a second changed
            // entry.
            var fields = Ones();
            // Each value differs from the "1" around it and suits its kind. The Korean text lies
            // outside ASCII, so it also shows that texts reach the JSON unescaped.
            fields[place] = Keys[place].EndsWith('.') ? "1.5" : Keys[place].EndsWith('$') ? "철권" : "0";
            // The few whole numbers that cannot be 0 can be 2.
            if (Read(fields) is null)
                fields[place] = Keys[place].EndsWith('.') ? "no" : "2";

            var store = Read(fields)!;
            // Raw JSON keeps its quotes, so an untouched field reads 1 as a whole number and "1"
            // in quotes as a double or a text. Whatever else is found must come from the field
            // under test.
            var changed = Stored(store).Where(pair => pair.Value is not ("1" or "\"1\""));
            // Place 222, under the key "-", is read past: even with a text in it no entry changes.
            // The store keeps nothing of it, so that text could not be written back and the round
            // trip is skipped.
            if (place == 222)
            {
                Assert.Empty(changed);
                continue;
            }
            // Single fails both when no entry has changed and when a second one has.
            var (key, json) = Assert.Single(changed);
            // Doubles and texts are stored as JSON strings, whole numbers as JSON numbers. The
            // table's "gold." with 1.5 must give the key gold, the value 1.5 and quotes, while
            // gem, which has no mark, must come without quotes.
            Assert.Equal((Keys[place].TrimEnd('.', '$'), fields[place], Keys[place][^1] is '.' or '$'), (key, json.Trim('"'), json[0] == '"'));
            // Writing must give back the very text that was read, with field 222 empty as Ones has
            // it.
            Assert.Equal(string.Join('/', fields), SaveString.Format.Write(store));
        }
    }

    [Fact]
    public void Only_the_thirteen_versions_and_longer_texts_are_read()
    {
        // The 397 known fields and these two make 399, just enough for the longest slice below.
        // The two are words, so reading them as numbers would fail.
        string[] fields = [.. Ones(), "from", "the future"];
        // The thirteen versions have 229 to 397 fields. 398 and 399 pass because fields after the
        // last known one are ignored, while a length between two versions, such as 230, is
        // refused.
        Assert.Equal(
            [229, 231, 232, 241, 247, 252, 253, 263, 294, 296, 298, 299, 397, 398, 399],
            Enumerable.Range(0, 400).Where(count => Read(fields[..count]) is not null));
        // 263 fields give 262 entries: place 222 leaves none, and the fields beyond the cut are
        // not filled in with defaults.
        Assert.Equal(262, Stored(Read(fields[..263])!).Count);
    }

    /// <summary>
    /// Each row breaks one rule in an otherwise good text. gold (23) must be a real number, fan
    /// (25) must be finite, and gem (24) must be whole and no more than 2,147,483,647. playRank
    /// (35) refuses 500, currentGlove (39) 16, currentSandback (45) 0 and currentLleg (303) 14.
    /// Place 396 is the last known field, so the check has to run to the end.
    /// </summary>
    [Theory]
    [InlineData(23, "")]
    [InlineData(23, "NaN")]
    [InlineData(25, "1E+999")]
    [InlineData(24, "2147483648")]
    [InlineData(24, "1.5")]
    [InlineData(35, "500")]
    [InlineData(39, "16")]
    [InlineData(45, "0")]
    [InlineData(303, "14")]
    [InlineData(396, "x")]
    public void One_bad_field_spoils_the_whole_text(int place, string value)
    {
        var fields = Ones();
        fields[place] = value;
        Assert.Null(Read(fields));
    }

    /// <summary>
    /// The accepted text that the tests vary: "1" is valid for every field but 222, which stays
    /// empty because that is how Write leaves it.
    /// </summary>
    static string[] Ones() => [.. Keys.Select((_, place) => place == 222 ? "" : "1")];

    static LocalStore? Read(string[] fields) => SaveString.Format.Read(string.Join('/', fields));

    /// <summary>
    /// Gives each entry as raw JSON under its key. The dictionary is filled with strings before the
    /// document is disposed, and a key written twice would throw here.
    /// </summary>
    static Dictionary<string, string> Stored(LocalStore store)
    {
        using var stream = new MemoryStream();
        store.WriteJson(stream);
        using var json = JsonDocument.Parse(stream.ToArray());
        return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetRawText());
    }
}
