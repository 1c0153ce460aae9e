namespace Ringbound.Game.Fight;

// UNFINISHED
public sealed class FightInfoView(MainScene game) : Panel(game, Icon.MenuMatch, "FightInfoView");
