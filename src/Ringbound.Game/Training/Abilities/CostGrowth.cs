namespace Ringbound.Game.Training;

public enum CostGroup
{
    A,
    B,
    C,
}

/// <summary>The dearer an upgrade is, the more slowly its cost grows.</summary>
public static class CostGrowth
{
    static readonly (double UpTo, float[] FactorByGroup)[] Bands =
    [
        (1e4, [1.5f, 1.5f, 1.7f]),
        (1e6, [1.05f, 1.1f, 1.3f]),
        (1e8, [1.01f, 1.05f, 1.1f]),
        (1e10, [1.005f, 1.01f, 1.05f]),
        (1e12, [1.001f, 1.005f, 1.01f]),
        (1e14, [1.0005f, 1.001f, 1.005f]),
        (1e16, [1.00001f, 1.0005f, 1.001f]),
        (double.PositiveInfinity, [1.000005f, 1.0001f, 1.0005f]),
    ];

    public static double NextCost(double cost, CostGroup group) =>
        cost * Bands.First(band => cost <= band.UpTo).FactorByGroup[(int)group];

    /// <summary>Each level of the wallet takes half a percent off.</summary>
    // The order of the products is kept: another one can differ in the last place, and a player holding exactly the price is
    // refused. Only a cost near the top of the doubles, whose product would overflow, takes the share first.
    public static double Price(double cost, int walletLevel) =>
        double.IsFinite(cost * walletLevel) ? cost + (cost * walletLevel) * -0.005f : cost + cost * -0.005f * walletLevel;
}
