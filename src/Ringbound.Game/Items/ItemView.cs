namespace Ringbound.Game.Items;

// UNFINISHED
public sealed class ItemView(MainScene game) : Panel(game, Icon.MenuItem, "ItemView");
