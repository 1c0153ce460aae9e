namespace Ringbound.Game.Cyborg;

/// <summary>One of the five parts of the body that can be replaced, with its stored values.</summary>
public sealed class BodyPart : IGradedKind
{
    public const int TopGrade = 13;

    /// <summary>What a worn part multiplies its stats by, by grade; 0 is for wearing none.</summary>
    public static readonly double[] cyborgBuff = [0, 1.5, 5, 15, 50, 150, 500, 1500, 5000, 15000, 50000, 150000, 500000, 1500000];

    public static readonly BodyPart Rarm = new(Limb.Rarm);
    public static readonly BodyPart Larm = new(Limb.Larm);
    public static readonly BodyPart Body = new(Limb.Body);
    public static readonly BodyPart Rleg = new(Limb.Rleg);
    public static readonly BodyPart Lleg = new(Limb.Lleg);

    public static readonly BodyPart[] All = [Rarm, Larm, Body, Rleg, Lleg];

    readonly StoredDouble[] counts;

    BodyPart(Limb limb)
    {
        Limb = limb;
        Worn = new($"current{limb}", Min: 0, Max: TopGrade);
        ScrollGrade = new($"gachaGrade{limb}", Default: 1);
        counts = [.. Grades.Letters[1..(TopGrade + 1)].Select(letter => new StoredDouble($"{limb}Sum{letter}", Min: 0))];
    }

    public Limb Limb { get; }

    /// <summary>The advanced material that a part of the lowest grade is made of.</summary>
    public int MakeCost => Limb == Limb.Body ? 10 : 5;

    /// <summary>The grade that is worn; 0 is none.</summary>
    public StoredInt Worn { get; }

    /// <summary>The step at which the part's list was last held back.</summary>
    public StoredInt ScrollGrade { get; }

    public StoredDouble Count(int grade) => counts[grade - 1];

    public Picture Picture(int grade) => GearPictures.CyborgPart(Limb, grade);

    /// <summary>The advanced material that one part of a grade decomposes into.</summary>
    public static double DecomposedParts(int grade) => 3 * Math.Pow(5, grade - 1);

    public override string ToString() => Limb.ToString();
}
