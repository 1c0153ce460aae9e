namespace Ringbound.Game.Fight;

// UNFINISHED
public sealed class FightView(MainScene game) : Panel(game, Icon.MenuMatch, "FightView");
