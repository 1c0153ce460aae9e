namespace Ringbound.Content;

/// <summary>Heads in three-quarter view, facing right, in their own colours. The same picture serves figure and thumbnail.</summary>
public static class Faces
{
    public const int LadderCount = 500;
    public const int OwnCount = 10;

    /// <summary>The side of the square picture. The head itself, chin to crown, is about 112 tall and 96 wide in the middle of it.</summary>
    public const float Side = 160;

    /// <summary>Where the head turns on the neck, which belongs to the torso.</summary>
    public static readonly Vector2 Neck = new(74, 126);

    public static readonly PictureSet<int> Ladder = Unfinished.Set<int>(Side, Side);

    static readonly PictureSet<int> Own = Unfinished.Set<int>(Side, Side);

    /// <summary>The player's own ten heads, then the ladder's faces as skins.</summary>
    public static Picture Player(int face) => face < OwnCount ? Own[face] : Ladder[face - OwnCount];
}
