namespace Ringbound.Game.Cyborg;

/// <summary>The item of a kind that a store's boxer wears, with its grade and level, or the empty slot. 64 square or more.</summary>
public sealed class WornItemSlot : Thumbnail
{
    public static readonly TextStyle LevelStyle = Style.Label.Right.Sized(15) with { VerticalAlign = Align.End };

    public WornItemSlot(Func<LocalStore> boxer, ItemKind kind)
    {
        var letter = Add(new Text(Style.Label.Left.Top.Sized(18)).Fill(6));
        var level = Add(new Text(LevelStyle).Fill(6));
        Refresh = () =>
        {
            var store = boxer();
            var grade = store[kind.Worn];
            (Subject.Picture, Color, letter.Value) = (kind.Picture(grade), Grades.thumnailColor(grade), Grades.Letters[grade]);
            level.Value = grade > 0 ? ItemTexts.Level(store[kind.Level(grade)]) : Phrase.Empty;
        };
    }
}
