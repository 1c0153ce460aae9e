/*
 * Sizes itself to each message, pops in, fades out and hides. Show sets the text, measures it,
 * places the box and triggers the one animation clip, whose closing event clears Shown.
 */
namespace Ringbound.Game.Core;

/// <summary>The banner that carries a message. It takes no clicks and leaves by itself.</summary>
public sealed class MessageBox : Image
{
    public const float Seconds = 2;

    const string MessageOn = "MessageOn";
    const float WidestText = 880;
    const float Margin = 40;

    readonly Animator animator;

    public MessageBox() : base(Frames.Plate)
    {
        Shown = false;
        Add(new Image(Frames.Plate).Fill());
        Add(new Image(Frames.Highlight) { Color = Palette.Gold }.Fill(2));
        MessageText = Add(new Text(Style.Title.Sized(26)).Fill(12));
        var size = new Channel(value => Scale = new Vector2(value));
        var alpha = new Channel(value => Alpha = value);
        // The scale grows from 0.92 to 1 in the first 0.15 s; the opacity holds at 1 until 1.7 s
        // and reaches 0 at 2 s, just as the event hides the box.
        animator = Add(new Animator
        {
            [MessageOn] = new Clip(
                Seconds,
                new Track(size, new(0, 0.92f), new(0.15f, 1, Ease.OutBack)),
                new Track(alpha, new(0, 1), new(Seconds - 0.3f, 1), new(Seconds, 0)))
            {
                Events = [(Seconds, () => Shown = false)],
            },
        });
    }

    public Text MessageText { get; }

    public void Show(Phrase text, Color color)
    {
        (MessageText.Value, MessageText.Color) = (text, color);
        var style = MessageText.Style;
        // Measured against the widest box allowed, not the box left by the last message, and only
        // after the new text is set, since Displayed reads it.
        var layout = TextLayout.Fit(MessageText.Displayed, style, new Vector2(WidestText, Screen.Height));
        var width = layout.Lines.Max(line => style.Font.Width(line, layout.FontSize));
        // A widest line of 300.4 gives a box 301 + 80 = 381 wide; the height gains 40 in all.
        this.Sized(MathF.Ceiling(width) + 2 * Margin, MathF.Ceiling(layout.Height) + Margin).Around(Screen.Width / 2, 168);
        Shown = true;
        animator.Trigger(MessageOn);
    }
}
