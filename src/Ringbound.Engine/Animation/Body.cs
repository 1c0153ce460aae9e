namespace Ringbound.Engine;

/// <summary>Flies under gravity and drag, and removes itself when its time is up.</summary>
public class Body : Node
{
    int age;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed lost in a second.</summary>
    public float Drag { get; init; }

    public float Mass { get; init; } = 1;

    public float Lifetime { get; init; } = 1;

    protected float Age => age * FixedStep.Seconds;

    /// <summary>Applies a force for one frame.</summary>
    public void Push(Vector2 force) => Velocity += force / Mass * FixedStep.Seconds;

    protected override void Update()
    {
        Velocity = (Velocity + new Vector2(0, Gravity * FixedStep.Seconds)) * (1 - Drag * FixedStep.Seconds);
        Position += Velocity * FixedStep.Seconds;
        if (++age >= Wait.Seconds(Lifetime).Frames)
            Remove();
    }
}
