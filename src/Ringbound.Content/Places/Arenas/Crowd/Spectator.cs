namespace Ringbound.Content;

/// <summary>Someone in a seat, who jumps up now and then. The position is the floor between the feet.</summary>
public sealed class Spectator : Node
{
    public const int Heads = 10;
    public const int Shirts = 5;

    const int CheerFrames = 200;
    const int HopFrames = 22;
    const float HopHeight = 5;

    // Each picture is cut close, because a full house draws hundreds of them.
    static readonly Rect PantsBounds = new(-22, -38, 44, 40);
    static readonly Picture PantsPicture = Cut(PantsBounds, p => SpectatorClothes.Pants(p, Color.White));

    static readonly PictureSet<int> ShirtPictures = new(shirt =>
        Cut(SpectatorClothes.All[shirt].ShirtBounds, p => SpectatorClothes.All[shirt].PaintShirt(p, Color.White)));

    static readonly PictureSet<(int Head, int Shirt)> SkinPictures = new(key =>
        Cut(SpectatorClothes.All[key.Shirt].SkinBounds, p => PaintSkin(p, key.Head, key.Shirt)));

    readonly Image pants = new Image(PantsPicture).At(PantsBounds);
    readonly Image top = new();
    readonly Image skin = new();
    readonly Node upperBody;
    int frame;

    /// <param name="seat">Sets when this one cheers, so that neighbours are out of step.</param>
    public Spectator(int seat = 0)
    {
        frame = seat * 73 % CheerFrames;
        upperBody = [top, skin];
        Children = [pants, upperBody];
    }

    public void Dress(int head, int shirt, Color shirtColor, Color pantsColor)
    {
        var clothes = SpectatorClothes.All[shirt];
        top.At(clothes.ShirtBounds).Picture = ShirtPictures[shirt];
        skin.At(clothes.SkinBounds).Picture = SkinPictures[(head, shirt)];
        (top.Color, pants.Color) = (Washed(shirtColor), Washed(pantsColor));
    }

    /// <summary>A whole spectator, for the crowds that are part of the scenery.</summary>
    internal static void Paint(Painter p, int head, int shirt, Color shirtColor)
    {
        SpectatorClothes.All[shirt].PaintShirt(p, shirtColor);
        PaintSkin(p, head, shirt);
    }

    protected override void Update()
    {
        frame = (frame + 1) % CheerFrames;
        var hop = frame < 3 * HopFrames ? HopHeight * MathF.Abs(MathF.Sin(frame * MathF.PI / HopFrames)) : 0;
        upperBody.Position = new(0, -hop);
    }

    static void PaintSkin(Painter p, int head, int shirt)
    {
        p.At(0, -78, () => SpectatorHead.All[head].Paint(p));
        SpectatorClothes.All[shirt].PaintHands(p, SpectatorHead.All[head].Skin);
    }

    // Any colour may be asked for, but black would swallow the folds and pure ones would outshine the boxers.
    static Color Washed(Color dye) => dye.Mix(0xA8A0B8, 0.3f);

    static Picture Cut(Rect bounds, Action<Painter> paint) =>
        Painter.Picture(bounds.Width, bounds.Height, p => p.At(-bounds.X, -bounds.Y, () => paint(p)));
}
