namespace Ringbound.Content;

/// <summary>The coach in grades 0 to 15. The figures face right, with their feet at the middle of the bottom edge.</summary>
public static class Coaches
{
    public static readonly PictureSet<int> Standing = Unfinished.Set<int>(220, 360);

    /// <summary>Tending his boxer between rounds.</summary>
    public static readonly PictureSet<int> Resting = Unfinished.Set<int>(260, 360);

    /// <summary>Head and shoulders for lists; grade 0 is the empty slot.</summary>
    public static readonly PictureSet<int> Portrait = Unfinished.Set<int>(128, 128);

    public static Phrase Name(int grade) => $"Coach {grade}";
}
