using System.Globalization;

namespace Ringbound.Engine;

/// <summary>The one declaration of a stored value: its key, kind, default and valid range.</summary>
public abstract record StoredValue(string Key)
{
    /// <summary>The value in a store as text.</summary>
    public abstract string Format(LocalStore store);

    /// <summary>Writes the value that a text stands for; false, and nothing written, if it is not a valid one.</summary>
    public abstract bool TryParseInto(LocalStore store, string text);
}

public sealed record StoredInt(string Key, int Default = 0, int Min = int.MinValue, int Max = int.MaxValue) : StoredValue(Key)
{
    public bool Allows(int value) => value >= Min && value <= Max;

    public override string Format(LocalStore store) => store[this].ToString(CultureInfo.InvariantCulture);

    public override bool TryParseInto(LocalStore store, string text)
    {
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var value) || !Allows(value))
            return false;
        store[this] = value;
        return true;
    }
}

public sealed record StoredDouble(string Key, double Default = 0, double Min = double.MinValue, double Max = double.MaxValue)
    : StoredValue(Key)
{
    public bool Allows(double value) => value >= Min && value <= Max;

    public override string Format(LocalStore store) => DoubleText.Format(store[this]);

    public override bool TryParseInto(LocalStore store, string text)
    {
        if (!DoubleText.TryParse(text, out var value) || !Allows(value))
            return false;
        store[this] = value;
        return true;
    }
}

/// <param name="Longest">In UTF-16 units. A damaged or hand-edited store can hold any length, which every screen would pay for.</param>
public sealed record StoredText(string Key, int Longest, string Default = "") : StoredValue(Key)
{
    public bool Allows(string value) => value.Length <= Longest;

    public override string Format(LocalStore store) => store[this];

    public override bool TryParseInto(LocalStore store, string text)
    {
        if (!Allows(text))
            return false;
        store[this] = text;
        return true;
    }
}
