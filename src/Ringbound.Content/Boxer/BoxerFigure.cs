namespace Ringbound.Content;

/// <summary>An animated boxer. His position is the floor between his feet, and he faces right unless mirrored by scale.</summary>
public sealed class BoxerFigure : Node
{
    /// <summary>What a <see cref="Still"/> covers, measured from the floor between the feet.</summary>
    public static readonly Rect StillBounds = new(-340, -460, 560, 500);

    readonly PartSlot[] parts = [.. Enum.GetValues<BoxerPart>().Select(_ => new PartSlot())];
    readonly Performer performer;
    readonly Puppet puppet;

    public BoxerFigure(Wardrobe wardrobe)
    {
        Wardrobe = wardrobe;
        puppet = new Puppet(new Costume(this));
        performer = Add(new Performer(() => Contact?.Invoke()));
    }

    public Wardrobe Wardrobe { get; }

    /// <summary>Raised when a punch reaches its target, 0.15 s after its trigger, unless anything but another punch cuts it short.</summary>
    public Action? Contact { get; set; }

    public BoxerTrigger LastTrigger { get; private set; }

    public PartSlot this[BoxerPart part] => parts[(int)part];

    public void Trigger(BoxerTrigger trigger)
    {
        LastTrigger = trigger;
        performer.Perform(trigger);
    }

    /// <summary>The figure as he is dressed now, some time into an animation, for painting into other pictures.</summary>
    public Picture Still(BoxerTrigger trigger, float seconds)
    {
        Layer[] layers = [.. puppet.Arrange(Moves.Of(trigger).PoseAt(seconds, Poses.Guard))];
        return Painter.Picture(StillBounds.Width, StillBounds.Height, p =>
            p.At(-StillBounds.X, -StillBounds.Y, () => Array.ForEach(layers, layer => layer.Paint(p))));
    }

    protected override void Draw(in DrawContext context)
    {
        foreach (var layer in puppet.Arrange(performer.Pose))
            (context with { Transform = layer.Place * context.Transform }).Add(layer.Piece.Picture, layer.Piece.Bounds, layer.Piece.Tint);
    }
}
