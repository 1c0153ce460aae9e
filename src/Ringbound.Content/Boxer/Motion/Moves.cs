using static Ringbound.Content.Poses;

namespace Ringbound.Content;

/// <summary>What the boxer does on each trigger.</summary>
internal static class Moves
{
    public const float ContactTime = 0.15f;

    const float Exchange = 0.3f;

    /// <summary>In the order of the triggers and named after them, then the moves that only follow others.</summary>
    public static readonly Move[] All =
    [
        new("Idle", new(0.28f, Dip), new(0.56f, Guard), new(0.84f, Dip.Shifted(-5, 0)), new(1.12f, Guard)),
        Punch("Attack", JabCoil, Jab, Jab.Shifted(-2, 1) with { LeadRush = 0 }),
        Punch("Straight", StraightCoil, Straight, Straight.Shifted(-1, 2) with { RearRush = 0 }),
        Punch("Uppercut", UppercutCoil, Uppercut, UppercutThrough),
        new("Deffence",
            new(0.08f, Block, Ease.Out), new(ContactTime, Block), new(0.19f, Block.Shifted(-10, 2), Ease.Out), new(Exchange, Guard)),
        new("Evasion", new(0.13f, Sway, Ease.Out), new(0.19f, Sway.Shifted(-3, 2)), new(Exchange, Guard)),
        // Triggered together with the punch, so the guard slips first and the head snaps back as it lands.
        new("Hit", new(ContactTime, Caught), new(0.19f, Recoil, Ease.Out), new(0.225f, Recoil), new(Exchange, Guard)),
        new("Rest", new KeyPose(FixedStep.Seconds, Seated)) { Then = "Pant" },
        new("Win", new(0.3f, Flex.Shifted(0, 8)), new(0.55f, Cheer, Ease.OutBack), new(0.8f, Cheer.Shifted(0, 3))) { Then = "Win" },
        new("Lose",
            new(0.1f, Recoil, Ease.Out), new(0.34f, Toppling, Ease.Linear), new(0.52f, Floored, Ease.In),
            new(0.62f, Bounce, Ease.Out), new(0.76f, Floored, Ease.In), new(2, Floored with { Daze = 1 }, Ease.Linear)) { Then = "Dazed" },
        new("JudgeLose", new(0.7f, Dejected), new(1.5f, Dejected.Shifted(0, -2) with { Lean = 12, Nod = 22 })) { Then = "JudgeLose" },
        new("Display",
            new(0.3f, Dip), new(0.6f, Guard), new(0.9f, Dip), new(1.2f, Guard), new(1.5f, Dip),
            new(1.95f, Flex), new(2.3f, Flex.Shifted(0, 4)), new(2.9f, Flex), new(3.35f, Guard)) { Then = "Display" },
        new("Pant", new(0.6f, Seated with { Lean = 12, Nod = 3 }), new(1.3f, Seated)) { Then = "Pant" },
        new("Dazed", new(0.001f, Floored with { Daze = 1 }), new(1.25f, Floored with { Daze = 2 }, Ease.Linear)) { Then = "Dazed" },
    ];

    static Pose Caught => Guard with { Lean = 8, Nod = -2, LeadGlove = new(88, -226), RearGlove = new(12, -210) };

    static Pose Bounce => Floored.Shifted(-3, -12) with { Lean = -82, Nod = -72, RearFoot = new(80, -68) };

    public static Move Of(BoxerTrigger trigger) => All[(int)trigger];

    /// <summary>A punch without its wind-up, which has only so many frames left in which to land.</summary>
    public static Move Hurried(Move punch, int frames) => new(
        $"{punch.Name} in {frames}",
        [.. punch.Keys.Skip(1).Select(key => key with { Time = key.Time - ContactTime + frames * FixedStep.Seconds })]);

    static Move Punch(string name, Pose coil, Pose contact, Pose through) =>
        new(name, new(0.065f, coil, Ease.Out), new(ContactTime, contact, Ease.In), new(0.19f, through, Ease.Out), new(Exchange, Guard));
}
