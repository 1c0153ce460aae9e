namespace Ringbound.Content;

/// <summary>Someone in the stands, positioned by the middle of the seat.</summary>
public sealed class Spectator : Node
{
    public const int Heads = 10;
    public const int Shirts = 5;

    readonly Image pants = new Image(SpectatorArt.Pants).At(SpectatorArt.PantsBox);
    readonly Image torso = new Image().At(SpectatorArt.ShirtBox);
    readonly Image skin = new Image().At(SpectatorArt.SkinBox);
    readonly Node upperBody;
    float cheer;
    float eagerness;

    public Spectator()
    {
        Add(pants);
        upperBody = Add(new Node { torso, skin });
    }

    public void Dress(int head, int shirt, Color shirtColor, Color pantsColor)
    {
        (torso.Picture, skin.Picture) = (SpectatorArt.Shirt[shirt], SpectatorArt.HeadAndHands[(head, shirt)]);
        // Faded, because any colour may come and the crowd must not outshine the boxers.
        (torso.Color, pants.Color) = (shirtColor.Mix(Palette.Muted, 0.3f), pantsColor.Mix(Palette.Card, 0.5f));
        (cheer, eagerness) = (Position.X + Position.Y, 4 + head * 0.4f + shirt * 0.3f);
    }

    protected override void Update()
    {
        cheer = (cheer + eagerness * FixedStep.Seconds) % MathF.Tau;
        upperBody.At(0, -3.5f * Math.Max(0, MathF.Sin(cheer)));
    }
}
