namespace Ringbound.Game.Training;

// UNFINISHED
public sealed class GroundsPage : Node
{
    public GroundsPage(MainScene game)
    {
    }
}
