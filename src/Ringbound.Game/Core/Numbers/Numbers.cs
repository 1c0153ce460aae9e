using System.Globalization;

namespace Ringbound.Game.Core;

/// <summary>How amounts are written on screen: thousands grouped, halves rounded away from zero, never "-0".</summary>
public static class Numbers
{
    // The third section writes whatever rounds to zero.
    public static string Whole(double value) => Format(value, "#,##0;-#,##0;0");

    public static string OneDecimal(double value) => Format(value, "#,##0.0;-#,##0.0;0.0");

    public static string TwoDecimals(double value) => Format(value, "#,##0.00;-#,##0.00;0.00");

    /// <summary>Without grouping and with only the decimals it has.</summary>
    public static string Plain(double value) => DoubleText.Format(value);

    public static string Countdown(int seconds) => FormattableString.Invariant($"{seconds / 60} : {seconds % 60:00}");

    static string Format(double value, string pattern) => value.ToString(pattern, CultureInfo.InvariantCulture);
}
