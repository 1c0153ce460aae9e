namespace Ringbound.Content;

/// <summary>The coach in grades 0 to 15. The figures face right, with their feet at the middle of the bottom edge.</summary>
public static class Coaches
{
    // Leaves room for the lower half of the floor shadow.
    const float Floor = 346;

    static readonly Prop[] Comforts = [Prop.Towel, Prop.Fan, Prop.Towel, Prop.Bottle];

    public static readonly PictureSet<int> Standing = new(220, 360, (p, grade) =>
        p.At(104, Floor, () => new CoachFigure(p, Of(grade)).Draw(Of(grade).Stance, Of(grade).Prop), 0.97f));

    /// <summary>Tending his boxer between rounds.</summary>
    public static readonly PictureSet<int> Resting = new(260, 360, (p, grade) =>
        p.At(116, Floor, () => new CoachFigure(p, Of(grade)).Draw(Stance.Tending, Comforts[Math.Abs(grade % Comforts.Length)]), 0.98f));

    /// <summary>Head and shoulders for lists; grade 0 is the empty slot.</summary>
    public static readonly PictureSet<int> Portrait = new(128, 128, DrawPortrait);

    public static Phrase Name(int grade) => Of(grade).Name;

    static Trainer Of(int grade) => CoachStaff.Grades[Math.Clamp(grade, 0, CoachStaff.Grades.Length - 1)];

    static void DrawPortrait(Painter p, int grade)
    {
        if (grade == 0)
        {
            p.Fill(Ellipse(64, 48, 26, 31).Plus(Svg("M16 120 Q16 90 52 86 V70 H76 V86 Q112 90 112 120Z")), Palette.Muted.WithAlpha(0.35f));
            return;
        }

        if (Of(grade).Aura is { } aura)
            p.Glow(64, 62, 62, 62, aura.WithAlpha(0.7f));
        p.Feathered(112, 127, () => p.At(62, 282, new CoachFigure(p, Of(grade)).Bust, 0.81f));
    }
}
