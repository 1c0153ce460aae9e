namespace Ringbound.Game.Cyborg;

// UNFINISHED
public sealed class SkinManager(MainScene game) : MainComponent(game)
{
    public bool AreAllAccessoriesAtCap => false;
    /// <summary>One draw of the skin box; returns the skin, 0 to 399, to show as its result.</summary>
    public int AddSkin() => 0;
    /// <summary>One draw of the accessory box; null, with its message shown, when every accessory is at its cap.</summary>
    public Accessory? AddItem() => Accessory.Wallet;
}
