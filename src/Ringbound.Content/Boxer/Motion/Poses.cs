/*
 * Holds the fixed poses that Moves strings together and blends with Pose.Toward. Most are
 * variations of Guard or Upright, and whatever a variation leaves out keeps the value of its base.
 * Static fields are set from top to bottom, so a base must stand above the poses built on it, or
 * they would copy an all-zero pose. Up is negative: hips at y -139 are 139 above the floor.
 */
namespace Ringbound.Content;

/// <summary>The key poses that the moves pass through.</summary>
internal static class Poses
{
    /// <summary>
    /// The glove's centre stops one radius short of the reach, so its front edge arrives exactly
    /// there. Jab, Straight and Uppercut share this x at contact.
    /// </summary>
    const float Mark = Staging.Reach - Skeleton.GloveRadius;

    /// <summary>
    /// The pose a performer starts from and the one most moves return to. Twist, rush and daze are
    /// left at 0, so a move ending here also clears them.
    /// </summary>
    public static readonly Pose Guard = new()
    {
        Hips = new(-22, -139),
        Tilt = 2,
        Lean = 6,
        Nod = 3,
        LeadGlove = new(88, -262),
        RearGlove = new(14, -226),
        LeadFoot = new(80, -3),
        RearFoot = new(-50, 3),
        RearHeel = 9,
    };

    /// <summary>
    /// Idle sinks 7 from Guard to here and rises again, with the toes planted because neither foot
    /// point is changed.
    /// </summary>
    public static readonly Pose Dip = Guard with
    {
        Hips = new(-21, -132),
        Lean = 8,
        Nod = 5,
        LeadGlove = new(90, -250),
        RearGlove = new(19, -218),
        RearHeel = 6,
    };

    /// <summary>
    /// Winds up by drawing the lead glove back 18 and the hips back 6.
    /// </summary>
    public static readonly Pose JabCoil = Guard with
    {
        Hips = new(-28, -131),
        Lean = 3,
        Twist = 0.12f,
        LeadGlove = new(70, -256),
        RearGlove = new(8, -224),
    };

    /// <summary>
    /// Blending from a coil with no rush to 1 here makes the speed lines grow until contact. The
    /// lead foot steps 8 forward, from 80 to 88.
    /// </summary>
    public static readonly Pose Jab = Guard with
    {
        Hips = new(-18, -134),
        Tilt = 3,
        Lean = 8,
        Nod = 8,
        Twist = -0.1f,
        LeadGlove = new(Mark, -284),
        LeadRush = 1,
        RearGlove = new(12, -236),
        LeadFoot = new(88, -3),
        RearHeel = 19,
    };

    /// <summary>
    /// The negative twist takes the rear shoulder back, so the swing to 0.9 in Straight covers more
    /// than a full unit.
    /// </summary>
    public static readonly Pose StraightCoil = Guard with
    {
        Hips = new(-32, -129),
        Tilt = -1,
        Lean = 0,
        Twist = -0.14f,
        LeadGlove = new(88, -256),
        RearGlove = new(-8, -226),
        RearHeel = 5,
    };

    public static readonly Pose Straight = Guard with
    {
        Hips = new(-4, -130),
        Tilt = 9,
        Lean = 19,
        Nod = 7,
        Twist = 0.9f,
        LeadGlove = new(92, -216),
        RearGlove = new(Mark, -268),
        RearRush = 1,
        RearHeel = 34,
    };

    /// <summary>
    /// Hips drop 25 below Guard and the rear glove sinks to -152, which gives it 120 to climb
    /// before contact at -272.
    /// </summary>
    public static readonly Pose UppercutCoil = Guard with
    {
        Hips = new(-22, -114),
        Tilt = 7,
        Lean = 17,
        Nod = 6,
        Twist = -0.1f,
        LeadGlove = new(100, -240),
        RearGlove = new(40, -152),
        RearHeel = 8,
    };

    public static readonly Pose Uppercut = Guard with
    {
        Hips = new(38, -132),
        Tilt = 8,
        Lean = 14,
        Nod = -8,
        Twist = 1,
        LeadGlove = new(108, -200),
        RearGlove = new(Mark, -272),
        RearRush = 1,
        LeadFoot = new(106, -3),
        RearFoot = new(-12, 3),
        RearHeel = 37,
    };

