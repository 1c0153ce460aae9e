namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class AcheiveView(MainScene game) : Panel(game, Icon.MenuAchieve, "AcheiveView");
