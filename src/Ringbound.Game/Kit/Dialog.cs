namespace Ringbound.Game.Kit;

/// <summary>A window in the middle of the screen that takes all clicks until it is closed. It starts hidden.</summary>
public class Dialog : Backdrop
{
    const float ButtonHeight = 56;
    const float ButtonGap = 16;

    public Dialog(Icon icon, Phrase title, float bodyWidth, float bodyHeight)
    {
        Shown = false;
        Window = Add(new Window(icon, title, new Vector2(bodyWidth, bodyHeight)).Around(Screen.Width / 2, Screen.Height / 2 + 16));
    }

    public Window Window { get; }

    public Node Body => Window.Body;

    /// <summary>The body less the row of buttons.</summary>
    public Rect AboveButtons => new(0, 0, Body.Size.X, Body.Size.Y - ButtonHeight - 12);

    /// <summary>Centres the buttons that are shown along the bottom of the body.</summary>
    public void AddButtons(params Button[] buttons)
    {
        var width = Math.Min(224, (Body.Size.X + ButtonGap) / buttons.Length - ButtonGap);
        Body.Add(new CenteredRow(ButtonGap) { Children = [.. buttons.Select(button => button.Sized(width, ButtonHeight))] }
            .At(0, Body.Size.Y - ButtonHeight));
    }
}
