namespace Ringbound.Content;

/// <summary>Equipment and cyborg parts as lists show them, 128 square.</summary>
public static class GearPictures
{
    const float Side = 128;

    static readonly PictureSet<(GearKind Kind, int Grade)> Items = new(Side, Side, (p, key) => ItemDisplay.Paint(p, key.Kind, key.Grade));
    static readonly PictureSet<(Limb Limb, int Grade)> Parts = new(Side, Side, (p, key) => PartDisplay.Paint(p, key.Limb, Alloy.Grades[key.Grade - 1]));

    /// <param name="grade">1 to 15, or 0 for the empty slot.</param>
    public static Picture Item(GearKind kind, int grade) =>
        kind == GearKind.Coach ? Coaches.Portrait[grade] : Items[(kind, Math.Clamp(grade, 0, Outfits.Grades.Length - 1))];

    /// <param name="grade">1 to 13.</param>
    public static Picture CyborgPart(Limb limb, int grade) => Parts[(limb, Math.Clamp(grade, 1, Alloy.Grades.Length))];
}
