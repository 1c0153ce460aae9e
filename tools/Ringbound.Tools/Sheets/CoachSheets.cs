/*
 * Shows coach grades 0 to 15, standing and resting at full length and as square portraits, in
 * eight columns.
 */
namespace Ringbound.Tools;

/// <summary>The coach in every grade.</summary>
public static class CoachSheets
{
    public static Sheet[] All =>
    [
        new("coaches-standing", () => Lineup(Coaches.Standing)),
        new("coaches-resting", () => Lineup(Coaches.Resting)),
        Sheet.Of("coaches-portraits", 8, Grades(Coaches.Portrait)),
    ];

    static IEnumerable<Picture> Grades(PictureSet<int> pictures) => Enumerable.Range(0, 16).Select(grade => pictures[grade]);

    /// <summary>
    /// Only the width is fixed, so the proportions survive: a picture of 100 by 250 becomes 160 by
    /// 400.
    /// </summary>
    static Grid Lineup(PictureSet<int> pictures) =>
        new(8, gap: 0) { Children = [.. Grades(pictures).Select(picture => new Image(picture).Sized(160, 160 * picture.Size.Y / picture.Size.X))] };
}
