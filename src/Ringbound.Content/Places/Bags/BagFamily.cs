/*
 * Holds what the ten bags of each stage have in common, as data plus painting functions that
 * BagArt calls. An entry's outline is filled first, its seams go over the finish as details of the
 * body, and its mount is painted last, above the body. All of them share one coordinate system,
 * with the middle of the bag's top at the origin and y growing downwards.
 */
namespace Ringbound.Content;

/// <summary>The shape that a stage's ten bags share, from (0, 0) at the top to about 245 below, and their colours.</summary>
internal sealed record BagFamily(string Outline, Func<SKPath> Emblem, Action<Painter, Color> Seams, Action<Painter, Color, Color> Mount, (Color Skin, Color Trim)[] Colors)
{
    static readonly Color Steel = 0xB8C0D4;

    /// <summary>
    /// The position here is the stage, and must agree with the rows of BagFinishes.ByStage. Each
    /// Colors list needs ten pairs, since the finish is its index. Emblem is a function, so each
    /// painted bag gets a path of its own.
    /// </summary>
    public static readonly BagFamily[] ByStage =
    [
        new("M-12-12C-22 6-54 8-57 44C-61 90-55 120-61 170C-66 214-58 236-48 240Q0 254 48 240C60 234 66 210 61 168C56 120 61 88 57 44C54 8 22 6 12-12Z",
            Emblems.Glove, SackFolds, TiedNeck,
            [(0xC4A06C, 0x86603C), (0x8C9858, 0xDCDCD4), (0xDCCCA4, 0xC04840), (0x6C8CAC, 0xF0E4C8), (0xA86840, 0xF0D8A8),
             (0x4C7C5C, 0xF0C858), (0x4C5C98, 0xE0B888), (0x585060, 0xF08A34), (0xA03C3C, 0xE8E0D4), (0xF0E4C4, 0xE8A830)]),
        new("M-58 10C-52-6 52-6 58 10Q63 120 58 226C52 252-52 252-58 226Q-63 120-58 10Z",
            () => Star(0, 2, 31, 14), LeatherCaps, Chains,
            [(0x96583A, 0xD8A870), (0x3C3A4C, 0xD8DCE4), (0xDC4044, 0xFFF6E5), (0x3474DC, 0xFFF6E5), (0xE09438, 0x583428),
             (0x2CA068, 0xFFF0B0), (0x8C2848, 0xF0C078), (0x2C2840, 0xFF6438), (0xECECF0, 0xDC4044), (0x6838B8, 0xFFC53D)]),
        new("M-64 12C-56-8 56-8 64 12C72 50 70 84 60 108C52 128 48 140 50 228C44 252-44 252-50 228C-48 140-52 128-60 108C-70 84-72 50-64 12Z",
            Emblems.Cup, SidePanels, Chains,
            [(0x2C9CA4, 0xF4E8C8), (0xF07830, 0x34304C), (0x24407C, 0xF4F4F8), (0xF8CC38, 0x302C40), (0xE85C94, 0xFFF6E5),
             (0xF0F0F4, 0x2C70E0), (0x1C7050, 0xF0D080), (0x242850, 0x48C8FF), (0xC82834, 0xFFD860), (0x30B4F0, 0xFFF0B0)]),
        new("M-30 0H30C30 22 58 26 62 70C68 120 72 150 64 190C56 228 24 244 0 254C-24 244-56 228-64 190C-72 150-68 120-62 70C-58 26-30 22-30 0Z",
            Emblems.Crown, GiltFoot, CrownedNeck,
            [(0xB87440, 0xF0CC88), (0xA8B4CC, 0x5060A0), (0x38A080, 0xFFD060), (0xB02440, 0xFFD060), (0xF4ECDC, 0xD09828),
             (0x2848A8, 0xFFD060), (0x70309C, 0xFFD878), (0x701C24, 0xFFB030), (0x2C2638, 0xFFC53D), (0xFFC034, 0xFFF8DC)]),
        new("M-36-2H36L62 26V84L54 96V150L62 162V220L36 248H-36L-62 220V162L-54 150V96L-62 84V26Z",
            Emblems.Bolt, ArmourPlates, Coupling,
            [(0x78808C, 0xF0A040), (0x4C5468, 0xFFE038), (0xDCE4F0, 0x28B8F0), (0x344060, 0xFF4C64), (0x305450, 0x68F890),
             (0x50388C, 0x50F0F0), (0x204880, 0x88E8FF), (0x38243C, 0xFF58D0), (0xA82840, 0xFFE8A0), (0x1E2040, 0x58FFE8)]),
    ];

    static void SackFolds(Painter p, Color trim)
    {
        p.Stroke(Svg("M-6-6Q-14 14-34 28M2-4Q2 14-4 30M8-6Q18 14 34 26M-60 196q14 10 30 8M62 150q-10 8-22 7M-58 110q8 6 18 5"), SetPainting.Shadow(0.35f), 2.5f);
        BagFinishes.Stitch(p, Svg("M-60 222Q0 244 60 222"), trim);
    }

