/*
 * Turns a pose into a list of placed pieces, ordered from back to front. Arrange builds the bones,
 * then walks the body from the far arm to the near one, asking the costume for each piece, and
 * ends with the effects. All the Add methods append to the one shared list, so the order of calls
 * is the order of overlap. BoxerFigure draws the result at once or copies it.
 */
using static Ringbound.Content.BoxerPart;

namespace Ringbound.Content;

/// <summary>Hangs a costume on the skeleton, back to front. He leads with his left, which is the far side.</summary>
internal sealed class Puppet(Costume costume)
{
    static readonly Piece Shadow = Piece.Of(new Rect(-130, -32, 260, 60), p => p.FloorShadow(0, -2, 130));

    static readonly Piece SpeedLines = Piece.Of(new Rect(-46, -76, 92, 116), p =>
        p.Lines(Color.White, 3.5f, -38, 34, -40, -10, -32, -56, -28, 2, -29, -30, -25, -72, 41, 26, 42, -10, 35, -50, 30, -4, 30, -34, 27, -66));

    static readonly Piece DizzyStar = Piece.Of(new Rect(-16, -16, 32, 32), p => p.Solid(Star(0, 1, 14, 7), Palette.Gold, 2.4f));

    readonly List<Layer> layers = [];

    /// <summary>The list is used again by the next call.</summary>
    public List<Layer> Arrange(in Pose pose)
    {
        var bones = new Skeleton(pose);
        layers.Clear();
        AddShadow(bones);
        // Both rims go behind the whole body, and they take only the shoulder's position, not the
        // arm's rotation.
        Add(Arms.ShoulderRim, Matrix3x2.CreateTranslation(bones.RearArm.Upper.Translation));
        Add(Arms.ShoulderRim, Matrix3x2.CreateTranslation(bones.LeadArm.Upper.Translation));
        AddArm(bones.LeadArm, Larm01, Larm02, Lhand);
        AddLeg(bones.LeadLeg, Lleg01Skin, Lleg02Skin, Lfoot, Lleg02);
        Add(costume.Of(Lleg01), bones.LeadLeg.Upper);
        AddSkinned(Torso, bones.Torso);
        AddLeg(bones.RearLeg, Rleg01Skin, Rleg02Skin, Rfoot, Rleg02);
        Add(costume.Of(Rleg01), bones.RearLeg.Upper);
        // The waist follows both trunk legs and the torso so that it covers where they meet.
        Add(costume.Of(Hip), bones.Pelvis);
        Add(costume.Of(Head), bones.Head);
        AddArm(bones.RearArm, Rarm01, Rarm02, Rhand);
        AddSpeedLines(bones.LeadArm, pose.LeadRush);
        AddSpeedLines(bones.RearArm, pose.RearRush);
        AddStars(bones.Head, pose.Daze);
        return layers;
    }

    /// <summary>
    /// Stretches the shadow from behind the rear foot or head, whichever is further back, to ahead
    /// of the lead foot. With leg ends at -50 and 80 and the head at 20 it runs from -105 to 165:
    /// scale 270 / 260, centre 30.
    /// </summary>
    void AddShadow(in Skeleton bones)
    {
        var left = Math.Min(bones.RearLeg.End.M31, bones.Head.M31 - 50) - 55;
        var right = bones.LeadLeg.End.M31 + 85;
        Add(Shadow, Matrix3x2.CreateScale((right - left) / Shadow.Bounds.Width, 1) * Matrix3x2.CreateTranslation((left + right) / 2, 0));
    }

    /// <summary>
    /// A rush of 0.05 or less adds no layer; 0.5 gives an alpha of 0.35.
    /// </summary>
    void AddSpeedLines(in LimbBones arm, float rush)
    {
        if (rush > 0.05f)
            Add(SpeedLines.Tinted(Color.White.WithAlpha(0.7f * rush)), arm.End);
    }

    /// <summary>
    /// Whole turns put the stars in the same places, so a loop from 1 to 2 has no jump. They are
    /// opaque from a quarter turn on.
    /// </summary>
    void AddStars(in Matrix3x2 head, float turns)
    {
        const int Count = 4;
        // The centre turns with the head but the ring stays level. Turned by -90 degrees, the
        // offset becomes (-48, -76), which is above him when he lies down.
        var centre = Vector2.Transform(new(76, -48), head);
        for (var i = 0; turns > 0 && i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (turns + (float)i / Count));
            var place = Matrix3x2.CreateRotation(0.4f * cos) * Matrix3x2.CreateTranslation(centre + new Vector2(52 * cos, 12 * sin));
            Add(DizzyStar.Tinted(Color.White.WithAlpha(Math.Min(1, 4 * turns))), place);
        }
    }

    void AddArm(in LimbBones arm, BoxerPart upper, BoxerPart lower, BoxerPart hand)
    {
        AddSkinned(upper, arm.Upper);
        AddSkinned(lower, arm.Lower);
        Add(costume.BaredBy(hand, lower), arm.End);
        Add(costume.Of(hand), arm.End);
    }

    /// <summary>
    /// The shaft comes last to cover the top of the foot piece, though it hangs on the shin's bone.
    /// </summary>
    void AddLeg(in LimbBones leg, BoxerPart thigh, BoxerPart shin, BoxerPart foot, BoxerPart shaft)
    {
        AddSkinned(thigh, leg.Upper);
        AddSkinned(shin, leg.Lower);
        Add(costume.BaredBy(foot, shin), leg.End);
        Add(costume.Of(foot), leg.End);
        Add(costume.Of(shaft), leg.Lower);
    }

    void AddSkinned(BoxerPart part, in Matrix3x2 bone)
    {
        Add(costume.Of(part), bone);
        Add(costume.SheenOn(part), bone);
    }

    /// <summary>
    /// A null piece, such as a sheen on alloy, is skipped.
    /// </summary>
    void Add(Piece? piece, in Matrix3x2 bone)
    {
        if (piece is { } shown)
            layers.Add(new Layer(shown, bone));
    }
}
