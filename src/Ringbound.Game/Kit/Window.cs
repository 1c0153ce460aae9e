/*
 * Draws the frame shared by panels and dialogs and works out its outer size from the body size it
 * is given. Callers put their content in Body and add buttons to the title bar, whose row Arrange
 * keeps at the right. Closing is left to the action passed to AddCloseButton.
 */
namespace Ringbound.Game.Kit;

/// <summary>The one frame of every panel and dialog: a title bar with its buttons, and a body.</summary>
public class Window : Image
{
    public const float Padding = 16;

    const float BarHeight = 64;
    const float ButtonSide = 44;

    readonly Row barButtons;

    /// <param name="bodySize">The room inside the frame.</param>
    public Window(Icon icon, Phrase title, Vector2 bodySize) : base(Frames.Panel)
    {
        // Adds padding at both sides and the bar, a gap of 8 and padding in height: a body of 1040
        // by 552 makes a window of 1072 by 640.
        Size = bodySize + new Vector2(2 * Padding, BarHeight + 8 + Padding);
        // Clicks on the frame stop here instead of reaching what lies behind.
        TakesInput = true;
        Add(new Image(Frames.TitleBar[Palette.Red.Shaded(0.12f)]).Sized(Size.X, BarHeight));
        Add(new Image(Icons.Of(icon)).At(12, 4, 52, 52));
        // Starts right of the icon and leaves 128 at the right, enough for two bar buttons of 48
        // with their gap and margin.
        Title = Add(new Text(Style.Title.Left, title).At(72, 8, Size.X - 200, 42));
        barButtons = Add(new Row(gap: 8));
        Body = Add(new Node().At(Padding, BarHeight + 8, bodySize.X, bodySize.Y));
    }

    public Text Title { get; }

    public Node Body { get; }

    /// <summary>
    /// Panel adds this button in its constructor, before a derived panel can add an info button;
    /// Order sets its place apart from the order of those calls.
    /// </summary>
    public Button AddCloseButton(Action close) => AddBarButton(new IconButton(Style.Slate, Icon.Close) { Name = "close", Click = close, Order = 1 });

    public Button AddInfoButton(Action open) => AddBarButton(new IconButton(Style.Blue, Icon.Info) { Name = "info", Click = open });

    public Button AddBarButton(Button button, float width = 48) => barButtons.Add(button.Sized(width, ButtonSide));

    /// <summary>
    /// Anchored by its right edge, because the row grows with each button added.
    /// </summary>
    protected override void Arrange() => barButtons.At(Size.X - 12 - barButtons.Size.X, 7);
}
