namespace Ringbound.Game.Rewards;

/// <summary>The day that a daily reward belongs to. Days turn at midnight in Korea for everyone.</summary>
public readonly record struct DayKey(int Day, int Month)
{
    static readonly TimeSpan Zone = TimeSpan.FromHours(9);

    public static DayKey Of(DateTimeOffset time)
    {
        var there = time.ToOffset(Zone);
        return new DayKey(there.Day, there.Month);
    }

    /// <summary>Stores this as the day of a reward's last claim; false if it is that already.</summary>
    public bool TryClaim(LocalStore store, StoredInt day, StoredInt month)
    {
        if (this == new DayKey(store[day], store[month]))
            return false;
        (store[day], store[month]) = (Day, Month);
        return true;
    }
}
