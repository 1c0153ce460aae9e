namespace Ringbound.Game.Items;

/// <summary>The scale of equipment (1 to 15) and of cyborg parts (1 to 13); 0 is none.</summary>
public static class Grades
{
    public static readonly string[] Letters = ["E", "D", "C", "B", "A", "AA", "S", "SS", "R", "RR", "L", "LL", "U", "UU", "T", "TT"];

    /// <summary>The palette of grades and accessory levels.</summary>
    public static readonly Color[] color =
    [
        Color.FromBytes(255, 190, 190),
        Color.FromBytes(186, 215, 255),
        Color.FromBytes(188, 255, 165),
        Color.FromBytes(255, 255, 255),
        Color.FromBytes(246, 186, 255),
        Color.FromBytes(255, 204, 81),
        Color.FromBytes(170, 170, 170),
        Color.FromBytes(255, 93, 81),
    ];

    /// <summary>The tile and the lettering of what the player owns none of.</summary>
    public static readonly Color Unowned = new(0.5f, 0.5f, 0.5f);

    static readonly int[] PaletteIndexByGrade = [6, 0, 0, 0, 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 7, 7];

    public static Color thumnailColor(int grade) => color[PaletteIndexByGrade[grade]];
}
