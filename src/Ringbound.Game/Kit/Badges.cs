namespace Ringbound.Game.Kit;

public static class Badges
{
    const float Side = 32;

    /// <summary>Pins a beating "!" on a button's corner while something is waiting behind it.</summary>
    public static Button WithBadge(this Button button, Func<bool> isWaiting)
    {
        var badge = button.Add(new Image(Icons.Of(Icon.Badge)) { Name = "badge", ShownWhen = isWaiting });
        var frame = 0;
        badge.Refresh = () =>
        {
            badge.At(button.Size.X - Side + 4, -4, Side, Side);
            badge.Scale = new Vector2(1 + 0.08f * MathF.Sin(frame++ * 0.12f));
        };
        return button;
    }

    /// <summary>Hangs a padlock on a button's corner. It can still be pressed, to say why it is locked.</summary>
    public static Button WithPadlock(this Button button, Func<bool> isLocked)
    {
        var padlock = button.Add(new Image(Icons.Of(Icon.Lock)) { Name = "padlock", ShownWhen = isLocked });
        padlock.Refresh = () => padlock.At(button.Size.X - Side + 2, -2, Side, Side);
        return button;
    }
}
