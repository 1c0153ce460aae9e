namespace Ringbound.Game.Training;

/// <summary>Jitters whatever it carries for a moment, and puts it back where it stood.</summary>
public sealed class CameraShake : Node
{
    const float shakeAmount = 7;

    float shakes;
    float decreaseShake;
    Vector2 offset;

    /// <param name="budget">Spent at 5 a second, or at 3 for a guarded punch.</param>
    public void ShakeCamera(float budget, bool guarded) => (shakes, decreaseShake) = (budget, guarded ? 3 : 5);

    protected override void Update()
    {
        var next = Vector2.Zero;
        if (shakes > 0)
        {
            // Only a matter of looks, so it stays out of the game's own sequence of draws.
            var (sin, cos) = MathF.SinCos(Random.Shared.NextSingle() * MathF.Tau);
            next = Vector2.Round(new Vector2(cos, sin) * MathF.Sqrt(Random.Shared.NextSingle()) * shakeAmount);
            shakes -= decreaseShake * FixedStep.Seconds;
        }
        Position += next - offset;
        offset = next;
    }
}
