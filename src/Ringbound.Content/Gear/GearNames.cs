namespace Ringbound.Content;

public static class GearNames
{
    /// <param name="grade">0 to 15.</param>
    public static Phrase Of(GearKind kind, int grade) => kind == GearKind.Coach ? Coaches.Name(grade) : $"{kind} {grade}";
}
