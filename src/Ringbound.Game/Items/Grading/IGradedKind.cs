namespace Ringbound.Game.Items;

/// <summary>Something that is collected in grades, of which one can be worn: a kind of equipment or a cyborg part.</summary>
public interface IGradedKind
{
    /// <summary>The grade that is worn; 0 is none.</summary>
    StoredInt Worn { get; }

    StoredDouble Count(int grade);

    Picture Picture(int grade);
}
