/*
 * Draws a burst without keeping any state per particle. Update only advances one shared age, and
 * Draw derives each particle's place, size and opacity from that age, its index and a random first
 * angle.
 */
namespace Ringbound.Engine;

/// <summary>Throws its particles once and removes itself. A particle's picture points right, along its flight.</summary>
public sealed class ParticleBurst(Emitter[] emitters) : Node
{
    const float GoldenAngle = 2.39996f;

    // Only a matter of looks, so it stays out of the game's own sequence of draws.
    readonly float firstAngle = Random.Shared.NextSingle() * MathF.Tau;
    /// <summary>
    /// Needs at least one emitter, since Max throws on an empty array.
    /// </summary>
    readonly float lifetime = emitters.Max(emitter => emitter.Lifetime);
    float age;

    public Emitter[] Emitters => emitters;

    protected override void Update()
    {
        age += FixedStep.Seconds;
        if (age > lifetime)
            Remove();
    }

    protected override void Draw(in DrawContext context)
    {
        var angle = firstAngle;
        foreach (var emitter in emitters)
        {
            var life = age / emitter.Lifetime;
            var size = emitter.Picture.Size;
            // The angle advances for expired particles too, so those of later emitters keep their
            // directions.
            for (var i = 0; i < emitter.Count; i++, angle += GoldenAngle)
            {
                if (life >= 1)
                    continue;
                // With a Count of 4 the reach falls from 1 to 0.875, 0.75 and 0.625 of Distance.
                var flown = emitter.Distance * (1 - 0.5f * i / emitter.Count) * Ease.Out.Apply(life);
                // Fall comes after the rotation, so it points the same way for each particle.
                var place = Matrix3x2.CreateScale(float.Lerp(emitter.StartScale, emitter.EndScale, Ease.Out.Apply(life)))
                    * Matrix3x2.CreateTranslation(flown, 0)
                    * Matrix3x2.CreateRotation(angle)
                    * Matrix3x2.CreateTranslation(0, emitter.Fall * life * life);
                // Opaque for half its life, then fading: at 0.75 the factor is 0.5.
                var color = emitter.Color.WithAlpha(emitter.Color.A * Math.Min(1, 2 * (1 - life)));
                (context with { Transform = place * context.Transform })
                    .Add(emitter.Picture, new Rect(-size / 2, size), color, emitter.Additive);
            }
        }
    }
}
