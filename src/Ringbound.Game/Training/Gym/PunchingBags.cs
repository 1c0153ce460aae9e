namespace Ringbound.Game.Training;

/// <summary>The fifty bags, numbered from 1: ten to a stage, unlocked one by one as the boxer climbs it.</summary>
public static class PunchingBags
{
    public const int PerStage = 10;

    const int PlacesPerBag = 10;

    static readonly double[] Rewards = RewardTable();

    public static double SandbackReward(int bag) => Rewards[bag - 1];

    public static double StrikeGold(int bag, BuffSums sums) =>
        SandbackReward(bag) * BuffSums.Times(sums.goldPowSum) * BuffSums.Times(sums.sandbackGoldBuffSum);

    /// <summary>The place from which a stage's bag, 1 to 10, is free.</summary>
    public static int UnlockPlace(int bagInStage) => PlacesPerBag * (bagInStage - 1);

    public static bool IsBetterOneUnlocked(int bagInUse, int ladderSlot)
    {
        // A tenth bag counts as 0 here, so it lights the badge after a fall below the places that allow it.
        var bag = bagInUse % PerStage;
        var unlocked = ladderSlot % Stages.Places / PlacesPerBag;
        return unlocked == PerStage - 1 ? bag != 0 : unlocked > 0 && bag <= unlocked;
    }

    static double[] RewardTable()
    {
        var table = new double[5 * PerStage];
        table[0] = 10;
        for (var k = 1; k < table.Length; k++)
            table[k] = table[k - 1] * k switch { <= 3 => 10, <= 9 => 1.4f, <= 14 => 1.35f, <= 19 => 1.3f, _ => 1.25f };
        return table;
    }
}
