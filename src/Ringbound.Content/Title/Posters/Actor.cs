using static Ringbound.Content.BoxerPart;

namespace Ringbound.Content;

/// <summary>A boxer as the posters and help pages cast him. Unlike the game's boxers, he can pull a face.</summary>
/// <param name="Grade">The grade of all his equipment.</param>
internal sealed record Actor(Likeness Face, int Grade)
{
    static readonly BoxerPart[] ArmParts = [Rarm01, Rarm02, Larm01, Larm02];
    static readonly BoxerPart[] Skin = [Torso, Rleg01Skin, Lleg01Skin, Rleg02Skin, Lleg02Skin];
    static readonly BoxerPart[] Equipment = [Hip, Rleg01, Lleg01, Rleg02, Lleg02, Rfoot, Lfoot, Rhand, Lhand];

    public static Actor Hero => new(Cast.Own[0], Grade: 3);

    public static Actor Rival => new(
        new(SkinTones.Asian03, Jawline.All[1], Hairdo.Mohawk, 0xE4ECFF)
        {
            Mouth = Mouth.Snarl,
            Nose = Nose.Broken,
            Beard = Beard.Stubble,
            Mark = Mark.EyeScar,
            Whiskers = 0x3A3350,
        },
        Grade: 4);

    /// <summary>The frame of his cyborg arms, if he has them.</summary>
    public int? CyborgArms { get; init; }

    public Picture Portrait => Painter.Picture(Faces.Side, Faces.Side, p => HumanHead.Draw(p, Face));

    public Actor Fierce(Mouth mouth) => this with { Face = Face with { Mouth = mouth, Brow = Brow.Fierce } };

    public Actor Beaming() => this with { Face = Face with { Mouth = Mouth.Grin } };

    /// <summary>Paints him facing right, with the floor between his feet at the origin.</summary>
    public void Paint(Painter p, Pose pose)
    {
        var costume = new Costume(Dressed());
        var stockHead = costume.Of(Head);
        // The head comes last, so that no arm hides the expression.
        foreach (var layer in new Puppet(costume).Arrange(pose).OrderBy(layer => layer.Piece == stockHead))
            (layer.Piece == stockHead ? layer with { Piece = stockHead with { Picture = Portrait } } : layer).Paint(p);
    }

    BoxerFigure Dressed()
    {
        var figure = new BoxerFigure(Wardrobe.Player);
        foreach (var part in Skin)
            figure[part].Tint = Face.Skin;
        foreach (var part in ArmParts)
            (figure[part].Frame, figure[part].Tint) = CyborgArms is { } frame ? (frame, Color.White) : (0, Face.Skin);
        foreach (var part in Equipment)
            figure[part].Frame = Grade;
        return figure;
    }
}
