namespace Ringbound.Game.Online;

/// <summary>Stored values joined by "/" in a fixed order. The number of fields is the only mark of a text's version.</summary>
public sealed class FieldFormat
{
    const char Separator = '/';

    readonly StoredValue[] fields;
    readonly int[] validCounts;

    /// <param name="versions">The fields that each version added, oldest first.</param>
    public FieldFormat(params StoredValue[][] versions)
    {
        fields = [.. versions.SelectMany(added => added)];
        validCounts = [.. versions.Select((_, index) => versions[..(index + 1)].Sum(added => added.Length))];
    }

    /// <summary>The item grades that both formats began with, D to UU.</summary>
    public static IEnumerable<int> FirstGrades => Enumerable.Range(1, 13);

    /// <summary>T and TT, which came later and stand at the end.</summary>
    public static IEnumerable<int> LaterGrades => [14, 15];

    /// <summary>The twelve abilities as both formats carry them, each live value behind its maximum.</summary>
    public static IEnumerable<StoredValue> AbilityValues => Ability.All.SelectMany(IEnumerable<StoredValue> (ability) =>
        ability == Ability.MaxHp ? [ability.Value, Stored.currentHp]
        : ability == Ability.MaxStamina ? [ability.Value, Stored.currentStamina]
        : [ability.Value]);

    public string Write(LocalStore store) => string.Join(Separator, fields.Select(field => field.Format(store)));

    /// <summary>The values that a text carries, in a store of their own; null if anything about it is wrong.</summary>
    public LocalStore? Read(string text)
    {
        // A longer text comes from a later version, whose additions are passed over.
        var pieces = text.Split(Separator, fields.Length + 1);
        if (!validCounts.Contains(Math.Min(pieces.Length, fields.Length)))
            return null;
        var values = new LocalStore();
        return fields.Zip(pieces).All(pair => pair.First.TryParseInto(values, pair.Second)) ? values : null;
    }
}
