namespace Ringbound.Game.Cyborg;

// UNFINISHED
public sealed class MyInfoView(MainScene game) : Panel(game, Icon.MenuInfo, "MyInfoView");
