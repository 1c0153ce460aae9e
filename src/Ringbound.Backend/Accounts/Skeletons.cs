using System.Globalization;
using System.Text;

namespace Ringbound.Backend;

/// <summary>
/// The form in which names that look alike are the same, as Unicode's skeleton has it: "Iris" with a small L, a Cyrillic
/// or Greek I, or a Hangul letter I in place of its I. The table is loaded once, when the service first needs it.
/// </summary>
internal static class Skeletons
{
    static readonly Dictionary<int, string> Prototypes = Load();

    /// <summary>The compatible form (NFKC), decomposed, each character put as its prototype, and decomposed again.</summary>
    public static string Of(string name)
    {
        var skeleton = new StringBuilder(name.Length);
        foreach (var character in name.Normalize(NormalizationForm.FormKC).Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (Prototypes.TryGetValue(character.Value, out var prototype))
                skeleton.Append(prototype);
            else
                skeleton.Append(character.ToString());
        }
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    // Lines of "source ; prototype ; kind # what they are", each code point in hexadecimal.
    static Dictionary<int, string> Load()
    {
        using var file = typeof(Skeletons).Assembly.GetManifestResourceStream("confusables.txt") ?? throw new InvalidOperationException("The table of look-alikes is missing.");
        using var reader = new StreamReader(file, Encoding.UTF8);
        var prototypes = new Dictionary<int, string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries) is [var source, var prototype, ..] && source.Length > 0)
                prototypes[Code(source)] = string.Concat(prototype.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(code => char.ConvertFromUtf32(Code(code))));
        }
        return prototypes;
    }

    static int Code(string hexadecimal) => int.Parse(hexadecimal, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