    /// <summary>
    /// Built on Uppercut, not Guard, so the feet stay where the step put them and RearRush stays 1.
    /// The lines therefore fade only during the return to Guard.
    /// </summary>
    public static readonly Pose UppercutThrough = Uppercut with
    {
        Hips = new(28, -142),
        Lean = 3,
        Nod = -14,
        LeadGlove = new(96, -204),
        RearGlove = new(146, -330),
    };

    public static readonly Pose Block = Guard with
    {
        Hips = new(-42, -126),
        Tilt = 0,
        Lean = 3,
        Nod = 13,
        Twist = 0.45f,
        LeadGlove = new(42, -294),
        RearGlove = new(18, -266),
        RearHeel = 5,
    };

    /// <summary>
    /// The lead toes rise 7 while the heel angle is negative, which rocks that foot back on its
    /// heel.
    /// </summary>
    public static readonly Pose Sway = Guard with
    {
        Hips = new(-42, -122),
        Tilt = -11,
        Lean = -25,
        Nod = -10,
        Twist = 0.15f,
        LeadGlove = new(34, -226),
        RearGlove = new(-34, -208),
        LeadHeel = -10,
        LeadFoot = new(80, -10),
        RearHeel = 0,
    };

    public static readonly Pose Recoil = Guard with
    {
        Hips = new(-30, -134),
        Tilt = -6,
        Lean = -15,
        Nod = -34,
        Twist = -0.1f,
        LeadGlove = new(84, -212),
        RearGlove = new(-12, -176),
        RearHeel = 2,
    };

    /// <summary>
    /// Starts afresh instead of from Guard, so any value not named here is 0. Rest gets here in a
    /// single fixed step, and Pant then breathes around it.
    /// </summary>
    public static readonly Pose Seated = new()
    {
        Hips = new(-8, -110),
        Tilt = 2,
        Lean = 17,
        Nod = 14,
        Twist = 0.2f,
        LeadGlove = new(136, -138),
        RearGlove = new(72, -146),
        LeadFoot = new(120, -4),
        RearFoot = new(70, 3),
        LeadHeel = 5,
        RearHeel = 18,
    };

    /// <summary>
    /// A base for the poses after a bout, with level pelvis and flat feet unless they say
    /// otherwise.
    /// </summary>
    public static readonly Pose Upright = new()
    {
        Hips = new(-10, -150),
        Lean = -2,
        Nod = -4,
        LeadGlove = new(86, -150),
        RearGlove = new(-44, -126),
        LeadFoot = new(72, -3),
        RearFoot = new(-16, 3),
    };

    public static readonly Pose Flex = Upright with
    {
        Hips = new(-10, -147),
        Nod = -6,
        LeadGlove = new(94, -334),
        RearGlove = new(-112, -328),
        RearElbowOut = 1,
    };

    /// <summary>
    /// RearElbowOut stays 1 from Flex. The hips rise 13 as both heels lift.
    /// </summary>
    public static readonly Pose Cheer = Flex with
    {
        Hips = new(-10, -160),
        Lean = -4,
        Nod = -13,
        LeadGlove = new(100, -380),
        RearGlove = new(-128, -372),
        LeadHeel = 19,
        RearHeel = 21,
    };

    /// <summary>
    /// Only the rear glove is raised, from -126 to -284; the lead one hangs at -120.
    /// </summary>
    public static readonly Pose Dejected = Upright with
    {
        Hips = new(-20, -146),
        Tilt = 4,
        Lean = 15,
        Nod = 27,
        Twist = 0.4f,
        LeadGlove = new(62, -120),
        RearGlove = new(56, -284),
    };

    public static readonly Pose Toppling = new()
    {
        Hips = new(-62, -116),
        Tilt = -36,
        Lean = -50,
        Nod = -66,
        Twist = 0.2f,
        LeadGlove = new(8, -270),
        RearGlove = new(-38, -178),
        LeadFoot = new(76, -44),
        RearFoot = new(-8, -4),
        LeadHeel = -44,
        RearHeel = -10,
    };

    /// <summary>
    /// Pelvis, spine and head are all close to -90 degrees, so he lies on his back. Daze is 0 here,
    /// and Moves raises it in copies of this pose.
    /// </summary>
    public static readonly Pose Floored = new()
    {
        Hips = new(-72, -44),
        Tilt = -86,
        Lean = -88,
        Nod = -92,
        Twist = 0.35f,
        LeadGlove = new(-70, -80),
        RearGlove = new(-56, -10),
        LeadFoot = new(44, -3),
        RearFoot = new(84, -46),
        RearHeel = -62,
    };
}
