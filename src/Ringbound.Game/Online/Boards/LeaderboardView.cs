namespace Ringbound.Game.Online;

// UNFINISHED
public sealed class LeaderboardView(MainScene game) : Panel(game, Icon.MenuPvp, "LeaderboardView");
