namespace Ringbound.Content;

/// <summary>The three bones of an arm or a leg, each as the transform from its own space to the figure's.</summary>
internal readonly record struct LimbBones(Matrix3x2 Upper, Matrix3x2 Lower, Matrix3x2 End);

/// <summary>Where a pose puts every bone. Elbows and knees are solved, so that feet stay planted and gloves meet their mark.</summary>
internal readonly struct Skeleton
{
    public const float UpperArm = 54;
    public const float Forearm = 48;
    public const float Thigh = 68;
    public const float Shin = 64;

    /// <summary>From the wrist to the middle of the glove, and from there to its front.</summary>
    public const float GloveRadius = 32;

    static readonly Vector2 Waist = new(0, -26);
    static readonly Vector2 Neck = new(7, -111);
    static readonly Vector2 ToesToAnkle = new(-42, -20);

    public Skeleton(in Pose pose)
    {
        Pelvis = Joint(pose.Hips, pose.Tilt);
        var spine = Joint(Vector2.Transform(Waist, Pelvis), pose.Lean);
        Torso = Matrix3x2.CreateScale(1 - 0.16f * Math.Abs(pose.Twist), 1) * spine;
        Head = Joint(Vector2.Transform(Neck, spine), pose.Nod);
        LeadArm = Arm(Vector2.Transform(new(46 - 30 * pose.Twist, -84), spine), pose.LeadGlove, 1);
        RearArm = Arm(Vector2.Transform(new(-47 + 56 * pose.Twist, -81), spine), pose.RearGlove, 1 - 2 * pose.RearElbowOut);
        LeadLeg = Leg(Vector2.Transform(new(15, 0), Pelvis), pose.LeadFoot, pose.LeadHeel);
        RearLeg = Leg(Vector2.Transform(new(-15, 0), Pelvis), pose.RearFoot, pose.RearHeel);
    }

    public Matrix3x2 Pelvis { get; }
    public Matrix3x2 Torso { get; }
    public Matrix3x2 Head { get; }
    public LimbBones LeadArm { get; }
    public LimbBones RearArm { get; }
    public LimbBones LeadLeg { get; }
    public LimbBones RearLeg { get; }

    static LimbBones Arm(Vector2 shoulder, Vector2 glove, float bend)
    {
        var elbow = Hinge(shoulder, glove, UpperArm, Forearm + GloveRadius, bend);
        var wrist = glove - Vector2.Normalize(glove - elbow) * GloveRadius;
        var side = bend < 0 ? -1 : 1;
        return new(Bone(shoulder, elbow, UpperArm, side), Bone(elbow, wrist, Forearm, side), Bone(wrist, glove, GloveRadius, side));
    }

    static LimbBones Leg(Vector2 hip, Vector2 toes, float heel)
    {
        var ankle = Vector2.Transform(ToesToAnkle, Joint(toes, heel));
        var knee = Hinge(hip, ankle, Thigh, Shin, -1);
        return new(Bone(hip, knee, Thigh), Bone(knee, ankle, Shin), Joint(ankle, heel));
    }

    /// <summary>The joint between two bones that span two points. They stretch rather than fall short.</summary>
    static Vector2 Hinge(Vector2 root, Vector2 end, float first, float second, float bend)
    {
        var span = end - root;
        var distance = Math.Max(span.Length(), 1);
        if (distance >= first + second)
            return root + span * first / (first + second);
        var along = Math.Max((first * first - second * second + distance * distance) / (2 * distance), -first);
        var across = bend * MathF.Sqrt(Math.Max(0, first * first - along * along));
        return root + (span * along + new Vector2(-span.Y, span.X) * across) / distance;
    }

    static Matrix3x2 Bone(Vector2 from, Vector2 to, float length, float side = 1)
    {
        var down = (to - from) / length;
        var front = Vector2.Normalize(new Vector2(down.Y, -down.X)) * side;
        return new Matrix3x2(front.X, front.Y, down.X, down.Y, from.X, from.Y);
    }

    static Matrix3x2 Joint(Vector2 at, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(at);
}
