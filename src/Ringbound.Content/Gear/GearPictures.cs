namespace Ringbound.Content;

/// <summary>Equipment and cyborg parts as lists show them, 128 square.</summary>
public static class GearPictures
{
    static readonly PictureSet<(GearKind, int)> Items = Unfinished.Set<(GearKind, int)>(128, 128);
    static readonly PictureSet<(Limb, int)> Parts = Unfinished.Set<(Limb, int)>(128, 128);

    /// <param name="grade">1 to 15, or 0 for the empty slot.</param>
    public static Picture Item(GearKind kind, int grade) => kind == GearKind.Coach ? Coaches.Portrait[grade] : Items[(kind, grade)];

    /// <param name="grade">1 to 13.</param>
    public static Picture CyborgPart(Limb limb, int grade) => Parts[(limb, grade)];
}
