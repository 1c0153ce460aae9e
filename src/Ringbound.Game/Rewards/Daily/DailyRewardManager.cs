namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class DailyRewardManager(MainScene game) : MainComponent(game)
{
    public void DailyRewardPanelOnOff() { }
    public void FreeGachPanelOnOff() { }
}
