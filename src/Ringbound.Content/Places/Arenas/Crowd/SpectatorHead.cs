/*
 * Holds the faces of the crowd and paints one from back to front around the origin. Spectator sets
 * it 78 above the floor and hands its Skin to the clothes, so that fists match the face. The
 * optional parts are skipped when null, while Shouts chooses between two expressions in
 * PaintFeatures.
 */
namespace Ringbound.Content;

/// <summary>A face in the crowd, about 32 across and centred on the origin. Hair and hats are path data.</summary>
internal sealed record SpectatorHead(Color Skin, Color HairColor, string Hair, bool Shouts, string? Behind = null, string? Beard = null, bool Glasses = false)
{
    const float Edge = 1.7f;
    const string Bob = "M-18 12C-24-26 24-26 18 12Q0 18-18 12Z";

    /// <summary>
    /// Picked by index, and Spectator.Heads has to match the number of entries. Hair must stay
    /// within 26 above the origin and 24 to either side, because the tightest SkinBounds begin at y
    /// = -104 and span x from -24 to 24.
    /// </summary>
    public static readonly SpectatorHead[] All =
    [
        new(SkinTones.Asian01, 0x34304A, "M-15-1C-20-24 20-24 15-1L11-8Q2-5-4-10Q-8-6-12-7Z", Shouts: true),
        new(SkinTones.White02, 0xE8B850, "M-16 2C-19-23 19-23 16 2Q8-3 3-11Q-5-3-16 2Z", Shouts: false, Behind: Bob),
        new(SkinTones.Black01, 0x2E2838, "M-15-3Q-14-16 0-16Q14-16 15-3Q0-13-15-3Z", Shouts: true,
            Behind: "M-15 6Q-25 0-20-9Q-21-21-9-21Q0-27 9-21Q21-21 20-9Q25 0 15 6Z"),
        new(SkinTones.Asian02, 0xD05058, "M-15-6C-16-24 15-24 15-9Q22-8 22-4Q4-9-15-6Z", Shouts: false),
        new(SkinTones.White01, 0xD0D0DC, "M-15 3Q-20-8-11-12L-12 0ZM15 3Q20-8 11-12L12 0Z", Shouts: false,
            Beard: "M-8 8Q-5 2 0 4Q5 2 8 8Q0 6-8 8Z", Glasses: true),
        new(SkinTones.Asian03, 0x54362E, "M-15 0C-18-22 18-22 15 0Q6-5 0-11Q-6-5-15 0Z", Shouts: true,
            Behind: "M-7-15C-12-28 12-28 7-15Z"),
        new(SkinTones.White02, 0xC86432, "M-15-1L-18-13L-12-13L-10-22L-4-17L2-24L6-17L14-20L13-13L18-11L15-1L10-9H-10Z", Shouts: true),
        new(SkinTones.Black02, 0x3E9A8A, "M-16-5C-17-19-6-19-4-20C-5-26 5-26 4-20C6-19 17-19 16-5Q0-10-16-5Z", Shouts: false),
        new(SkinTones.Asian01, 0x3A2C40, "M-16 0C-19-23 19-23 16 0L13-6H-13Z", Shouts: false, Behind: Bob, Glasses: true),
        new(SkinTones.Asian02, 0x70482E, "M-15-2C-18-16-8-22 12-20Q18-14 15-2L11-10Q0-7-11-10Z", Shouts: true,
            Beard: "M-14 1Q-15 19 0 19Q15 19 14 1Q10 7 0 4Q-10 7-14 1Z"),
    ];

    /// <summary>
    /// The order does the layering: Behind shows only where it sticks out past the face, the beard
    /// lies under the mouth, and the hair comes last so that a fringe or brim covers the forehead.
    /// </summary>
    public void Paint(Painter p)
    {
        if (Behind is not null)
            p.Flat(Svg(Behind), HairColor.Shaded(0.15f), Edge);
        // Reaches 17 to each side where the face reaches 14, so its ends stay visible as ears.
        p.Flat(Ellipse(0, 1, 17, 4), Skin.Shaded(0.12f), Edge);
        p.Solid(Svg("M-14-2C-14-20 14-20 14-2C14 21-14 21-14-2Z"), Skin, Edge, 2.5f);
        if (Beard is not null)
            p.Flat(Svg(Beard), HairColor, 1);
        PaintFeatures(p);
        p.Solid(Svg(Hair), HairColor, Edge, 2);
    }

    void PaintFeatures(Painter p)
    {
        // The lenses are opaque and have to come before the eyes, which would otherwise vanish
        // beneath them.
        if (Glasses)
            p.Flat(Svg("M-11-3H11V1Q11 4 6 4Q1 4 1-1H-1Q-1 4-6 4Q-11 4-11 1Z"), 0xDCE8F4, 1.2f);
        p.Outline(Svg("M-5.5-1V1M5.5-1V1"), 3);
        if (Shouts)
        {
            // The inner ends of the brows sit 1.5 lower than the outer ones, which gives the shout
            // its fierce look.
            p.Outline(Svg("M-9-5.5L-3-4M9-5.5L3-4"), 1.3f);
            p.Flat(Svg("M-4.5 6H4.5Q4.5 12.5 0 12.5Q-4.5 12.5-4.5 6Z"), 0x8A2C40, 1.2f);
        }
        else
        {
            p.Flat(Svg("M-5.5 7Q0 8.5 5.5 7Q0 15-5.5 7Z"), Palette.Paper, 1.1f);
        }
    }
}
