namespace Ringbound.Tools;

internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name}: {value:0.###}"));

    public static double Median(IReadOnlyCollection<double> values) => values.Order().ElementAt(values.Count / 2);
}
