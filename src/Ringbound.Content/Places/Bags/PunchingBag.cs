namespace Ringbound.Content;

/// <summary>The bag on its chain, with its shadow. Its position is the floor beneath it.</summary>
public sealed class PunchingBag : Node
{
    /// <summary>Bags 1 to 50 as lists show them.</summary>
    public static readonly PictureSet<int> Thumbnail = new(128, 128, (p, number) => p.At(64, 25, () => BagArt.Paint(p, number), 0.39f));

    const string SwingTrigger = "SandbackHit";
    const string ShadowTrigger = "SandbackShadow";
    const int FramesToContact = 8;
    const float SwingSeconds = 2;
    const float HookHeight = 660;
    const float RingHeight = 434;

    // The shadow moves as far as the bag's middle does.
    const float ShadowShiftPerDegree = 7.5f;

    static readonly Picture Shadow = Painter.Picture(190, 44, p => p.FloorShadow(95, 22, 94));

    static readonly Keyframe[] Swing =
    [
        new(0.05f, 1.7f, Ease.Out), new(0.22f, 3.6f, Ease.Out), new(0.62f, -1.5f), new(1, 0.8f), new(1.35f, -0.4f), new(1.7f, 0.15f), new(SwingSeconds, 0),
    ];

    readonly Image body = new(BagArt.Hanging[1]);
    readonly Animator bagAnimator;
    readonly Animator shadowAnimator;

    // One bit for each punch still on its way, so that a new one never postpones an earlier one.
    int punches;

    public PunchingBag()
    {
        var shadow = Add(new Image(Shadow).Around(0, 0));
        var shadowLeft = shadow.Position.X;
        var pendulum = Add(new Node().At(0, -HookHeight));
        pendulum.Add(new Image(BagArt.Chain).At(-BagArt.Chain.Size.X / 2, HookHeight - RingHeight - BagArt.Chain.Size.Y));
        pendulum.Add(body.At(-BagArt.Ring.X, HookHeight - RingHeight - BagArt.Ring.Y));
        body.Pivot = BagArt.Ring / body.Size;

        bagAnimator = Add(new Animator
        {
            [SwingTrigger] = new(SwingSeconds,
                new Track(new Channel(degrees => pendulum.Rotation = -degrees), Swing),
                new Track(new Channel(degrees => body.Rotation = -degrees), new(0.03f, -1.5f, Ease.Out), new(0.28f, 3), new(0.66f, -1.2f), new(1.1f, 0)),
                new Track(new Channel(dent => body.Scale = new Vector2(1 - dent, 1 + dent / 5)), new(0.03f, 0.11f, Ease.Out), new(0.11f, -0.04f), new(0.22f, 0))),
        });
        shadowAnimator = Add(new Animator
        {
            [ShadowTrigger] = new(SwingSeconds, new Track(new Channel(degrees => shadow.At(shadowLeft + degrees * ShadowShiftPerDegree, shadow.Position.Y)), Swing)),
        });
    }

    /// <summary>1 to 50.</summary>
    public int Number
    {
        get;
        set
        {
            field = value;
            body.Picture = BagArt.Hanging[value];
        }
    } = 1;

    /// <summary>Swings bag and shadow; the swing begins when a punch thrown now would land.</summary>
    public void Hit() => punches |= 1 << FramesToContact;

    protected override void Update()
    {
        punches >>= 1;
        if ((punches & 1) == 0)
            return;
        bagAnimator.Trigger(SwingTrigger);
        shadowAnimator.Trigger(ShadowTrigger);
    }
}
