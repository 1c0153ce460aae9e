namespace Ringbound.Game.Training;

/// <summary>Everything a boxer wears, owns and has switched on, folded into one number a stat. 100 means unchanged.</summary>
public readonly record struct BuffSums
{
    public int skinBuff { get; private init; }
    public double attackPowSum { get; private init; }
    public double goldPowSum { get; private init; }
    public double FanPowSum { get; private init; }
    public double hpPowSum { get; private init; }
    public double staminaPowSum { get; private init; }
    public double recoverHpSum { get; private init; }
    public double recoverStaminaSum { get; private init; }
    public double defenceBuffSum { get; private init; }
    public double sandbackGoldBuffSum { get; private init; }

    /// <summary>Percentage points, added to the ability.</summary>
    public double staminaEfficiencyBuffSum { get; private init; }

    /// <summary>Tenths of a percent, added to the ability.</summary>
    public double evasionBuffSum { get; private init; }

    /// <summary>
    /// What a sum multiplies the gold and fans that are paid and shown by. Divided in double, so that 100 is exactly 1: the
    /// single-precision hundredth paid a tap of 10 gold as 9.99999955, which the screen shows rounded down.
    /// </summary>
    public static double Times(double percent) => percent / 100;

    /// <param name="boxer">The player's own store, or an online opponent's values.</param>
    public static BuffSums Of(LocalStore boxer, int adsGoldPow = 0, int adsFanPow = 0)
    {
        var (glove, pants, boots, coach) = (Worn(ItemKind.Glove), Worn(ItemKind.Pants), Worn(ItemKind.Boots), Worn(ItemKind.Coach));
        var ground = TrainingGround.InUse(boxer);
        var skin = SkinBuff(boxer[Stored.skinBuffNum]);
        var arms = Factor(BodyPart.Rarm) + Factor(BodyPart.Larm);
        var body = Factor(BodyPart.Body) * 2;
        var legs = Factor(BodyPart.Rleg) + Factor(BodyPart.Lleg);

        var defence = ItemEffects.pantsDeffenceBuff[pants.Grade];
        var recovery = Total(Refined(ItemEffects.coachHpStaminaBuff, coach) + ground.Recovery, boxer[Accessory.EmergencyKit.Level], legs);
        double fans = Math.Max(adsFanPow, 100);
        fans += fans * boots.Grade * 10;
        var bagGold = Math.Max(ground.BagGold, 100) + 100 * pants.Grade;

        return new BuffSums
        {
            skinBuff = skin,
            attackPowSum = Total(Refined(ItemEffects.gloveAttackBuff, glove), 0, arms),
            goldPowSum = Math.Max(adsGoldPow, 100),
            FanPowSum = fans + fans * boxer[Accessory.Sunglasses.Level],
            hpPowSum = Total(Refined(ItemEffects.pantsHpBuff, pants), boxer[Accessory.RunningShoes.Level], body),
            staminaPowSum = Total(Refined(ItemEffects.bootsStaminaBuff, boots), boxer[Accessory.JumpRope.Level], legs),
            recoverHpSum = recovery,
            recoverStaminaSum = recovery,
            staminaEfficiencyBuffSum = ItemEffects.gloveStaminaEfficiencyBuff[glove.Grade] + glove.Bonus * 0.01f
                + 2 * (boxer[BodyPart.Rarm.Worn] + boxer[BodyPart.Larm.Worn]),
            defenceBuffSum = Total(defence + (defence - 100) * (pants.Bonus * 0.01f), boxer[Accessory.Headgear.Level], body),
            evasionBuffSum = ItemEffects.bootsEvasionBuff[boots.Grade] + boots.Bonus * 0.01f,
            sandbackGoldBuffSum = bagGold + bagGold * boxer[Accessory.Hitcoin.Level],
        };

        (int Grade, double Bonus) Worn(ItemKind kind) => (boxer[kind.Worn], ItemEffects.RefineLvBuff(boxer, kind));

        double Factor(BodyPart part) => BodyPart.cyborgBuff[boxer[part.Worn]];

        static double Refined(double[] table, (int Grade, double Bonus) item) =>
            table[item.Grade] + (table[item.Grade] - 100) * item.Bonus * 0.01f;

        double Total(double fromItem, int accessoryLevel, double cyborgFactor)
        {
            var sum = Math.Max(fromItem, 100);
            sum += sum * accessoryLevel * 0.1f;
            sum += sum * skin * 0.01f;
            return cyborgFactor > 0 ? cyborgFactor * sum : sum;
        }
    }

    /// <summary>A skin is worth 3, 5, 7 or 10 percent, by the hundred it falls in.</summary>
    static int SkinBuff(int skins) => skins switch
    {
        <= 100 => 3 * skins,
        <= 200 => 5 * skins - 200,
        <= 300 => 7 * skins - 600,
        _ => 10 * Math.Min(skins, 400) - 1500,
    };
}
