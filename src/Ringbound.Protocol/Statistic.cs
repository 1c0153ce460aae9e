/*
 * Pairs a statistic's name with the whole number WriteStatistics sends.
 */
namespace Ringbound.Protocol;

public sealed record Statistic(string Name, int Value);
