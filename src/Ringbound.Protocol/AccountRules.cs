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

    /// <summary>
    /// "/" separates the fields of a save, and "@" ends the name in the login address. Invisible characters and line breaks
    /// would let one name pass for another.
    /// </summary>
    public static bool IsNameCharacter(Rune character) => character.Value is not ('/' or '@') && Rune.GetUnicodeCategory(character)
        is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    public static bool IsName(string name) => name.Length is >= ShortestName and <= LongestName && IsWellFormed(name)
        && name.EnumerateRunes().All(IsNameCharacter) && !char.IsWhiteSpace(name[0]) && !char.IsWhiteSpace(name[^1]);

    /// <summary>The rule before the one above, which names on the boards may still follow.</summary>
    public static bool IsEarlierName(string name) =>
        name.Length is >= ShortestName and <= LongestName && name.EnumerateRunes().All(rune => rune.Value is not ('/' or '@') && !Rune.IsControl(rune));

    /// <summary>The form in which two names that look alike are the same: compatible forms and case are folded.</summary>
    public static string NameKey(string name) =>
        name.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC);

    public static bool IsPassword(string password) => password.Length is >= ShortestPassword and <= LongestPassword;

    public static bool IsCountry(string country) => country.Length == 2 && country.All(char.IsAsciiLetter);

    public static bool IsAccountId(string id) => id.Length is > 0 and <= 18 && id.All(char.IsAsciiDigit);

    // A lone half of a surrogate pair would be read as U+FFFD, and cannot be normalised.
    static bool IsWellFormed(string text)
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
