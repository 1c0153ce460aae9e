namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class GachaView(MainScene game) : Panel(game, Icon.MenuBox, "GachaView");
