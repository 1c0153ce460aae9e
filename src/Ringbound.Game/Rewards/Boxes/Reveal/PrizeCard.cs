/*
 * Lays out a prize in one of two sizes and holds the parts that Reveal animates. Large and Small
 * measure the card and pass its parts to the private constructor, which hides them. Reveal then
 * shrinks the thumbnail into place while fading the shadow, calls Land, and shows the texts.
 */
namespace Ringbound.Game.Rewards;

/// <summary>One prize on a result panel. Its picture and texts start hidden, for the reveal to bring in.</summary>
public sealed class PrizeCard : Image
{
    static readonly Color Dark = Color.FromBytes(50, 50, 50);
    static readonly Phrase Upper = new("상위 등급!", "UPGRADE!");

    readonly Emitter[] fanfare;

    PrizeCard(Prize prize, Rect picture, float letterSize, Text name, Text info, Emitter[] fanfare)
    {
        (Prize, this.fanfare) = (prize, fanfare);
        Thumbnail = Add(new Thumbnail(prize.Picture) { Color = prize.Frame, Shown = false }.At(picture));
        Thumbnail.Add(new Text(Style.Title.Left.Top.Sized(letterSize), prize.Grade).Fill(letterSize / 3));
        // Covers the picture and its grade letter until Reveal has brought its alpha down.
        Shadow = Thumbnail.Add(new Image(Frames.Rounded) { Color = Dark }.Fill(1));
        (NameText, InfoText) = (Add(name), Add(info));
        NameText.Shown = InfoText.Shown = false;
    }

    public Prize Prize { get; }

    public Thumbnail Thumbnail { get; }

    public Image Shadow { get; }

    public Text NameText { get; }

    public Text InfoText { get; }

    public static PrizeCard Large(Prize prize)
    {
        // Without a name, the info text moves up from 364 to 312 and grows from 24 to 32.
        var (infoSize, infoTop) = IsNamed(prize) ? (24, 364) : (32, 312);
        var name = new Text(Style.Title.Sized(40).In(prize.Frame), prize.Name).At(0, 296, 800, 56);
        var info = new Text(Style.Label.Top.Sized(infoSize) with { LineSpacing = 1.35f }, prize.Info).At(0, infoTop, 800, 136);
        return new PrizeCard(prize, new Rect(264, 0, 272, 272), letterSize: 48, name, info, Effects.Celebration).Sized(800, 496);
    }

    public static PrizeCard Small(Prize prize)
    {
        // A prize without a name has that much more room for its picture.
        var (side, infoSize) = IsNamed(prize) ? (136, 15) : (168, 19);
        var name = new Text(Style.Label.Sized(17).In(prize.Frame), prize.Name).At(6, 162, 188, 40);
        var info = new Text(Style.Body.Sized(infoSize) with { LineSpacing = 1.2f }, prize.Info).At(6, 196, 188, 84);
        // Centred in the card's width of 200: a side of 136 starts at x 32, one of 168 at 16.
        var picture = new Rect((200 - side) / 2, 16, side, side);
        return new PrizeCard(prize, picture, letterSize: 24, name, info, Effects.CriticalParticle) { Picture = Frames.Plate }.Sized(200, 288);
    }

    /// <summary>The picture has come to rest. An item better than the one worn gets a fuss made of it.</summary>
    public void Land()
    {
        if (!Prize.IsUpperItem)
            return;
        // The ribbon scales with the picture. A side of 272 gives about 157 by 43, a side of 136
        // about 102 by 30, where the letters are held at 15 to stay readable.
        var side = Thumbnail.Size.X;
        var ribbon = new Card(Palette.Green) { new Text(Style.Label.Sized(Math.Max(15, side / 11)), Upper).Fill(3) };
        Thumbnail.Add(ribbon.Sized(side * 0.4f + 48, side * 0.1f + 16).Around(side / 2, side - 6));
        Add(new ParticleBurst(fanfare) { Position = Thumbnail.Position + Thumbnail.Size / 2, Scale = new Vector2(1.4f), Order = -1 });
    }

    static bool IsNamed(Prize prize) => prize.Name != Phrase.Empty;
}
