namespace Ringbound.Content;

/// <summary>A run of choices that depends on nothing but a face's number, so that a boxer looks the same in every version.</summary>
internal sealed class Genes(int number)
{
    uint state = (uint)number * 0x85EBCA6B;

    /// <summary>Walks a list by a stride, so that neighbours never make the same choice.</summary>
    public static T InTurn<T>(T[] options, int number, int stride) => options[number * stride % options.Length];

    public T Pick<T>(T[] options) => options[Next() % options.Length];

    public T Pick<T>() where T : struct, Enum => Pick(Enum.GetValues<T>());

    public bool Chance(int percent) => Next() % 100 < percent;

    uint Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return bits ^ bits >> 15;
    }
}
