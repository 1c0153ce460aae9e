using static Ringbound.Content.BoxerPart;

namespace Ringbound.Content;

/// <summary>A boxer as the posters and help pages cast him.</summary>
/// <param name="Grade">The grade of all his equipment.</param>
internal sealed record Actor(int Face, int Grade, int Body = 0)
{
    public static readonly Actor Hero = new(Face: 0, Grade: 3);
    public static readonly Actor Champion = Hero with { Grade = 8 };
    public static readonly Actor Rival = new(Face: Faces.OwnCount + 225, Grade: 4, Body: 2);

    static readonly BoxerPart[] Skin = [Torso, Rarm01, Rarm02, Larm01, Larm02, Rleg01Skin, Lleg01Skin, Rleg02Skin, Lleg02Skin];
    static readonly BoxerPart[] Equipment = [Hip, Rleg01, Lleg01, Rleg02, Lleg02, Rfoot, Lfoot, Rhand, Lhand];

    /// <summary>Paints him facing right, with the floor between his feet at the origin.</summary>
    public void Paint(Painter p, Pose pose)
    {
        var figure = new BoxerFigure(Wardrobe.Player);
        figure[Head].Frame = Face;
        figure[Torso].Frame = Body;
        foreach (var part in Skin)
            figure[part].Tint = SkinTones.OfPlayerFace(Face);
        foreach (var part in Equipment)
            figure[part].Frame = Grade;
        foreach (var layer in new Puppet(new Costume(figure)).Arrange(pose))
            layer.Paint(p);
    }
}
