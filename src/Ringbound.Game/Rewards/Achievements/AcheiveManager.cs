namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class AcheiveManager(MainScene game) : MainComponent(game)
{
    public bool HasRewardToClaim => false;
}
