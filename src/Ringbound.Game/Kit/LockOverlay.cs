namespace Ringbound.Game.Kit;

/// <summary>Dims its parent while that is locked, keeps its buttons from being pressed, and says why where the button was.</summary>
public sealed class LockOverlay : Image
{
    const float PadlockSide = 56;

    readonly Image padlock;
    readonly Image notice;

    public LockOverlay(Func<bool> isLocked, Func<Phrase> why) : base(Frames.Rounded)
    {
        Color = Palette.Ink.WithAlpha(0.6f);
        FillInset = 1;
        TakesInput = true;
        ShownWhen = isLocked;
        padlock = Add(new Image(Icons.Of(Icon.Lock)).Sized(PadlockSide, PadlockSide));
        notice = Add(new Image(Frames.Well) { new Text(Style.Heading.Sized(16) with { LineSpacing = 1.15f }, why).Fill(5) });
    }

    /// <summary>Where in the parent the reason is shown; by default along its bottom edge.</summary>
    public Rect? NoticeBox { get; init; }

    protected override void Update()
    {
        var box = NoticeBox ?? new Rect(8, Size.Y - 80, Size.X - 14, 74);
        notice.At(new Rect(box.Position - Position, box.Size));
        padlock.Around(Size.X / 2, box.Y * 0.4f);
    }
}
