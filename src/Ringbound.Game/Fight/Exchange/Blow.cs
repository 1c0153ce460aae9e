namespace Ringbound.Game.Fight;

/// <summary>One boxer's punch as it was worked out: its bare power, and what it deals and scores.</summary>
public readonly record struct Blow(double Power, double Damage, int Score, bool IsCritical)
{
    /// <summary>The punch of a player's boxer. It is only critical while he really attacks.</summary>
    /// <param name="target">Whose coach softens a critical; the default has none.</param>
    public static Blow Thrown(Strength by, Punch punch, bool isAttacking, Strength target, Random random)
    {
        var power = by.Power(punch);
        return by.CriticalChance >= random.Next(1, 1001) && isAttacking
            ? new Blow(power, target.AfterCoach(power * by.CriticalPower), 2 * (int)punch, IsCritical: true)
            : new Blow(power, by.PlainDamage(power), (int)punch, IsCritical: false);
    }

    /// <summary>A computer boxer's punch: critical once in twenty for each stage, and then a percent harder for each slot.</summary>
    public static Blow FromLadder(int slot, Punch punch, Strength target, Random random)
    {
        var power = Ladder.StrengthAt(slot).Power(punch);
        return random.Next(0, 20) <= slot / Stages.Places
            ? new Blow(power, target.AfterCoach(power + power * slot * 0.01f), 2 * (int)punch, IsCritical: true)
            : new Blow(power, power, (int)punch, IsCritical: false);
    }
}
