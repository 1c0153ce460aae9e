namespace Ringbound.Engine;

/// <summary>Turns real time into a whole number of game steps, so that the game's speed does not follow the display's.</summary>
public sealed class FixedStep
{
    public const int Rate = 60;
    public const float Seconds = 1f / Rate;

    // Time beyond this is dropped: after a stall the game goes on instead of fast-forwarding.
    const double LongestCatchUp = 0.25;

    double owed;

    public TimeSpan UntilNext => TimeSpan.FromSeconds((1 - owed) / Rate);

    public int Advance(TimeSpan elapsed)
    {
        owed += Math.Min(elapsed.TotalSeconds, LongestCatchUp) * Rate;
        var steps = (int)owed;
        owed -= steps;
        return steps;
    }
}
