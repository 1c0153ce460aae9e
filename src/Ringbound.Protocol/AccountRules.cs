using System.Text;

namespace Ringbound.Protocol;

/// <summary>What a name, a password and a country may be. Lengths count UTF-16 units.</summary>
public static class AccountRules
{
    public const int ShortestName = 3;
    public const int LongestName = 25;
    public const int ShortestPassword = 6;
    public const int LongestPassword = 100;

    /// <summary>"/" separates the fields of a save, and "@" ends the name in the login address.</summary>
    public static bool IsNameCharacter(Rune character) => character.Value is not ('/' or '@') && !Rune.IsControl(character);

    public static bool IsName(string name) => name.Length is >= ShortestName and <= LongestName && name.EnumerateRunes().All(IsNameCharacter);

    public static bool IsPassword(string password) => password.Length is >= ShortestPassword and <= LongestPassword;

    public static bool IsCountry(string country) => country.Length == 2 && country.All(char.IsAsciiLetter);

    public static bool IsAccountId(string id) => id.Length is > 0 and <= 18 && id.All(char.IsAsciiDigit);
}
