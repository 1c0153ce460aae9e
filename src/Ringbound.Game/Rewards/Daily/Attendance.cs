namespace Ringbound.Game.Rewards;

/// <summary>The attendance reward grows for thirty claims and then begins again.</summary>
public static class Attendance
{
    public const int Days = 30;

    const int GemsPerDay = 30;

    /// <summary>Where a claim falls in its round, from 1 to 30.</summary>
    public static int DayOf(int attendanceDay) => attendanceDay % Days is var day and > 0 ? day : Days;

    public static int Reward(int day) => day * GemsPerDay;
}
