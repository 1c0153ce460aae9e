namespace Ringbound.Game.Items;

/// <summary>One of the four kinds of equipment, with its stored values.</summary>
public sealed class ItemKind : IGradedKind
{
    public const int TopGrade = 15;
    public const int TopLevel = 100;

    public static readonly ItemKind Glove = new(GearKind.Glove);
    public static readonly ItemKind Pants = new(GearKind.Pants);
    public static readonly ItemKind Boots = new(GearKind.Boots);
    public static readonly ItemKind Coach = new(GearKind.Coach);

    public static readonly ItemKind[] All = [Glove, Pants, Boots, Coach];

    readonly StoredDouble[] counts;
    readonly StoredDouble[] levels;

    ItemKind(GearKind gear)
    {
        Gear = gear;
        Worn = new($"current{gear}", Min: 0, Max: TopGrade);
        BoxGrade = new($"{gear.ToString().ToLowerInvariant()}GachaGrade", Default: 1, Min: 1, Max: 8);
        FreeBoxDay = new($"free{gear}DayCheck");
        FreeBoxMonth = new($"free{gear}MonthCheck");
        counts = [.. Grades.Letters[1..].Select(letter => new StoredDouble($"{gear}Sum{letter}", Min: 0))];
        levels = [.. Grades.Letters[1..].Select(letter => new StoredDouble($"{gear}Lv{letter}", Default: 1, Min: 1, Max: TopLevel))];
    }

    public GearKind Gear { get; }

    /// <summary>The grade that is worn or hired; 0 is none.</summary>
    public StoredInt Worn { get; }

    /// <summary>The lowest grade that the kind's box draws.</summary>
    public StoredInt BoxGrade { get; }

    public StoredInt FreeBoxDay { get; }

    public StoredInt FreeBoxMonth { get; }

    public StoredDouble Count(int grade) => counts[grade - 1];

    /// <summary>The refine level, shared by all copies of the grade.</summary>
    public StoredDouble Level(int grade) => levels[grade - 1];

    public Picture Picture(int grade) => GearPictures.Item(Gear, grade);

    public override string ToString() => Gear.ToString();
}
