namespace Ringbound.Content;

/// <summary>Heads in three-quarter view, facing right, in their own colours. The same picture serves figure and thumbnail.</summary>
public static class Faces
{
    public const int LadderCount = 500;
    public const int OwnCount = 10;

    internal const int FirstMachine = 400;

    /// <summary>The side of the square picture. The head itself, chin to crown, is about 112 tall and 96 wide in the middle of it.</summary>
    public const float Side = 160;

    /// <summary>Where the head turns on the neck, which belongs to the torso.</summary>
    public static readonly Vector2 Neck = new(74, 126);

    public static readonly PictureSet<int> Ladder = new(Side, Side, DrawLadder);

    static readonly PictureSet<int> Own = new(Side, Side, (p, head) => HumanHead.Draw(p, Cast.Own[head]));

    // A skin must match the player's body, whose tone is not always that of the boxer on the ladder.
    static readonly PictureSet<int> Retoned = new(Side, Side, (p, face) =>
        HumanHead.Draw(p, Casting.Of(face - OwnCount, SkinTones.OfPlayerFace(face))));

    /// <summary>The player's own ten heads, then the ladder's faces as skins.</summary>
    public static Picture Player(int face)
    {
        if (face < OwnCount)
            return Own[Math.Max(face, 0)];

        var skin = face - OwnCount;
        return SkinTones.OfPlayerFace(face) == SkinTones.OfLadderFace(skin) ? Ladder[skin] : Retoned[face];
    }

    static void DrawLadder(Painter p, int face)
    {
        if (face < FirstMachine)
            HumanHead.Draw(p, Casting.Of(face, SkinTones.OfLadderFace(face)));
        else if (face - FirstMachine < Cast.HalfMachines.Length)
            HumanHead.Draw(p, Cast.HalfMachines[face - FirstMachine]);
        else
            MachineHead.Draw(p, face);
    }
}
