namespace Ringbound.Game.Core;

// UNFINISHED
public sealed class OptionView(MainScene game) : Panel(game, Icon.MenuOption, "OptionView");
