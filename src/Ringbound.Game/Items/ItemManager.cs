namespace Ringbound.Game.Items;

// UNFINISHED
public sealed class ItemManager(MainScene game) : MainComponent(game)
{
    /// <summary>The total of high-grade items when it is suspiciously large, else null.</summary>
    public double? ItemCheatCheck() => null;
}
