/*
 * Makes the short-lived numbers for damage and for gold earned. The constructor is private, so
 * callers go through Damage or Reward, which build the label, choose the fade and give the first
 * push. The Body base then carries the motion, and Update lowers the opacity as the text ages.
 */
namespace Ringbound.Game.Training;

/// <summary>A number that is thrown from a point and fades.</summary>
public sealed class FloatingText : Body
{
    const float Width = 640;

    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    static readonly Color Red = new(1, 0, 0);

    readonly float fadePerSecond;

    FloatingText(Vector2 at, Text label, float fadePerSecond)
    {
        // The lifetime of 2 outlasts both fades: at 1 a second the text is gone at age 1, and at
        // 0.7 at about 1.43.
        this.fadePerSecond = fadePerSecond;
        (Position, Mass, Lifetime) = (at, 0.001f, 2);
        Label = Add(label);
    }

    public Text Label { get; }

    /// <param name="sideways">The push to the side, against 30 upwards.</param>
    public static FloatingText Damage(Vector2 at, double damage, bool critical, bool guarded, int sideways)
    {
        // An open critical gets 55, a guarded critical or an open plain hit 40, and a guarded
        // plain hit 30.
        var size = critical ? guarded ? 40 : 55 : guarded ? 30 : 40;
        var style = Style.Title with { Size = size, Color = guarded ? Color.White : critical ? Yellow : Red, Outline = 0.07f, Wraps = false };
        // A guarded hit of less than 1 shows an empty label instead of a number.
        var label = new Text(style, guarded && damage < 1 ? "" : BigNumber.Compact(damage)).Sized(Width, 64).Around(0, 0);
        var text = new FloatingText(at, label, fadePerSecond: 1) { Gravity = 500, Drag = 1.2f };
        // Red is lost on a red bag or a dark crowd without a light rim.
        if (style.Color == Red)
            text.Add(new Text(style with { Color = Color.White, Outline = 0.17f, OutlineColor = Color.White }, label.Value) { Order = -1 }.At(new Rect(label.Position, label.Size)));
        // Negative y points up the screen. The sideways value is doubled, so 4 pushes 8 to the
        // right.
        text.Push(new Vector2(sideways * 2, -30));
        return text;
    }

    public static FloatingText Reward(Vector2 at, double gold)
    {
        var style = Style.Title.Left with { Color = Palette.Gold, Wraps = false };
        var text = new FloatingText(at, new Text(style, "+" + BigNumber.Text(gold)).At(20, -20, 184, 40), fadePerSecond: 0.7f);
        text.Add(new Image(Icons.Of(Icon.Gold)).At(-20, -18, 36, 36));
        text.Push(new Vector2(0, -10));
        return text;
    }

    protected override void Update()
    {
        base.Update();
        Alpha = 1 - Age * fadePerSecond;
    }
}
