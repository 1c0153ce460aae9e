/*
 * Draws a grade's picture with its lettering and recolours it at each update from IsOwned and
 * IsWorn. The tile knows nothing of the store: GradeCard sets both flags and supplies the sources
 * of Level and Count.
 */
namespace Ringbound.Game.Items;

/// <summary>The picture of a grade's card, on the grade's colour, with its letter, level and count in the corners.</summary>
public sealed class GradeTile : Image
{
    static readonly Color Shade = Color.Black.WithAlpha(220 / 255f);

    readonly int grade;
    readonly Image rays;
    readonly Image subject;
    readonly Text letter;

    /// <summary>
    /// The grade is used directly as an index into Grades.Letters, so it must be within 0 to 15;
    /// grade 1 gets "D".
    /// </summary>
    public GradeTile(Picture picture, int grade) : base(Frames.Slot)
    {
        this.grade = grade;
        rays = new Image(Effects.RevealLight).Sized(300, 300);
        Add(new Node { ClipsChildren = true, ShownWhen = () => IsWorn, Children = [rays] }.Fill(6));
        subject = Add(new Image(picture).Fill(8));
        letter = Add(new Text(Style.Title.Left.Top.Sized(34), Grades.Letters[grade]).Fill(12));
        Level = Add(new Text(Style.Label.Right.Top).Fill(12));
        Count = Add(new Text(Style.Label.Right.Sized(22) with { VerticalAlign = Align.End }).Fill(12));
    }

    public Text Level { get; }

    public Text Count { get; }

    public bool IsOwned { get; set; }

    public bool IsWorn { get; set; }

    protected override void Update()
    {
        Color = IsOwned ? Grades.thumnailColor(grade) : Grades.Unowned;
        subject.Color = IsOwned ? Color.White : Shade;
        // Level is recoloured here at each update, so a colour set on it from outside won't last.
        // Count keeps its own.
        letter.Color = Level.Color = IsOwned ? Color.White : Grades.Unowned;
        // The rays lie in a node inset by 6, so the tile's centre is 6 less on each axis there: a
        // tile of 250 by 184 puts them at 119, 86.
        rays.Around(Size.X / 2 - 6, Size.Y / 2 - 6).Rotation += 0.25f;
    }
}
