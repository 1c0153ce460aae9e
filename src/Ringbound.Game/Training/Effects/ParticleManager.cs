namespace Ringbound.Game.Training;

// UNFINISHED
public sealed class ParticleManager(MainScene game) : MainComponent(game)
{
    public void HitParticleEffect(Side struck, bool critical, bool guarded) { }
}
