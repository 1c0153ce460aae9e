/*
 * Holds the gym pages' wording, Korean first and English second, and fills in the effects line of
 * a training ground.
 */
namespace Ringbound.Game.Training;

public static class GymTexts
{
    public static readonly Phrase StrikeGold = new("타격시 골드\n+{0}", "+{0} Gold\nOn Strike");
    public static readonly Phrase Equip = new("장착하기", "Equip");
    public static readonly Phrase Equipping = new("장착중", "Equipping");
    public static readonly Phrase BagLocked = new("{0} 랭킹 {1}위 이상\n이용가능", "Available from\n{0} No.{1}");

    public static readonly Phrase GroundName = "<{0}>";
    public static readonly Phrase InUse = new("이용중", "In Use");
    public static readonly Phrase Available = new("이용가능", "Available");
    public static readonly Phrase Price = new("{0} 골드", "{0} Gold");
    public static readonly Phrase GroundLocked = new("이전 훈련장\n구매시\n이용가능", "Available after\npurchasing a previous\ntraining ground");

    static readonly Phrase NoEffect = new("효과 없음", "No Effect");
    static readonly Phrase Effects = new("샌드백 보상 +{0}%\n체력,기력 회복력 +{1}%", "Punching Bag Gold +{0}%\nHealth/Stamina Recovery +{1}%");

    /// <summary>
    /// BagGold is a share of the normal reward, so 100 is taken off to show the gain, while
    /// Recovery is already an addition: ground 3 has 300 and 200 and shows +200% for both. Ground 1
    /// has a BagGold of 0, which would read as -100, so it gets its own phrase.
    /// </summary>
    public static Phrase EffectsOf(TrainingGround ground) =>
        ground.Number == 1 ? NoEffect : Effects.With(Numbers.Whole(ground.BagGold - 100), Numbers.Whole(ground.Recovery));
}
