namespace Ringbound.Game.Items;

/// <summary>The rules of owning, wearing and combining that equipment and cyborg parts share.</summary>
public static class GradeStock
{
    const int PerCombine = 5;

    extension(LocalStore boxer)
    {
        public bool Owns(IGradedKind kind, int grade) => boxer[kind.Count(grade)] > 0;

        public bool Wears(IGradedKind kind, int grade) => boxer[kind.Worn] == grade;

        public bool HasEnoughToCombine(IGradedKind kind, int grade) => boxer[kind.Count(grade)] >= PerCombine;

        /// <summary>Puts an owned grade on in place of any other, or takes it off if it is on.</summary>
        public bool TryToggleWorn(IGradedKind kind, int grade)
        {
            if (!boxer.Owns(kind, grade))
                return false;
            boxer[kind.Worn] = boxer.Wears(kind, grade) ? 0 : grade;
            return true;
        }

        /// <summary>Turns five of a grade into one of the next, or returns why it cannot.</summary>
        public MessageKind? Combine(IGradedKind kind, int grade, int topGrade)
        {
            if (grade >= topGrade)
                return MessageKind.MaxGrade;
            if (!boxer.HasEnoughToCombine(kind, grade))
                return MessageKind.NotEnoughItems;
            boxer[kind.Count(grade)] -= PerCombine;
            boxer[kind.Count(grade + 1)]++;
            boxer[Stored.combineCount]++;
            return null;
        }

        /// <summary>Takes the worn grade off when none of it is left; true if it did.</summary>
        public bool TakeOffIfUsedUp(IGradedKind kind)
        {
            if (boxer[kind.Worn] is var worn && (worn == 0 || boxer.Owns(kind, worn)))
                return false;
            boxer[kind.Worn] = 0;
            return true;
        }
    }
}
