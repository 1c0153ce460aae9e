using System.Buffers;
using System.Globalization;
using System.Text;

namespace Ringbound.Protocol;

/// <summary>What a name, a password and a country may be. Lengths count UTF-16 units.</summary>
public static class AccountRules
{
    public const int ShortestName = 3;
    public const int LongestName = 25;
    public const int ShortestPassword = 6;
    public const int LongestPassword = 100;

    // Characters that show nothing, such as the Hangul fillers and the variation selectors, from Unicode's
    // Default_Ignorable_Code_Point, and the braille blank, which looks like a space but is none.
    static readonly (int First, int Last)[] Blank =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Vietnamese puts two marks on one letter and Thai two on one consonant, and a Devanagari syllable may carry three;
    /// more stack up over the neighbouring names on a board.
    /// </summary>
    public const int MostMarksOnALetter = 3;

    /// <summary>
    /// "/" separates the fields of a save, and "@" ends the name in the login address. Invisible characters and line breaks
    /// would let one name pass for another. A private or unassigned code point has no glyph in any font that all players
    /// share: each would see something else, or a box.
    /// </summary>
    public static bool IsNameCharacter(Rune character) => character.Value is not ('/' or '@')
        && !Blank.Any(range => character.Value >= range.First && character.Value <= range.Last)
        && Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned);

    /// <summary>A name shows at least one letter, digit, mark of punctuation or symbol; marks and spaces alone show nothing.</summary>
    public static bool IsName(string name) => name.Length is >= ShortestName and <= LongestName && IsWellFormed(name)
        && name.EnumerateRunes().All(IsNameCharacter) && !char.IsWhiteSpace(name[0]) && !char.IsWhiteSpace(name[^1])
        && name.EnumerateRunes().Any(IsVisible) && MostMarksInARow(name) <= MostMarksOnALetter;

    /// <summary>The rule before the one above, which names on the boards may still follow.</summary>
    public static bool IsEarlierName(string name) =>
        name.Length is >= ShortestName and <= LongestName && name.EnumerateRunes().All(rune => rune.Value is not ('/' or '@') && !Rune.IsControl(rune));

    /// <summary>The form in which two names that look alike are the same: compatible forms and case are folded.</summary>
    public static string NameKey(string name) =>
        name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    // Counted once the name is decomposed, so that a letter written whole carries the marks that it is made of.
    static int MostMarksInARow(string name)
    {
        var (most, run) = (0, 0);
        foreach (var character in name.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            run = Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark ? run + 1 : 0;
            most = Math.Max(most, run);
        }
        return most;
    }

    static bool IsVisible(Rune character) => Rune.IsLetter(character) || Rune.IsNumber(character) || Rune.IsPunctuation(character) || Rune.IsSymbol(character);

    public static bool IsPassword(string password) => password.Length is >= ShortestPassword and <= LongestPassword;

    public static bool IsCountry(string country) => country.Length == 2 && country.All(char.IsAsciiLetter);

    public static bool IsAccountId(string id) => id.Length is > 0 and <= 18 && id.All(char.IsAsciiDigit);

    /// <summary>A lone half of a surrogate pair would be read as U+FFFD, and cannot be normalised.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out var used) != OperationStatus.Done)
                return false;
            rest = rest[used..];
        }
        return true;
    }
}
