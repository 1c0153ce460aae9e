namespace Ringbound.Content;

/// <summary>Where things stand on screen, so that the scenery, the boxers and the interface agree.</summary>
public static class Staging
{
    /// <summary>How far in front of his own position the boxer's glove reaches at contact.</summary>
    public const float Reach = 200;

    /// <summary>The floor between the boxer's feet in the gym.</summary>
    public static readonly Vector2 TrainingBoxer = new(610, 612);

    /// <summary>The floor under the middle of the punching bag, which is about 120 wide.</summary>
    public static readonly Vector2 Bag = new(866, 612);

    public static readonly Vector2 TrainingCoach = new(340, 590);

    /// <summary>The player in a bout. The opponent's side is the mirror image of this and of all that follow.</summary>
    public static readonly Vector2 RingBoxer = new(520, 628);

    /// <summary>The boxer, at <see cref="RestScale"/>, and his stool between rounds.</summary>
    public static readonly Vector2 Corner = new(270, 600);

    public const float RestScale = 0.8f;

    /// <summary>The coach during a round, at <see cref="RestScale"/>, outside the ring.</summary>
    public static readonly Vector2 RingCoach = new(90, 690);

    /// <summary>The coach between rounds, at <see cref="RestScale"/>, behind the stool.</summary>
    public static readonly Vector2 RestCoach = new(160, 596);

    public static Vector2 Mirrored(Vector2 point) => point with { X = Screen.Width - point.X };
}
