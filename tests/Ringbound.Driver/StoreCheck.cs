/*
 * Gathers the declared stored values once, by reflection and from the item lists, then reads each
 * from a store with its limits lifted and tests the raw value against the declared range.
 */
namespace Ringbound.Driver;

/// <summary>Finds values that were written outside their range, which the store would hide behind their defaults.</summary>
public static class StoreCheck
{
    // The store keeps an infinity as the largest double.
    const double Boundless = 1e300;

    /// <summary>
    /// Counts and levels that take a grade are not properties of type StoredValue, so they are
    /// listed grade by grade, from 1 to the top.
    /// </summary>
    static readonly StoredValue[] Declared =
    [
        .. DeclaredBy(typeof(Stored)),
        .. ((object[])[.. Ability.All, .. ItemKind.All, .. BodyPart.All, .. Material.All, .. Accessory.All, .. TrainingGround.All])
            .SelectMany(owner => owner.GetType().GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(StoredValue)))
                .Select(property => (StoredValue)property.GetValue(owner)!)),
        .. ItemKind.All.SelectMany(kind => Enumerable.Range(1, ItemKind.TopGrade).SelectMany(grade => (StoredValue[])[kind.Count(grade), kind.Level(grade)])),
        .. BodyPart.All.SelectMany(part => Enumerable.Range(1, BodyPart.TopGrade).Select(part.Count)),
    ];

    public static IEnumerable<string> Faults(LocalStore store) =>
        from value in Declared
        where !IsSound(store, value)
        select $"{value.Key} is out of range";

    /// <summary>
    /// The widened copy makes the store hand over what it holds. With a range of 0 to 10 and 12
    /// stored, it reads 12, which the original range then rejects. Kinds other than whole numbers
    /// and doubles pass.
    /// </summary>
    static bool IsSound(LocalStore store, StoredValue value) => value switch
    {
        StoredInt whole => whole.Allows(store[whole with { Min = int.MinValue, Max = int.MaxValue }]),
        StoredDouble amount => store[amount with { Min = double.MinValue, Max = double.MaxValue }] is var raw && amount.Allows(raw) && Math.Abs(raw) < Boundless,
        _ => true,
    };

    static IEnumerable<StoredValue> DeclaredBy(Type type) => type.GetFields().Select(field => field.GetValue(null)).OfType<StoredValue>();
}
