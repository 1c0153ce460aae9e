namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class AdsView(MainScene game) : Panel(game, Icon.Video, "AdsView");
