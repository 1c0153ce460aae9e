namespace Ringbound.Game.Kit;

/// <summary>Darkens the whole screen and takes its clicks.</summary>
public class Backdrop : Image
{
    public Backdrop() : base(Frames.Solid)
    {
        this.At(Screen.Bounds);
        Color = Palette.Ink.WithAlpha(0.7f);
        TakesInput = true;
    }
}
