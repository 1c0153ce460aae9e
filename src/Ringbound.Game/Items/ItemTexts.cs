/*
 * Words everything the item screens say about equipment, in Korean and English. The fixed phrases
 * are plain fields; the methods choose a template by the kind's gear and fill in figures. Summary
 * works from the boxer's current totals and the worn grade, whereas Effects and Info read the
 * ItemEffects tables for one grade and leave refining out. Most figures pass through Figures,
 * while Summary formats its own because some need a decimal.
 */
namespace Ringbound.Game.Items;

public static class ItemTexts
{
    public static readonly Phrase Title = new("장비", "ITEM");
    public static readonly Phrase BagsTab = new("샌드백", "Punching\nBag");
    public static readonly Phrase GroundsTab = new("훈련장", "Training\nGround");
    public static readonly Phrase AccessoriesTab = new("소품", "Item");
    public static readonly Phrase Refine = new("강화", "Refine");
    public static readonly Phrase Combine = new("합성", "Combine");

    /// <summary>
    /// Indexed by the numeric value of GearKind, so the order must follow that enum, and a further
    /// kind needs an entry here or Name throws.
    /// </summary>
    static readonly Phrase[] Names = [new("글러브", "Gloves"), new("팬츠", "Pants"), new("부츠", "Boots"), new("코치", "Coach")];

    public static Phrase Name(ItemKind kind) => Names[(int)kind.Gear];

    public static Phrase Level(double level) => "Lv." + Numbers.Plain(level);

    public static Phrase Pieces(double count) => Figures(new("x{0}개", "x{0}"), count);

    /// <summary>
    /// Korean counts coaches with the counter for people and other items with the one for things;
    /// English reads the same for both. Comparing references is enough, because ItemKind's private
    /// constructor leaves only its static instances.
    /// </summary>
    public static Phrase Count(ItemKind kind, double count) => kind == ItemKind.Coach ? Figures(new("x{0}명", "x{0}"), count) : Pieces(count);

    /// <summary>
    /// The first matching arm wins, so the coach's arms stand before the general ones that gloves,
    /// pants and boots share.
    /// </summary>
    public static Phrase Wear(ItemKind kind, bool isWorn) => (kind.Gear, isWorn) switch
    {
        (GearKind.Coach, true) => new("고용중", "Hiring"),
        (GearKind.Coach, false) => new("고용하기", "Hire"),
        (_, true) => new("착용중", "Wearing"),
        (_, false) => new("착용하기", "Wear"),
    };

    /// <summary>The boxer's totals in the stats that a kind raises, and what its worn grade adds besides.</summary>
    public static Phrase Summary(ItemKind kind, int worn, BuffSums sums)
    {
        // The first figure is a total from the sums and the third depends on the worn grade alone;
        // for a coach the second is the grade as well. Evasion is summed in tenths of a percent,
        // so a sum of 60 becomes 6%.
        return kind.Gear switch
        {
            GearKind.Glove => Line(
                new("공격력 x{0}% / 기력효율 +{1}% / 훈련속도 +{2}%", "Power x{0}% / Stamina Efficiency +{1}% / Traning Speed +{2}%"),
                sums.attackPowSum, Numbers.OneDecimal(sums.staminaEfficiencyBuffSum), perGrade: 15),
            GearKind.Pants => Line(
                new("체력 x{0}% / 방어력 x{1}% / 샌드백 보상 +{2}%", "Health x{0}% / Defense x{1}% / Punching Bag Reward +{2}%"),
                sums.hpPowSum, Numbers.OneDecimal(sums.defenceBuffSum), perGrade: 100),
            GearKind.Boots => Line(
                new("기력 x{0}% / 회피율 +{1}% / 팬 +{2}%", "Stamina x{0}% / Evasion Rate +{1}% / Fan +{2}%"),
                sums.staminaPowSum, Numbers.OneDecimal(sums.evasionBuffSum * 0.1f), perGrade: 1000),
            _ => Line(
                new("체력 회복력,기력 회복력 x{0}% / 치명타 확률 +{1}% / 치명타 저항력 +{2}%",
                    "Health&Stamina Recovery x{0}% / Critical Probability +{1}% / Critical Resistance +{2}%"),
                sums.recoverHpSum, worn, perGrade: 5),
        };

        // Puts the worn grade's letter in front. Worn may be 0, which takes entry 0 of the letters
        // and makes the third figure 0; gloves of grade 3 give 3 * 15 = 45.
        Phrase Line(Phrase text, double total, Phrase second, int perGrade) =>
            $"({Grades.Letters[worn]}) " + text.With(Numbers.Whole(total), second, Numbers.Whole(worn * perGrade));
    }

