namespace Ringbound.Game.Cyborg;

// UNFINISHED
public sealed class CyborgManager(MainScene game) : MainComponent(game)
{
    /// <summary>Rolls the material that a won Cyborg-stage bout drops.</summary>
    public Material? PartsFarmingFun(int opponentSlot) => null;
}
