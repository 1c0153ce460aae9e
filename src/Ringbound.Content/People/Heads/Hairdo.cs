/*
 * Defines the haircuts as data, which HairBrush paints in the coordinates of the head's picture. A
 * cut is a coverage for the scalp plus optional outlines, and Texture decides how the crown and
 * the partings are read. The cuts are shared instances, some copied from others by with, and
 * Straight and Coiled list those that Casting deals out in turn. Static fields are set in the
 * order written, so Combed must precede the cuts that use it, Crew and Slick their copies, and all
 * listed cuts the two lists.
 */
namespace Ringbound.Content;

/// <summary>
/// Strands comes first and so is the texture of a cut that names none.
/// </summary>
internal enum HairTexture { Strands, Curls, Braids }

/// <summary>A haircut: the outlines of its masses, and the partings drawn in them.</summary>
/// <param name="Sides">How thickly hair covers the scalp under the crown, from 0 for shaven to 1.</param>
/// <param name="Partings">Brush lines: start, control point and end.</param>
internal sealed record Hairdo(float Sides, string? Crown = null, params float[] Partings)
{
    const string Slicked = "M34 70 C26 36 52 17 83 18 C108 18 125 32 125 50 Q112 41 98 46 Q84 40 71 45 Q68 58 60 64 Q46 62 34 70Z";
    /// <summary>
    /// Shared by Curly, Topknot, Fade and Locks, so a change here alters all four.
    /// </summary>
    const string Cropped = "M35 62 C31 34 54 19 82 19 C108 19 124 33 125 49 Q98 41 71 47 Q54 50 35 62Z";

    /// <summary>
    /// Four curves of six numbers, swept back from the hairline. Slick, Topknot and Ponytail hold
    /// this same array, not copies of it, so its contents must not change at run time.
    /// </summary>
    static readonly float[] Combed = [74, 42, 56, 38, 40, 56, 90, 41, 72, 26, 48, 36, 106, 41, 96, 24, 70, 23, 118, 42, 112, 28, 98, 24];

    public string? Behind { get; init; }

    /// <summary>Locks that fall over a headband.</summary>
    public string? Forelock { get; init; }

    public HairTexture Texture { get; init; }

    /// <summary>No scalp hair on top, only round the back and temples.</summary>
    public bool IsReceding { get; init; }

    /// <summary>
    /// In neither Straight nor Coiled, so Casting does not deal it out. The shine that HairBrush
    /// lays on a forelock has fixed coordinates, which suit the locks given here.
    /// </summary>
    public static readonly Hairdo Hero = new(1,
        "M35 76 L23 68 L30 60 L16 48 L31 43 L22 26 L43 28 L42 10 Q55 13 63 19 L72 4 Q83 9 88 17 L105 6 Q109 14 109 21 L129 17 Q128 26 124 32 L139 38 Q132 46 124 50 Q96 40 70 50 L60 68 Q46 64 35 76Z",
        62, 42, 52, 34, 45, 28, 76, 38, 68, 29, 63, 19, 90, 36, 91, 26, 88, 17, 104, 36, 109, 29, 109, 21, 50, 52, 40, 46, 31, 43)
    {
        Forelock = "M76 36 Q76 48 83 56 Q86 48 92 43 Q95 54 103 60 Q104 50 108 43 Q114 50 122 53 Q122 42 116 33",
    };

    /// <summary>
    /// With no crown and no coverage the scalp is filled at alpha 0, and the skin shows.
    /// </summary>
    public static readonly Hairdo Bald = new(0);
    public static readonly Hairdo Buzzed = new(0.7f);
    public static readonly Hairdo Slick = new(1, Slicked, Combed);
    /// <summary>
    /// Curls take no notice of Partings, so none are given.
    /// </summary>
    public static readonly Hairdo Curly = new(0.55f, Cropped) { Texture = HairTexture.Curls };
    /// <summary>
    /// Full coverage makes the ring of hair solid and gives it HairColor; anything less would
    /// switch it to the whiskers' colour. Casting hands this cut to legends by number, so the lists
    /// leave it out.
    /// </summary>
    public static readonly Hairdo Horseshoe = new(1) { IsReceding = true };

