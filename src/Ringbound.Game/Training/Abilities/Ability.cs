namespace Ringbound.Game.Training;

/// <summary>One of the twelve things a boxer trains, with its stored value, level and cost.</summary>
/// <param name="Stem">What the keys of its level and cost begin with.</param>
public sealed record Ability(string Key, string Stem, double Start, double Step, double FirstCost, CostGroup Group, double Cap = double.MaxValue)
{
    public static readonly Ability Jab = new("jab", "jab", Start: 1, Step: 1, FirstCost: 100, CostGroup.A);
    public static readonly Ability Straight = new("straight", "straight", Start: 2, Step: 2, FirstCost: 200, CostGroup.A);
    public static readonly Ability Uppercut = new("uppercut", "uppercut", Start: 3, Step: 3, FirstCost: 300, CostGroup.A);
    public static readonly Ability CriticalPower = new("criticalPower", "criticalPower", Start: 1.5, Step: 0.01f, FirstCost: 1000, CostGroup.B);
    public static readonly Ability CriticalProbability = new("criticalProbability", "criticalProbability", Start: 10, Step: 1, FirstCost: 1000, CostGroup.C, Cap: 300);
    public static readonly Ability MaxHp = new("maxHp", "hp", Start: 30, Step: 10, FirstCost: 100, CostGroup.B);
    public static readonly Ability RecoverHp = new("recoverHp", "recoverHp", Start: 1, Step: 1, FirstCost: 100, CostGroup.A);
    public static readonly Ability MaxStamina = new("maxStamina", "stamina", Start: 50, Step: 5, FirstCost: 100, CostGroup.B);
    public static readonly Ability RecoverStamina = new("recoverStamina", "recoverStamina", Start: 1, Step: 0.5, FirstCost: 100, CostGroup.A);
    public static readonly Ability StaminaEfficiency = new("staminaEfficiency", "staminaEfficiency", Start: 0, Step: 0.1f, FirstCost: 100, CostGroup.C, Cap: 30);
    public static readonly Ability Deffence = new("deffence", "deffence", Start: 1, Step: 1, FirstCost: 100, CostGroup.A);
    public static readonly Ability Evasion = new("evasion", "evasion", Start: 10, Step: 1, FirstCost: 1000, CostGroup.C, Cap: 500);

    public static readonly Ability[] All =
    [
        Jab, Straight, Uppercut, CriticalPower, CriticalProbability, MaxHp,
        RecoverHp, MaxStamina, RecoverStamina, StaminaEfficiency, Deffence, Evasion,
    ];

    // Far beyond what play reaches, and low enough that no product of values overflows.
    const double LargestValue = 1e60;

    public StoredDouble Value { get; } = new(Key, Start, Min: 0, Max: LargestValue);

    public StoredDouble Level { get; } = new(Stem + "Lv", Default: 1, Min: 0);

    /// <summary>The cost of the next upgrade, before the wallet's discount.</summary>
    public StoredDouble Cost { get; } = new(Stem + "Cost", FirstCost, Min: 0);
}
