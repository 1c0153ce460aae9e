namespace Ringbound.Game.Core;

/// <summary>A dialog that leaves the logo, and the message box over it, in view.</summary>
public abstract class TitleDialog : Dialog
{
    const float Top = 296;
    const float RoomBelowLogo = 360;

    protected TitleDialog(Icon icon, Phrase title, float bodyWidth, float bodyHeight) : base(icon, title, bodyWidth, bodyHeight)
    {
        Color = Palette.Ink.WithAlpha(0.25f);
        Window.At(Window.Position.X, Top + (RoomBelowLogo - Window.Size.Y) / 2);
    }
}
