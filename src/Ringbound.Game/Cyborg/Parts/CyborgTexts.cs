/*
 * Supplies the cyborg panel's captions and describes what parts do. Summary formats the boxer's
 * current totals, taken from the sums it is given, and writes a dash when no part is worn. Effects
 * works from the grade alone through BodyPart.cyborgBuff, so a card can describe a part that is
 * not owned.
 */
namespace Ringbound.Game.Cyborg;

public static class CyborgTexts
{
    public static readonly Phrase Title = new("개조", "CYBORG");
    public static readonly Phrase MaterialsTab = new("부품", "Parts");
    public static readonly Phrase Make = new("제작", "Make");
    public static readonly Phrase MakeBatch = new("제작 x100", "Make x100");
    public static readonly Phrase Decompose = new("분해", "Decompose");

    /// <summary>
    /// Ordered by the number of the limb, which Name uses as the index.
    /// </summary>
    static readonly Phrase[] Names =
        [new("오른팔", "Right Arm"), new("왼팔", "Left Arm"), new("몸통", "Body"), new("오른발", "Right Leg"), new("왼발", "Left Leg")];

    public static Phrase Name(BodyPart part) => Names[(int)part.Limb];

    public static Phrase Equip(bool isWorn) => isWorn ? new("장착중", "Equiping") : new("장착하기", "Equip");

    /// <summary>The boxer's totals in the two stats that a part raises.</summary>
    public static Phrase Summary(BodyPart part, int worn, BuffSums sums) => $"({(worn == 0 ? "-" : Grades.Letters[worn])}) " + part.Limb switch
    {
        Limb.Rarm or Limb.Larm => new Phrase("공격력 x{0}% / 기력효율 +{1}%", "Power x{0}% / Stamina Efficiency +{1}%")
            .With(Numbers.Whole(sums.attackPowSum), Numbers.OneDecimal(sums.staminaEfficiencyBuffSum)),
        Limb.Body => new Phrase("체력 x{0}% / 방어력 x{1}%", "Health x{0}% / Defense x{1}%")
            .With(Numbers.Whole(sums.hpPowSum), Numbers.OneDecimal(sums.defenceBuffSum)),
        _ => new Phrase("기력 x{0}% / 체력 회복력,기력 회복력 x{1}%", "Stamina x{0}% / Health&Stamina Recovery x{1}%")
            .With(Numbers.Whole(sums.staminaPowSum), Numbers.Whole(sums.recoverHpSum)),
    };

    /// <summary>What a grade does when it is worn alone, for its card.</summary>
    public static (Stat Stat, Phrase Value)[] Effects(BodyPart part, int grade)
    {
        // The body counts double: grade 1 gives 1.5 * 2 = 3 and shows x3, while an arm of that
        // grade shows x1.5. Grade 0 would give x0, so callers pass 1 or more.
        var factor = BodyPart.cyborgBuff[grade] * (part == BodyPart.Body ? 2 : 1);
        Phrase times = "x" + (double.IsInteger(factor) ? Numbers.Whole(factor) : Numbers.OneDecimal(factor));
        // Arms are the exception to the shared factor: their stamina efficiency adds 2% per grade,
        // so grade 13 shows +26%.
        return part.Limb switch
        {
            Limb.Rarm or Limb.Larm => [(Stat.Attack, times), (Stat.StaminaEfficiency, $"+{2 * grade}%")],
            Limb.Body => [(Stat.Health, times), (Stat.Defense, times)],
            _ => [(Stat.Stamina, times), (Stat.Recovery, times)],
        };
    }
}
