/*
 * Gives the rest of the game plain properties over the entries in Stored, whose declarations hold
 * the defaults and limits. No value is cached, so code that reads the store by its Stored entry,
 * as the option panel does, sees the same state. Start draws the install numbers for a store that
 * has none and marks it through ID. Update compares the device's keeper with isFull and tells the
 * player only when saving begins to fail or works again.
 */
namespace Ringbound.Game.Core;

/// <summary>The player's stored state by name. Every read and write goes straight to the local store.</summary>
public sealed class DataCtrl(GameScene game) : GameComponent(game)
{
    /// <summary>
    /// Start tests ID only against zero, so this serves as a mark that is not zero; a store with
    /// some other nonzero ID is left alone as well.
    /// </summary>
    const int InstallNumbersDrawn = 777;

    /// <summary>What the player was last told of the disk.</summary>
    bool isFull;

    /// <summary>
    /// Zero means that the install numbers have not been drawn yet. Writing zero here makes the
    /// next Start replace all three.
    /// </summary>
    public int ID { get => store[Stored.ID]; set => store[Stored.ID] = value; }
    public int ID01 { get => store[Stored.ID01]; set => store[Stored.ID01] = value; }
    public int ID02 { get => store[Stored.ID02]; set => store[Stored.ID02] = value; }
    public int ID03 { get => store[Stored.ID03]; set => store[Stored.ID03] = value; }
    public string playerName { get => store[Stored.playerName]; set => store[Stored.playerName] = value; }
    public int privatePolicy { get => store[Stored.privatePolicy]; set => store[Stored.privatePolicy] = value; }
    /// <summary>
    /// Holds the number behind a language value, so renumbering those values would change what
    /// existing saves mean.
    /// </summary>
    public int LanguageSetting { get => store[Stored.LanguageSetting]; set => store[Stored.LanguageSetting] = value; }
    /// <summary>
    /// A double goes far beyond the range of an int but is exact for whole numbers only up to 2^53,
    /// about 9.0e15; above that, adding 1 can be lost. An expression such as gold += 5 is one read
    /// of the store followed by one write.
    /// </summary>
    public double gold { get => store[Stored.gold]; set => store[Stored.gold] = value; }
    public int gem { get => store[Stored.gem]; set => store[Stored.gem] = value; }
    public double fan { get => store[Stored.fan]; set => store[Stored.fan] = value; }
    public int fightTicket { get => store[Stored.fightTicket]; set => store[Stored.fightTicket] = value; }
    public int mileage { get => store[Stored.mileage]; set => store[Stored.mileage] = value; }
    /// <summary>
    /// PanelManager casts this to Stage and keeps the cyborg panel locked while it is below
    /// Stage.Cyborg, so the numbers of that enum must keep their order.
    /// </summary>
    public int rankGrade { get => store[Stored.rankGrade]; set => store[Stored.rankGrade] = value; }
    /// <summary>
    /// Saved under the key "playRank", not under the name of this property.
    /// </summary>
    public int playerRank { get => store[Stored.playerRank]; set => store[Stored.playerRank] = value; }
    public int currentOpponent { get => store[Stored.currentOpponent]; set => store[Stored.currentOpponent] = value; }
    public double totalFight { get => store[Stored.totalFight]; set => store[Stored.totalFight] = value; }
    public double win { get => store[Stored.win]; set => store[Stored.win] = value; }
    public double lose { get => store[Stored.lose]; set => store[Stored.lose] = value; }
    public int goNextPanelTextNum { get => store[Stored.goNextPanelTextNum]; set => store[Stored.goNextPanelTextNum] = value; }
    public int AActDirection { get => store[Stored.AActDirection]; set => store[Stored.AActDirection] = value; }
    public int remainTimeFight { get => store[Stored.remainTimeFight]; set => store[Stored.remainTimeFight] = value; }
    public int isCritical { get => store[Stored.isCritical]; set => store[Stored.isCritical] = value; }
    public int myOnlineRankGrade { get => store[Stored.myOnlineRankGrade]; set => store[Stored.myOnlineRankGrade] = value; }
    public int fightPoint { get => store[Stored.fightPoint]; set => store[Stored.fightPoint] = value; }
    public int isFightPointSet { get => store[Stored.isFightPointSet]; set => store[Stored.isFightPointSet] = value; }
    public int leaderboardKind { get => store[Stored.leaderboardKind]; set => store[Stored.leaderboardKind] = value; }
    public int remailOnlineMatchCoolTime { get => store[Stored.remailOnlineMatchCoolTime]; set => store[Stored.remailOnlineMatchCoolTime] = value; }
    public int currentFace { get => store[Stored.currentFace]; set => store[Stored.currentFace] = value; }
    public int currentSandback { get => store[Stored.currentSandback]; set => store[Stored.currentSandback] = value; }
    public int currentGym { get => store[Stored.currentGym]; set => store[Stored.currentGym] = value; }
    /// <summary>
    /// The option panel takes 1 as on and any other number as off.
    /// </summary>
    public int isBGM { get => store[Stored.isBGM]; set => store[Stored.isBGM] = value; }
    public int isEffectSound { get => store[Stored.isEffectSound]; set => store[Stored.isEffectSound] = value; }
    public int rewardTextEffect { get => store[Stored.rewardTextEffect]; set => store[Stored.rewardTextEffect] = value; }
    public int damageTrainingEffect { get => store[Stored.damageTrainingEffect]; set => store[Stored.damageTrainingEffect] = value; }
    public int damageFightEffect { get => store[Stored.damageFightEffect]; set => store[Stored.damageFightEffect] = value; }
    public int damageParticleEffect { get => store[Stored.damageParticleEffect]; set => store[Stored.damageParticleEffect] = value; }
    public int attendanceDay { get => store[Stored.attendanceDay]; set => store[Stored.attendanceDay] = value; }
    public int freeGachaStartCheck { get => store[Stored.freeGachaStartCheck]; set => store[Stored.freeGachaStartCheck] = value; }
    public int playTime { get => store[Stored.playTime]; set => store[Stored.playTime] = value; }
    public double sandbagHitCount { get => store[Stored.sandbagHitCount]; set => store[Stored.sandbagHitCount] = value; }
    public double combineCount { get => store[Stored.combineCount]; set => store[Stored.combineCount] = value; }
    public double refineCount { get => store[Stored.refineCount]; set => store[Stored.refineCount] = value; }
    public double decomposeCount { get => store[Stored.decomposeCount]; set => store[Stored.decomposeCount] = value; }
    public double makeCyborgCount { get => store[Stored.makeCyborgCount]; set => store[Stored.makeCyborgCount] = value; }
    public int gachaSum { get => store[Stored.gachaSum]; set => store[Stored.gachaSum] = value; }
    public int mileageAdsSum { get => store[Stored.mileageAdsSum]; set => store[Stored.mileageAdsSum] = value; }
    public int gachaAdsNum { get => store[Stored.gachaAdsNum]; set => store[Stored.gachaAdsNum] = value; }
    public int achieveWin { get => store[Stored.achieveWin]; set => store[Stored.achieveWin] = value; }
    public int achieveRank { get => store[Stored.achieveRank]; set => store[Stored.achieveRank] = value; }
    public int PaySum { get => store[Stored.PaySum]; set => store[Stored.PaySum] = value; }
    public int mileageSum { get => store[Stored.mileageSum]; set => store[Stored.mileageSum] = value; }
    public int getMileageCheck { get => store[Stored.getMileageCheck]; set => store[Stored.getMileageCheck] = value; }
    /// <summary>
    /// The cast does not check the number: a stored 2 would come back as a ServerFault without a
    /// name. The entry's default is 1, so a store in which this was never written reads as Due, not
    /// as NewPlayer.
    /// </summary>
    public ServerFault serverBugReward { get => (ServerFault)store[Stored.serverBugReward]; set => store[Stored.serverBugReward] = (int)value; }
    public int getGachaChangeReward { get => store[Stored.getGachaChangeReward]; set => store[Stored.getGachaChangeReward] = value; }
    public int gachaSumBeforeChange { get => store[Stored.gachaSumBeforeChange]; set => store[Stored.gachaSumBeforeChange] = value; }

