namespace Ringbound.Content;

/// <summary>How the boxer stands. Points are measured from the floor between his feet, angles in degrees clockwise.</summary>
internal readonly record struct Pose
{
    public Vector2 Hips { get; init; }

    /// <summary>The angle of the pelvis.</summary>
    public float Tilt { get; init; }

    /// <summary>The angle of the spine.</summary>
    public float Lean { get; init; }

    /// <summary>The angle of the head.</summary>
    public float Nod { get; init; }

    /// <summary>How far the rear shoulder has come round, up to 1.</summary>
    public float Twist { get; init; }

    public Vector2 LeadGlove { get; init; }
    public Vector2 RearGlove { get; init; }

    /// <summary>At 1 the rear arm bends away from the body, as when he shows off his muscles.</summary>
    public float RearElbowOut { get; init; }

    /// <summary>How strongly speed lines trail each glove, up to 1.</summary>
    public float LeadRush { get; init; }
    public float RearRush { get; init; }

    /// <summary>How many turns the stars over his head have made. They fade in during the first.</summary>
    public float Daze { get; init; }

    /// <summary>The toes, about which the heel lifts.</summary>
    public Vector2 LeadFoot { get; init; }
    public Vector2 RearFoot { get; init; }
    public float LeadHeel { get; init; }
    public float RearHeel { get; init; }

    /// <summary>The same pose with everything but the feet moved.</summary>
    public Pose Shifted(float x, float y) => this with
    {
        Hips = Hips + new Vector2(x, y),
        LeadGlove = LeadGlove + new Vector2(x, y),
        RearGlove = RearGlove + new Vector2(x, y),
    };

    public Pose Toward(in Pose other, float amount) => new()
    {
        Hips = Vector2.Lerp(Hips, other.Hips, amount),
        Tilt = float.Lerp(Tilt, other.Tilt, amount),
        Lean = float.Lerp(Lean, other.Lean, amount),
        Nod = float.Lerp(Nod, other.Nod, amount),
        Twist = float.Lerp(Twist, other.Twist, amount),
        LeadGlove = Vector2.Lerp(LeadGlove, other.LeadGlove, amount),
        RearGlove = Vector2.Lerp(RearGlove, other.RearGlove, amount),
        RearElbowOut = float.Lerp(RearElbowOut, other.RearElbowOut, amount),
        LeadRush = float.Lerp(LeadRush, other.LeadRush, amount),
        RearRush = float.Lerp(RearRush, other.RearRush, amount),
        Daze = float.Lerp(Daze, other.Daze, amount),
        LeadFoot = Vector2.Lerp(LeadFoot, other.LeadFoot, amount),
        RearFoot = Vector2.Lerp(RearFoot, other.RearFoot, amount),
        LeadHeel = float.Lerp(LeadHeel, other.LeadHeel, amount),
        RearHeel = float.Lerp(RearHeel, other.RearHeel, amount),
    };
}
