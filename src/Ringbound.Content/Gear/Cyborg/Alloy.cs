namespace Ringbound.Content;

/// <summary>The generations of cyborg parts, each with a silhouette of its own.</summary>
internal enum Chassis
{
    Scrap,
    Industrial,
    Sleek,
    Mythic,
}

/// <summary>One grade of cyborg parts.</summary>
/// <param name="Mark">Its place within the generation, from 0; each adds fittings.</param>
internal sealed record Alloy(Chassis Chassis, int Mark, Color Plate, Color Trim, Color Light)
{
    public static readonly Alloy[] Grades =
    [
        new(Chassis.Scrap, 0, 0xA8704C, 0x7E7A80, 0xFFB347),
        new(Chassis.Scrap, 1, 0x8E98A3, 0xA8704C, 0xFF6B4A),
        new(Chassis.Scrap, 2, 0xC9954A, 0x4F9A8C, 0x9CFF6B),
        new(Chassis.Industrial, 0, 0xF2B92E, 0x59596B, 0xFF8A3D),
        new(Chassis.Industrial, 1, 0x74894F, 0xC9BC8E, 0xFF5147),
        new(Chassis.Industrial, 2, 0x4C7FC9, 0xD5DCE8, 0xFFD84A),
        new(Chassis.Sleek, 0, 0xE4EAF2, 0x5E7DA8, 0x45D8FF),
        new(Chassis.Sleek, 1, 0xD9363F, 0xE4EAF2, 0xFFE066),
        new(Chassis.Sleek, 2, 0x45495E, 0x8D96AD, 0x52FF9C),
        new(Chassis.Mythic, 0, 0x7446CC, 0xC9C4E8, 0xFF63E0),
        new(Chassis.Mythic, 1, 0x9FDDF2, 0x3466C9, 0x5CFFF0),
        new(Chassis.Mythic, 2, 0x3A3042, 0xD1303F, 0xFF7A2E),
        new(Chassis.Mythic, 3, 0xF4F1FA, 0xFFB81F, 0x52E5FF),
    ];

    /// <summary>The ten that the computer's cyborgs are built from.</summary>
    public static readonly Alloy[] Ladder = [.. new[] { 1, 2, 3, 4, 5, 6, 7, 9, 11, 12 }.Select(index => Grades[index])];
}
