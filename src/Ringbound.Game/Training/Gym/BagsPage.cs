namespace Ringbound.Game.Training;

// UNFINISHED
public sealed class BagsPage : Node
{
    public BagsPage(MainScene game)
    {
    }
}
