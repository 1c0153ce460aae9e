/*
 * Keeps the eyebrow shapes, each a path with one closed part per brow, and paints a face's pair
 * just above its eyes.
 */
namespace Ringbound.Content;

/// <summary>The near and the far eyebrow.</summary>
internal sealed record Brow(string Shape)
{
    public static readonly Brow Fierce = new("M66 63 L74 58 Q87 61 98 68 L96 73 Q83 65 66 63Z M105 68 Q114 61 123 59 L127 64 Q116 66 106 73Z");
    public static readonly Brow Resolute = new("M66 65 L73 58 Q86 59 97 65 L95 71 Q82 64 66 65Z M106 65 Q114 60 122 59 L127 65 Q116 65 107 71Z");

    /// <summary>
    /// Fierce and Resolute must be declared above, or the list would hold nulls. Coaches take
    /// entries 2 and 4 by index and Genes picks by remainder, so a new order or length gives
    /// existing faces other brows.
    /// </summary>
    public static readonly Brow[] All =
    [
        Fierce,
        Resolute,
        new("M67 62 Q82 59 97 64 L97 71 Q82 67 66 69Z M105 64 Q116 60 127 62 L127 68 Q116 67 105 71Z"),
        new("M66 66 Q75 55 84 61 L98 70 L96 72 Q78 58 66 66Z M105 70 Q119 54 126 64 Q119 60 106 72Z"),
        new("M62 62 L68 60 L66 55 L75 58 L76 54 Q90 60 99 67 L97 74 Q80 67 62 62Z M104 67 L118 56 L119 59 L128 55 L127 60 L131 62 L105 74Z"),
        new("M66 64 Q76 50 96 61 L95 66 Q79 57 66 64Z M105 68 L124 63 L127 68 L106 73Z"),
        new("M66 63 L72 59 L76 60 L74 65Z M80 61 Q90 63 98 68 L96 73 L78 66Z M105 68 L123 60 L127 65 L106 73Z"),
    ];
}

internal static class Brows
{
    public static void Draw(Painter p, Likeness face)
    {
        // Takes the whiskers' colour, not the hair's: the player's head 7 has red hair but brown
        // brows.
        p.Flat(Svg(face.Brow.Shape), face.Whiskers.Shaded(0.12f), 1.4f);
        p.Lines(face.Crease.WithAlpha(0.7f), 1.4f, 100, 63, 101.5f, 67, 100, 72);
    }
}