    /// <summary>
    /// The caps reach x = ±70 while the outline stays within about ±62, so they cover the bag's
    /// full width even where it bulges.
    /// </summary>
    static void LeatherCaps(Painter p, Color trim)
    {
        p.Flat(Svg("M-70-9H70V20Q0 40-70 20ZM-70 212Q0 234 70 212V260H-70Z"), trim.Shaded(0.2f), 2);
        BagFinishes.Stitch(p, Svg("M-70 14Q0 34 70 14M-70 219Q0 241 70 219"), SetPainting.Shadow(0.5f));
    }

    /// <summary>
    /// Seams are painted over the finish, so the panels keep to the sides: at y = 60 they start 52
    /// from the middle and leave the decoration visible.
    /// </summary>
    static void SidePanels(Painter p, Color trim)
    {
        p.Flat(Svg("M-80 10Q-50 20-52 60T-80 116ZM80 10Q50 20 52 60T80 116ZM-60 220Q0 238 60 220V260H-60Z"), trim, 2);
        p.Outline(Svg("M-64 12Q0 32 64 12"), 2);
    }

    /// <summary>
    /// One path holds both the foot and the dripping collar at the top, so they share one fill and
    /// outline. The red stone comes second because it lies on the foot.
    /// </summary>
    static void GiltFoot(Painter p, Color trim)
    {
        p.Flat(Svg("M-70 196Q-44 196-38 218Q-14 226 0 206Q14 226 38 218Q44 196 70 196V260H-70ZM-60 0H60V34Q34 30 26 42Q8 34 0 50Q-8 34-26 42Q-34 30-60 34Z"), trim, 2);
        p.Solid(Polygon(0, 222, 8, 233, 0, 244, -8, 233), Palette.Red, 2);
    }

    /// <summary>
    /// The side plates follow the outline's waist, which narrows to ±54. They reach in to ±45, so
    /// the neon at ±50 runs along the visible strip between; changing the waist means moving both.
    /// </summary>
    static void ArmourPlates(Painter p, Color trim)
    {
        p.Flat(Svg("M-70-9H70V30H34L26 22H-26L-34 30H-70ZM-70 216H-34L-26 224H26L34 216H70V260H-70ZM-70 88H-54L-45 100V146L-54 158H-70ZM70 88H54L45 100V146L54 158H70Z"), 0x2A2C44, 2);
        p.Neon(Svg("M-22 11H22M-22 236H22M-50 106V140M50 106V140"), trim, 3);
    }

    /// <summary>
    /// The mounts all reach up to between -48 and -46, inside the ring that BagArt draws around (0,
    /// -50) with a radius of 7. A shorter mount would leave the bag hanging from nothing.
    /// </summary>
    static void TiedNeck(Painter p, Color skin, Color trim)
    {
        p.Cord(Line(0, -48, 0, -20), 0xD0B078, 6);
        p.Solid(Svg("M-11-10L-24-30Q-12-36-6-28Q2-38 8-28Q16-35 25-28L11-10Z"), skin);
        p.Cord(Svg("M-14-13Q0-8 14-13M-15-6Q0-1 15-6M12-7Q28-2 26 20"), trim, 4);
    }

    static void Chains(Painter p, Color skin, Color trim)
    {
        foreach (var x in (float[])[-46, 0, 46])
        {
            var foot = x == 0 ? 12 : 4;
            // The links sit at 0.12, 0.32, 0.52, 0.72 and 0.92 of the way from the shared top at
            // (0, -46) to the foot. For x = -46 the third link is at about (-24, -20), turned by
            // 42 degrees, which matches the chain's slope of 46 across to 50 down.
            for (var link = 0; link < 5; link++)
                p.At(x * (link + 0.6f) / 5, float.Lerp(-46, foot, (link + 0.6f) / 5), () => p.Cord(Ellipse(0, 0, 3.5f, 7), Steel, 2), degrees: -x * 0.92f);
            p.Solid(Box(x - 6, foot - 3, 12, 18, 4), skin.Shaded(0.35f), 2);
            p.Fill(Circle(x, foot + 8, 2.5f), Steel);
        }
    }

    /// <summary>
    /// The crown is painted after the gold bow, whose ends at y = -10 it hides, so the bow seems to
    /// rise from inside it.
    /// </summary>
    static void CrownedNeck(Painter p, Color skin, Color trim)
    {
        p.Cord(Svg("M-24-10Q-22-36 0-46Q22-36 24-10"), Palette.Gold, 4);
        p.Solid(Svg("M-32 8L-40-24L-18-11L0-32L18-11L40-24L32 8Q0 16-32 8Z"), Palette.Gold);
        p.Solid(Circle(0, -3, 7), skin, 2);
    }

    /// <summary>
    /// Goes from back to front: the steel block covers the inner ends of the cables, and the base
    /// plate covers the foot of the block.
    /// </summary>
    static void Coupling(Painter p, Color skin, Color trim)
    {
        p.Cord(Svg("M-6-36Q-44-36-40 2M6-36Q44-36 40 2"), trim, 4);
        p.Solid(Box(-8, -46, 16, 36, 3), Steel);
        p.Solid(Polygon(-20, -18, 20, -18, 30, 0, -30, 0), 0x545C7C);
    }
}
