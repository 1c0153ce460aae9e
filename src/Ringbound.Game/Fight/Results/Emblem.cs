namespace Ringbound.Game.Fight;

/// <summary>A large icon in a well; for a celebration it has turning light behind it and bursts into confetti.</summary>
public sealed class Emblem : Image
{
    const float IconSide = 168;

    readonly Image light;
    readonly Image subject;
    readonly Node confetti;

    public Emblem() : base(Frames.Well)
    {
        light = new Image(Effects.RevealLight);
        Add(new Node { ClipsChildren = true, Children = [light] }.Fill(3));
        subject = Add(new Image().Sized(IconSide, IconSide));
        confetti = Add(new Node());
    }

    public void Show(Icon? icon, bool celebrates)
    {
        subject.Picture = icon is { } shown ? Icons.Of(shown) : null;
        light.Color = celebrates ? Palette.Gold : Palette.Card;
        // A burst stands still while hidden, and would go on over whatever is shown next.
        confetti.Clear();
        if (celebrates)
            confetti.Add(new ParticleBurst(Effects.Celebration)).Position = Size / 2;
    }

    protected override void Update()
    {
        light.Sized(Size.Y * 1.3f, Size.Y * 1.3f).Around(Size.X / 2, Size.Y / 2).Rotation += 0.3f;
        subject.Around(Size.X / 2, Size.Y / 2);
    }
}
