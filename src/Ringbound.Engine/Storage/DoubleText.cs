using System.Globalization;

namespace Ringbound.Engine;

/// <summary>The stored form of a double: 15 significant digits, a tie going away from zero.</summary>
public static class DoubleText
{
    // Where the sixteenth significant digit stands in "d.ddd…".
    const int FirstDropped = 16;

    // The largest number of 15 digits that a double can hold.
    const double Largest = 1.79769313486231E+308;

    public static string Format(double value)
    {
        var rounded = Round(value);
        var text = rounded.ToString("0.##############E+00", CultureInfo.InvariantCulture);
        var exponent = int.Parse(text.AsSpan(text.IndexOf('E') + 1), CultureInfo.InvariantCulture);
        return exponent is > -5 and < 15 ? rounded.ToString("0.###################", CultureInfo.InvariantCulture) : text;
    }

    /// <summary>The value that <see cref="Format"/> would read back as, found without making a string.</summary>
    public static double Round(double value)
    {
        if (value == 0 || double.IsNaN(value))
            return 0;
        var magnitude = Math.Abs(value);
        if (magnitude >= Largest)
            return Math.CopySign(Largest, value);
        if (magnitude < 1e15 && double.IsInteger(value))
            return value;

        // The runtime would round a tie to even, so round the exact digits by hand; the leading zero takes a carry.
        Span<char> text = stackalloc char[48];
        text[0] = '0';
        magnitude.TryFormat(text[1..], out var length, "E29", CultureInfo.InvariantCulture);
        var digits = text.Slice(1, length);
        var carry = digits[FirstDropped] >= '5';
        digits[FirstDropped..digits.IndexOf('E')].Fill('0');
        for (var i = FirstDropped; carry; i--)
        {
            if (text[i] == '.')
                continue;
            carry = text[i] == '9';
            text[i] = carry ? '0' : (char)(text[i] + 1);
        }
        return Math.CopySign(double.Parse(text[..(length + 1)], CultureInfo.InvariantCulture), value);
    }

    public static bool TryParse(ReadOnlySpan<char> text, out double value) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out value)
        && double.IsFinite(value);
}
