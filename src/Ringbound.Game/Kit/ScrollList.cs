/*
 * Adds a position bar to a scroll view, along the bottom or the right edge depending on the axis.
 * Arrange derives the thumb's length and place from the base's VisibleShare and Progress, and
 * hides the bar when everything fits.
 */
namespace Ringbound.Game.Kit;

/// <summary>A scroll view with a bar that shows how much more there is. Leave <see cref="ScrollView.BarBreadth"/> free for it.</summary>
public sealed class ScrollList : ScrollView
{
    const float Thickness = 8;

    readonly Image track;
    readonly Image thumb;

    public ScrollList(Axis axis, Node content) : base(axis, content)
    {
        track = Add(new Image(Frames.Rounded) { Color = Palette.Ink.WithAlpha(0.7f), Children = [thumb = new Image(Frames.Rounded)] });
        thumb.Color = Palette.Gold;
    }

    protected override void Arrange()
    {
        base.Arrange();
        track.Shown = VisibleShare < 1;
        var length = Axis == Axis.Horizontal ? Size.X : Size.Y;
        // At least 32 long, to stay visible in long lists. With length 400 and a share of 0.25 the
        // thumb is 100 long, and at progress 0.5 it starts at 150.
        var thumbLength = Math.Max(32, length * VisibleShare);
        // Clamped so that the thumb stays on its track when Progress leaves 0 to 1.
        var start = (length - thumbLength) * Math.Clamp(Progress, 0, 1);
        if (Axis == Axis.Horizontal)
        {
            track.At(0, Size.Y - Thickness, length, Thickness);
            // The thumb is a child of the track, so its position is relative to the track.
            thumb.At(start, 0, thumbLength, Thickness);
        }
        else
        {
            track.At(Size.X - Thickness, 0, Thickness, length);
            thumb.At(0, start, Thickness, thumbLength);
        }
    }
}
