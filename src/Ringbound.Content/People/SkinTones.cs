namespace Ringbound.Content;

public static class SkinTones
{
    public static readonly Color Asian01 = Color.FromBytes(255, 203, 169);
    public static readonly Color Asian02 = Color.FromBytes(233, 173, 134);
    public static readonly Color Asian03 = Color.FromBytes(203, 144, 104);
    public static readonly Color White01 = Color.FromBytes(255, 234, 221);
    public static readonly Color White02 = Color.FromBytes(255, 221, 198);
    public static readonly Color Black01 = Color.FromBytes(142, 107, 83);
    public static readonly Color Black02 = Color.FromBytes(115, 91, 75);
    public static readonly Color Black03 = Color.FromBytes(88, 78, 71);

    const int LegendChampion = 399;

    static readonly (Color Tone, int[] Faces)[] WorldAndLegend =
    [
        (White01,
        [
            209, 211, 218, 221, 222, 226, 229, 231, 233, 251, 252, 256, 259, 265, 269, 275, 281, 288, 293, 304, 315, 323,
            340, 352, 355, 366, 370, 373,
        ]),
        (White02,
        [
            200, 203, 208, 213, 215, 227, 237, 240, 243, 246, 261, 271, 274, 285, 286, 297, 300, 302, 308, 314, 318, 322,
            325, 326, 334, 335, 342, 348, 354, 358, 359, 362, 364, 365, 367, 368, 377, 380, 383, 386,
        ]),
        (Black01,
        [
            225, 232, 245, 258, 264, 287, 291, 298, 329, 337, 341, 371, 375, 390, 398, 399,
        ]),
        (Black02,
        [
            201, 206, 210, 216, 219, 230, 235, 239, 242, 247, 249, 250, 253, 255, 260, 272, 276, 277, 279, 283, 289, 296,
            299, 312, 316, 327, 331, 333, 336, 343, 349, 351, 361, 369, 372, 376, 378, 381, 382, 385, 389, 393, 396, 397,
        ]),
        (Black03,
        [
            204, 214, 236, 241, 263, 267, 270, 282, 294, 306, 310, 317, 332, 338, 339, 344, 347, 353, 357, 360, 363, 374,
            379, 387,
        ]),
        (Asian01,
        [
            207, 217, 223, 234, 248, 254, 257, 266, 278, 292, 303, 307, 313, 320, 324, 345, 388, 392,
        ]),
        (Asian02,
        [
            205, 220, 224, 228, 244, 268, 273, 284, 311, 319, 328, 346, 356, 384, 391, 395,
        ]),
        (Asian03,
        [
            202, 212, 238, 262, 280, 290, 295, 301, 305, 309, 321, 330, 350, 394,
        ]),
    ];

    static readonly Dictionary<int, Color> ByFace =
        WorldAndLegend.SelectMany(row => row.Faces.Select(face => (face, row.Tone))).ToDictionary();

    /// <summary>The tone of a human ladder face, 0 to 399.</summary>
    public static Color OfLadderFace(int face) => ByFace.GetValueOrDefault(face, Asian01);

    /// <summary>The tone of a player who wears a face: one of his own heads, or a skin.</summary>
    public static Color OfPlayerFace(int face) => face - Faces.OwnCount == LegendChampion ? Asian01 : OfLadderFace(face - Faces.OwnCount);
}
