namespace Ringbound.Game.Kit;

/// <summary>Covers its parent while that is locked, says why, and keeps its buttons from being pressed.</summary>
public sealed class LockOverlay : Image
{
    readonly Image padlock;
    readonly Text reason;

    public LockOverlay(Func<bool> isLocked, Func<Phrase> why) : base(Frames.Rounded)
    {
        Color = Palette.Ink.WithAlpha(0.8f);
        FillInset = 1;
        TakesInput = true;
        ShownWhen = isLocked;
        padlock = Add(new Image(Icons.Of(Icon.Lock)).Sized(56, 56));
        reason = Add(new Text(Style.Label.Sized(18).Top, why));
    }

    protected override void Update()
    {
        var top = Math.Max(4, Size.Y / 2 - 64);
        padlock.At((Size.X - padlock.Size.X) / 2, top);
        reason.At(8, top + 64, Size.X - 16, Size.Y - top - 68);
    }
}