    public static readonly Hairdo FlatTop = new(0.5f,
        "M37 56 L39 19 Q80 8 123 15 L125 49 Q98 41 71 47 Q54 48 37 56Z",
        52, 44, 51, 32, 52, 20, 68, 40, 67, 28, 68, 17, 86, 38, 86, 26, 86, 16, 102, 38, 103, 28, 103, 16, 115, 40, 116, 30, 115, 18);

    /// <summary>
    /// The sides look nearly shaven: 0.22 gives an alpha of 0.275 at the top and below 0.05 at the
    /// bottom.
    /// </summary>
    public static readonly Hairdo Mohawk = new(0.22f,
        "M42 42 L29 29 L47 27 L42 11 L61 17 L64 4 L79 14 L90 4 L98 16 L115 9 L113 24 L126 27 L113 46 L93 46 Q84 27 42 42Z",
        70, 30, 66, 24, 61, 17, 88, 32, 84, 22, 79, 14, 102, 40, 102, 28, 98, 16);

    public static readonly Hairdo Pompadour = new(0.8f,
        "M34 64 C28 36 48 20 72 16 C92 4 128 4 137 22 C142 36 130 48 116 48 Q94 42 71 47 Q54 52 34 64Z",
        76, 43, 58, 38, 42, 52, 94, 41, 90, 22, 58, 29, 110, 44, 120, 20, 84, 18, 124, 42, 138, 22, 110, 13);

    public static readonly Hairdo Parted = new(1,
        "M33 70 C25 38 44 20 64 21 C84 10 120 16 128 38 Q132 50 126 57 Q94 56 73 39 Q69 56 60 65 Q46 62 33 70Z",
        72, 39, 66, 30, 64, 22, 76, 34, 96, 46, 122, 50, 76, 27, 102, 28, 122, 41, 64, 38, 48, 42, 39, 58);

    public static readonly Hairdo Bowl = new(0.45f,
        "M31 68 C24 32 52 15 82 15 C112 15 131 32 130 57 L112 56 L110 49 L106 56 L88 56 L86 48 L82 56 Q56 58 31 68Z",
        86, 48, 86, 34, 80, 22, 110, 49, 108, 34, 96, 22, 64, 54, 60, 38, 68, 24, 45, 58, 42, 42, 54, 28);

    public static readonly Hairdo Crew = new(0.6f,
        "M36 58 C32 38 44 26 56 23 L60 17 L68 20 L76 14 L83 18 L93 12 L98 18 L110 13 L112 21 L124 19 L122 29 L130 32 L123 48 Q98 40 71 47 Q54 49 36 58Z",
        82, 40, 86, 30, 83, 19, 98, 39, 102, 30, 98, 19, 112, 41, 116, 32, 112, 22, 64, 42, 68, 32, 68, 21);

    public static readonly Hairdo Shaggy = new(1,
        "M33 78 L24 76 Q30 64 27 54 L20 50 Q30 44 34 32 Q48 16 68 16 L68 8 L82 15 Q112 12 126 34 L136 42 L128 45 L131 62 L118 50 L113 59 L102 45 L94 58 L85 45 L73 57 L71 49 L60 72 L54 64 Q42 66 33 78Z",
        85, 45, 82, 34, 84, 24, 102, 45, 102, 34, 94, 24, 118, 50, 116, 36, 106, 26, 70, 48, 66, 36, 72, 25, 44, 60, 44, 42, 58, 28);

    public static readonly Hairdo Mane = new(1,
        "M32 78 C22 40 50 16 84 17 C114 15 134 36 130 62 Q114 54 100 36 Q90 54 68 58 L59 72 Q46 64 32 78Z",
        99, 36, 97, 26, 92, 19, 92, 32, 72, 48, 48, 56, 86, 25, 56, 28, 39, 52, 104, 29, 116, 36, 124, 52)
    {
        Behind = "M36 50 C18 72 28 96 16 116 L29 113 L27 128 L40 120 L45 131 L64 112 L70 60Z",
    };

