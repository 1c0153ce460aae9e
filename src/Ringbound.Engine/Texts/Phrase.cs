using System.Globalization;

namespace Ringbound.Engine;

/// <summary>A text in both languages. A plain string converts to one that reads the same in both.</summary>
public readonly record struct Phrase(string Korean, string English)
{
    public static readonly Phrase Empty = "";

    public static implicit operator Phrase(string text) => new(text, text);

    /// <summary>A whole number in plain digits.</summary>
    public static implicit operator Phrase(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static Phrase operator +(Phrase a, Phrase b) => new(a.Korean + b.Korean, a.English + b.English);

    public static Phrase Join(string separator, IEnumerable<Phrase> phrases) => new(
        string.Join(separator, phrases.Select(phrase => phrase.Korean)),
        string.Join(separator, phrases.Select(phrase => phrase.English)));

    public string In(Language language) => (language == Language.Korean ? Korean : English) ?? "";

    /// <summary>Fills the places {0}, {1}, … in each language with the values in that language.</summary>
    public Phrase With(params Phrase[] values) => new(Filled(Language.Korean, values), Filled(Language.English, values));

    string Filled(Language language, Phrase[] values) => string.Format(
        CultureInfo.InvariantCulture, In(language), Array.ConvertAll(values, object (value) => value.In(language)));
}
