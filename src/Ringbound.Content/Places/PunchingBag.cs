namespace Ringbound.Content;

/// <summary>The bag on its chain, with its shadow. Its position is the floor beneath it.</summary>
public sealed class PunchingBag : Node
{
    /// <summary>Bags 1 to 50 as lists show them.</summary>
    public static readonly PictureSet<int> Thumbnail = Unfinished.Set<int>(128, 128);

    public PunchingBag()
    {
        Add(new Image(Unfinished.Of(120, 300)).At(-60, -400));
    }

    /// <summary>1 to 50.</summary>
    public int Number { get; set; } = 1;

    /// <summary>Swings bag and shadow; the swing begins when a punch thrown now would land.</summary>
    public void Hit()
    {
    }
}
