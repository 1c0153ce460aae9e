namespace Ringbound.Game.Items;

public static class ItemTexts
{
    public static readonly Phrase Title = new("장비", "ITEM");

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

    static Phrase Figures(Phrase text, params double[] figures) => text.With([.. figures.Select(Numbers.Whole)]);
}