    /// <summary>
    /// Raises Sides from Crew's 0.6 to 1, so that the scalp turns solid and takes HairColor like
    /// the long hair behind it.
    /// </summary>
    public static readonly Hairdo Mullet = Crew with { Sides = 1, Behind = "M38 60 Q28 86 33 102 Q31 114 22 120 L36 120 L35 128 L50 122 L66 110Z" };
    /// <summary>
    /// The knot is the Behind outline, so it is painted with the rear hair and not with the crown.
    /// </summary>
    public static readonly Hairdo Topknot = new(0.4f, Cropped, Combed) { Behind = "M52 34 C32 32 30 10 46 6 C62 2 72 16 66 28Z" };
    public static readonly Hairdo Ponytail = Slick with { Behind = "M42 42 C18 32 8 56 12 76 Q14 94 8 104 Q28 98 29 76 Q30 62 42 60Z" };
    /// <summary>
    /// One of two cuts, with FlatTop, that Casting leaves undyed. The six numbers make a single
    /// parting.
    /// </summary>
    public static readonly Hairdo Fade = new(0.5f, Cropped, 72, 44, 62, 38, 50, 38);

    public static readonly Hairdo Afro = new(1,
        "M34 80 C10 66 16 32 42 20 C64 7 104 9 123 22 C139 31 139 52 127 60 Q122 44 98 45 Q74 44 68 56 L60 70 Q44 64 34 80Z")
    { Texture = HairTexture.Curls };

    public static readonly Hairdo HighTop = new(0.45f, "M40 52 L42 17 Q80 5 120 14 L123 48 Q98 40 71 46 Q54 46 40 52Z") { Texture = HairTexture.Curls };

    /// <summary>
    /// The null stands in the place of Crown, and the numbers after it are five braids laid
    /// straight on a thinly covered scalp.
    /// </summary>
    public static readonly Hairdo Cornrows = new(0.35f, null,
        66, 58, 48, 54, 36, 70, 75, 46, 54, 36, 37, 55, 90, 43, 72, 24, 45, 38, 105, 43, 92, 20, 60, 27, 119, 45, 110, 22, 82, 23)
    { Texture = HairTexture.Braids };

    /// <summary>
    /// Ten braids over a cropped crown that is painted without strands. They are painted in this
    /// order, so a later one covers those it crosses.
    /// </summary>
    public static readonly Hairdo Locks = new(1, Cropped,
        60, 28, 18, 44, 22, 104, 64, 32, 28, 48, 32, 112, 72, 26, 40, 14, 24, 44, 78, 28, 52, 36, 47, 64, 84, 26, 66, 36, 64, 58,
        88, 24, 120, 14, 133, 50, 82, 24, 72, 6, 52, 12, 88, 24, 96, 6, 114, 13, 90, 26, 112, 28, 117, 48, 88, 26, 96, 32, 95, 47)
    { Texture = HairTexture.Braids };

    /// <summary>
    /// Casting takes entry number % 17, so face 21 gets entry 4, Mane. One cut more or a new order
    /// changes the hair of existing boxers.
    /// </summary>
    public static readonly Hairdo[] Straight = [Crew, Bowl, Bald, Pompadour, Mane, Mohawk, Parted, Buzzed, Shaggy, Topknot, FlatTop, Curly, Mullet, Slick, Fade, Ponytail, Afro];
    /// <summary>
    /// The same walk over eleven cuts, for the tones Black01 to Black03: face 21 gets entry 10,
    /// FlatTop. Equal cuts side by side would give two boxers in a row the same hair.
    /// </summary>
    public static readonly Hairdo[] Coiled = [Fade, Afro, Bald, Locks, HighTop, Cornrows, Curly, Mohawk, Buzzed, Topknot, FlatTop];
}
