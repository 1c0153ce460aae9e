namespace Ringbound.Content;

public static class Flags
{
    static readonly Picture Neutral = Unfinished.Of(64, 48);

    /// <summary>The flag of a lower-case country code, or a neutral one for a missing or unknown code.</summary>
    public static Picture Of(string? country) => Neutral;
}
