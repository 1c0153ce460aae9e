namespace Ringbound.Game.Cyborg;

// UNFINISHED
public sealed class CyborgView(MainScene game) : Panel(game, Icon.MenuCyborg, "CyborgView");
