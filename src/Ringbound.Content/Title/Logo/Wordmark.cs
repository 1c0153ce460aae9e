/*
 * Turns straight-line letter outlines into the two words of the logo, bent to a common arch. Of
 * picks the glyphs for the language, Set lays them side by side from left to right as one line,
 * and AddBent copies each outline point through Bend into the path of its word. Both words are
 * measured and bent together, so they meet in one curve and the finished name has the same width
 * in either language.
 */
namespace Ringbound.Content;

/// <summary>The game's name in its own block letters, centred on the origin: "Ring" and "bound", which differ in colour.</summary>
internal readonly record struct Wordmark(SKPath Ring, SKPath Bound)
{
    const float Width = 612;
    const float Slant = 0.17f;

    // Letters are 100 tall and made of straight lines only, so that bending their corners bends them.
    const string R = "M0 0H50L66 16V46L55 57 68 100H41L32 64H25V100H0ZM25 22V44H37L41 40V26L37 22Z";
    const string I = "M0 0H26V100H0Z";
    const string N = "M0 0H25L44 50V0H68V100H43L24 50V100H0Z";
    const string G = "M16 0H50L66 16V35H42V26L38 22H29L25 26V74L29 78H38L42 74V65H33V46H66V84L50 100H16L0 84V16Z";
    const string B = "M0 0H50L65 15V39L56 48 67 58V85L52 100H0ZM25 21V40H37L41 36V25L37 21ZM25 59V79H38L42 75V63L38 59Z";
    const string O = "M17 0H55L72 17V83L55 100H17L0 83V17ZM36 29 42 43 58 44 46 54 50 69 36 61 22 69 26 54 14 44 30 43Z";
    const string U = "M0 0H25V74L29 78H37L41 74V0H66V84L50 100H16L0 84Z";
    const string D = "M0 0H49L66 17V83L49 100H0ZM25 22V78H36L41 73V27L36 22Z";

    const string Rieul = "M0-6H72L80 2V29H27V35H86V50H8L0 42V15H54V9H0Z";
    const string RingSyllable = Rieul + "M95-6H122V52H95Z" + "M32 59H104L120 71V94L104 106H32L16 94V71ZM48 75 43 79V86L48 90H88L93 86V79L88 75Z";
    const string BaSyllable = "M0-2H26V26H48V-2H74V84L62 96H12L0 84ZM26 47V74H48V47Z" + "M84-6H111V34H130V57H111V106H84Z";
    const string UnSyllable = "M24-6H98L113 5V31L98 42H24L9 31V5ZM42 10 36 14V22L42 26H80L86 22V14L80 10Z"
        + "M0 48H122V65H78V79H52V65H0Z" + "M9 72H36V87H115V106H21L9 95Z";
    const string DeuSyllable = "M19-4H116V19H35V42H117V65H19L7 54V7Z" + "M0 79H124V103H0Z";

    public static Wordmark Of(Language language) => language == Language.Korean
        ? Set([RingSyllable], [BaSyllable, UnSyllable, DeuSyllable], gap: 8)
        : Set([R, I, N, G], [B, O, U, N, D], gap: 6);

    static Wordmark Set(string[] ring, string[] bound, float gap)
    {
        var letters = Array.ConvertAll([.. ring, .. bound], Svg);
        // Advances by each letter's right edge, so a glyph must start at x = 0. The Latin letters
        // add up to 567, and eight gaps of 6 make the span 615.
        var span = letters.Sum(letter => letter.Bounds.Right + gap) - gap;
        // Even-odd filling cuts the inner contours out as holes whichever way they are drawn, so
        // contours within a glyph must not overlap by accident.
        var mark = new Wordmark(new() { FillType = SKPathFillType.EvenOdd }, new() { FillType = SKPathFillType.EvenOdd });
        var left = -span / 2;
        foreach (var (i, letter) in letters.Index())
        {
            AddBent(i < ring.Length ? mark.Ring : mark.Bound, letter.Moved(left, 0), span);
            left += letter.Bounds.Right + gap;
        }
        return mark;
    }

    static void AddBent(SKPath word, SKPath letter, float span)
    {
        using var steps = letter.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            // A line's points hold its start first and its end second, hence points[1]. Whatever
            // is neither a move nor a line closes the contour, so a curve in a glyph would be
            // lost.
            if (verb == SKPathVerb.Move)
                word.MoveTo(Bend(points[0], span));
            else if (verb == SKPathVerb.Line)
                word.LineTo(Bend(points[1], span));
            else
                word.Close();
        }
    }

    /// <summary>The word arches over the belt's plate and grows towards both ends.</summary>
    static SKPoint Bend(SKPoint point, float span)
    {
        // Runs from -1 at the left end to 1 at the right. In the middle a letter reaches from -58
        // to 44, and at the ends from -52 to 74, so its height grows from 102 to 126. The Korean
        // glyphs go from -6 to 106, and the interpolation carries on past its ends for them.
        var along = 2 * point.X / span;
        var y = float.Lerp(-58 + 6 * along * along, 44 + 30 * along * along, point.Y / 100);
        // Leans the letters to the right: a top at -58 moves right by about 10 and a foot at 44
        // moves left by about 7.5.
        return new(along * Width / 2 - y * Slant, y);
    }
}
