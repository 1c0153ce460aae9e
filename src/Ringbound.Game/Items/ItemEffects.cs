/*
 * Builds the effect tables once, when the class is initialised, and works out the refine bonus on
 * demand from the stored worn grade and level. Growing and Stepping fill the tables, which are
 * indexed by grade. Growing tables hold a percentage of the base value, so ItemTexts shows 150 as
 * +50%; Stepping tables hold plain additions.
 */
namespace Ringbound.Game.Items;

/// <summary>What equipment does, by grade; entry 0 is for wearing none.</summary>
public static class ItemEffects
{
    /// <summary>
    /// Percentage points for each refine level above 1: level 1 gives 0, level 4 gives 3 * 30 = 90.
    /// </summary>
    const int buffPow = 30;

    public static readonly double[] gloveAttackBuff = Growing(150, 1.8f);
    public static readonly double[] gloveStaminaEfficiencyBuff = Stepping(4);
    public static readonly double[] pantsHpBuff = Growing(200, 2.3f);
    public static readonly double[] pantsDeffenceBuff = Growing(150, 1.8f);
    public static readonly double[] bootsStaminaBuff = Growing(200, 2.3f);
    /// <summary>
    /// In tenths of a percent: grade 3 holds 60, which ItemTexts divides by 10 to show 6%.
    /// </summary>
    public static readonly double[] bootsEvasionBuff = Stepping(20);
    public static readonly double[] coachHpStaminaBuff = Growing(200, 2.3f);

    /// <summary>The percentage by which refining has raised the effect of the worn item.</summary>
    public static double RefineLvBuff(LocalStore boxer, ItemKind kind) =>
        boxer[kind.Worn] is var grade and > 0 ? (boxer[kind.Level(grade)] - 1) * buffPow : 0;

    /// <summary>
    /// Multiplies from grade to grade: 150 and 1.8 give 0, 150, 270, about 486 and so on up to the
    /// top grade.
    /// </summary>
    static double[] Growing(double first, float factor)
    {
        var table = new double[ItemKind.TopGrade + 1];
        for (var grade = 1; grade < table.Length; grade++)
            table[grade] = grade == 1 ? first : table[grade - 1] * factor;
        return table;
    }

    static double[] Stepping(double step) => [.. Enumerable.Range(0, ItemKind.TopGrade + 1).Select(grade => step * grade)];
}
