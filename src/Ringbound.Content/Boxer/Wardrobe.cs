namespace Ringbound.Content;

/// <summary>Which lists of pictures a figure's frame numbers refer to.</summary>
public enum Wardrobe
{
    /// <summary>The player, online opponents and portraits.</summary>
    Player,

    /// <summary>The computer's boxers.</summary>
    Ladder,
}
