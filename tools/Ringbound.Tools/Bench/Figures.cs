/*
 * Prints figures as name and value lines and picks percentiles.
 */
namespace Ringbound.Tools;

internal static class Figures
{
    public const double Megabyte = 1 << 20;

    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    public static double Median(IReadOnlyCollection<double> values) => Percentile(values, 50);

    /// <summary>
    /// Integer division rounds down: of 10 values the median is the sixth. An empty collection
    /// throws.
    /// </summary>
    public static double Percentile(IReadOnlyCollection<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
