/*
 * Adds a particle burst at a random point of the struck area, if the player's setting allows it.
 * Fights pass a side, which HitPlaces turns into a rectangle; the training bag passes its
 * rectangle directly.
 */
namespace Ringbound.Game.Training;

/// <summary>Bursts particles where a punch lands.</summary>
public sealed class ParticleManager(MainScene game) : MainComponent(game)
{
    public void HitParticleEffect(Side struck, bool critical, bool guarded) => HitParticleEffect(HitPlaces.On(struck, guarded), critical, guarded);

    public void HitParticleEffect(Rect area, bool critical, bool guarded)
    {
        if (dataCtrl.damageParticleEffect != 1)
            return;
        var effect = (critical, guarded) switch
        {
            (false, false) => Effects.HitParticle,
            (true, false) => Effects.CriticalParticle,
            (false, true) => Effects.DeffenceParticle,
            (true, true) => Effects.DeffenceCriticalParticle,
        };
        // Two separate draws scale width and height, which spreads the bursts over the whole
        // rectangle rather than along its diagonal.
        game.Layers.Effects.Add(new ParticleBurst(effect)).Position = area.Position + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
