namespace Ringbound.Game.Items;

/// <summary>How far a list of grades scrolls: up to R at first, and one step further for each higher grade reached.</summary>
/// <param name="First">The limit at step 1, as a share of the list's range.</param>
public sealed record ScrollLimit(int TopGrade, float First, float Increase)
{
    public static readonly ScrollLimit Equipment = new(ItemKind.TopGrade, First: 0.385f, Increase: 0.088f);
    public static readonly ScrollLimit CyborgParts = new(BodyPart.TopGrade, First: 0.465f, Increase: 0.108f);

    const int AlwaysInReach = 8;

    public int Step(LocalStore boxer, IGradedKind kind)
    {
        var grade = TopGrade;
        while (grade > AlwaysInReach && !boxer.Owns(kind, grade))
            grade--;
        return grade - AlwaysInReach + 1;
    }

    public float At(int step) => First + Increase * (step - 1);
}
