namespace Ringbound.Game.Cyborg;

/// <summary>A boxer showing off in his own gym, dressed as a store has him. It fits whatever box it is given.</summary>
public sealed class BoxerPortrait : Node
{
    const float Border = 4;

    // The part of the gym that is in the picture, from above his head to below his feet.
    const float ShownHeight = 470;
    const float BelowFeet = 36;

    readonly Func<LocalStore> boxer;
    readonly Image gym = new();

    public BoxerPortrait(Func<LocalStore> boxer)
    {
        this.boxer = boxer;
        Add(new Node { ClipsChildren = true, Children = [gym] }.Fill(Border));
        Add(new Image(Frames.Highlight) { Color = Palette.Ink }.Fill());
        Add(Figure);
    }

    public BoxerFigure Figure { get; } = new(Wardrobe.Player);

    /// <summary>Starts his pose; call it whenever the portrait comes into view.</summary>
    public void Display() => Figure.Trigger(BoxerTrigger.Display);

    protected override void Update()
    {
        var store = boxer();
        var scale = Size.Y / ShownHeight;
        Figure.Dress(store);
        Figure.At(Size.X / 2, Size.Y - BelowFeet * scale).Scale = new Vector2(scale);
        gym.Picture = Gym.Scenery[TrainingGround.InUse(store).Layers];
        gym.At(new Rect(Figure.Position - Staging.TrainingBoxer * scale - new Vector2(Border), Screen.Bounds.Size * scale));
    }
}
