namespace Ringbound.Driver;

/// <summary>Gives the whole numbers that a test has queued, and seeded ones after that.</summary>
public sealed class ScriptedRandom(params int[] draws) : Random(1)
{
    public Queue<int> Draws { get; } = new(draws);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue)
    {
        if (!Draws.TryDequeue(out var draw))
            return base.Next(minValue, maxValue);
        return draw >= minValue && draw < maxValue
            ? draw
            : throw new InvalidOperationException($"The scripted draw {draw} is outside {minValue}..{maxValue - 1}.");
    }
}
