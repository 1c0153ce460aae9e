namespace Ringbound.Game.Rewards;

public static class Earnings
{
    /// <summary>Raises a stored amount. It stops at its maximum, because one that wrapped around would read as nothing.</summary>
    public static void Earn(this LocalStore store, StoredInt amount, int by) => store[amount] = (int)Math.Min(amount.Max, (long)store[amount] + by);
}
