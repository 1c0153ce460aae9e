namespace Ringbound.Game.Training;

// UNFINISHED
public sealed class ClickScreen(MainScene game) : MainComponent(game)
{
    public void ScreenClick() { }
    public void RestartFanGoldPlus() { }
    public void SpawnDamageText(Side struck, double damage, bool critical, bool guarded) { }
}