    /// <summary>
    /// Overwrites the language setting with the device's, including one that the player chose
    /// earlier.
    /// </summary>
    public void SystemLanguageSetting() => LanguageSetting = (int)device.SystemLanguage;

    /// <summary>
    /// Three separate draws, so two of the numbers may be equal. A call on a store that already has
    /// numbers replaces them.
    /// </summary>
    public void IDSetting() => (ID01, ID02, ID03) = (InstallNumber(), InstallNumber(), InstallNumber());

    /// <summary>Forgets the boxer, the account and its password.</summary>
    public void DeleteAll()
    {
        // This also blanks ID and the install numbers. New ones are not drawn here but in the next
        // Start that finds ID at zero.
        store.Clear();
        // The password is kept with the device and not in the store, so Clear does not reach it.
        device.Credentials.Password = null;
    }

    protected override void Start()
    {
        if (ID != 0)
            return;
        // The numbers are written before the mark. If the game stops in between, ID is still zero
        // and the next Start draws again; in the other order the store would stay marked without
        // its numbers.
        IDSetting();
        ID = InstallNumbersDrawn;
    }

    /// <summary>While the store cannot be written, a kill loses all play since then, so the player hears of it at once.</summary>
    protected override void Update()
    {
        // Equal means that the player already knows the present state, so a lasting failure is
        // reported once and not on every update. As isFull begins as false, a disk that works from
        // the start brings no message.
        if (device.Keeper.IsFailing == isFull)
            return;
        // The two flags differ here, so flipping isFull makes it match the keeper. It must come
        // before the message, which is chosen by the new value: false to true reports DeviceFull,
        // true to false DeviceSaving.
        isFull = !isFull;
        messageManager.MessageOn(isFull ? MessageKind.DeviceFull : MessageKind.DeviceSaving);
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the result runs from 1000 to 9998 and always has
    /// four digits.
    /// </summary>
    int InstallNumber() => random.Next(1000, 9999);
}