    /// <summary>The two main effects of an unrefined grade, for its card.</summary>
    public static (Stat Stat, Phrase Value)[] Effects(ItemKind kind, int grade)
    {
        // Growing tables count from 100%, so 100 is taken off to show the gain: gloves of grade 2
        // hold 270 and show +170%. The grade must be at least 1, since entry 0 would come out as
        // -100%. A coach's critical chance is the grade itself.
        return kind.Gear switch
        {
            GearKind.Glove => [Plus(Stat.Attack, ItemEffects.gloveAttackBuff[grade] - 100), Plus(Stat.StaminaEfficiency, ItemEffects.gloveStaminaEfficiencyBuff[grade])],
            GearKind.Pants => [Plus(Stat.Health, ItemEffects.pantsHpBuff[grade] - 100), Plus(Stat.Defense, ItemEffects.pantsDeffenceBuff[grade] - 100)],
            GearKind.Boots => [Plus(Stat.Stamina, ItemEffects.bootsStaminaBuff[grade] - 100), Plus(Stat.Evasion, ItemEffects.bootsEvasionBuff[grade] / 10)],
            _ => [Plus(Stat.Recovery, ItemEffects.coachHpStaminaBuff[grade] - 100), Plus(Stat.CriticalChance, grade)],
        };

        // Pairs the formatted gain with its Stat, which supplies the icon and name.
        static (Stat, Phrase) Plus(Stat stat, double percent) => (stat, Figures("+{0}%", percent));
    }

    /// <summary>What a grade promises, as a box's result shows it.</summary>
    public static Phrase Info(ItemKind kind, int grade) => kind.Gear switch
    {
        GearKind.Glove => Figures(
            new("공격력 +{0}%\n기력효율 +{1}%\n훈련속도 +{2}%", "Power +{0}%\nStamina Efficiency +{1}%\nTraning Speed +{2}%"),
            ItemEffects.gloveAttackBuff[grade] - 100, ItemEffects.gloveStaminaEfficiencyBuff[grade], 15 * grade),
        GearKind.Pants => Figures(
            new("체력 +{0}%\n방어력 +{1}%\n샌드백 보상 +{2}%", "Health +{0}%\nDefense +{1}%\nPunching Bag Reward +{2}%"),
            ItemEffects.pantsHpBuff[grade] - 100, ItemEffects.pantsDeffenceBuff[grade] - 100, 20 * grade),
        GearKind.Boots => Figures(
            new("기력 +{0}%\n회피율 +{1}%\n팬 +{2}%", "Stamina +{0}%\nEvasion Rate: +{1}%\nFan +{2}%"),
            ItemEffects.bootsStaminaBuff[grade] - 100, ItemEffects.bootsEvasionBuff[grade] / 10, 100 * grade),
        _ => Figures(
            new("체력/기력 회복력 +{0}%\n치명타 확률 +{1}%", "Health/Stamina Recovery +{0}%\nCritical Probability +{1}%"),
            ItemEffects.coachHpStaminaBuff[grade] - 100, grade),
    };

    /// <summary>
    /// Fills {0}, {1} and so on in argument order, so both languages of a template must number
    /// their placeholders alike. Each figure goes through Numbers.Whole; one that needs a decimal
    /// has to be formatted by the caller.
    /// </summary>
    static Phrase Figures(Phrase text, params double[] figures) => text.With([.. figures.Select(Numbers.Whole)]);
}
