namespace Ringbound.Game.Rewards;

/// <summary>An item of equipment on its grade's colour, with the grade's letters.</summary>
public sealed class GearSample : Thumbnail
{
    public GearSample(ItemKind kind, Func<int> grade)
    {
        Subject.Source = () => GearPictures.Item(kind.Gear, grade());
        Refresh = () => Color = Grades.thumnailColor(grade());
        Add(new Text(Style.Label.Left.Top.Sized(15), () => Grades.Letters[grade()]).Fill(5));
    }
}
