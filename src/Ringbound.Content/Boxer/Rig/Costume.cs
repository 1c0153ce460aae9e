/*
 * Chooses the piece for each body part from the frame and tint in the figure's slot and from whose
 * wardrobe he wears. AlloyOf decides first whether a limb or torso is skin or cyborg, and Of then
 * looks in the matching set. BaredBy and SheenOn supply the extras that Puppet lays under or over
 * that piece. Nothing is stored, so a changed slot shows at the next call.
 */
using static Ringbound.Content.BoxerPart;

namespace Ringbound.Content;

/// <summary>Turns a figure's frame numbers into pictures. A number outside its list shows the nearest that there is.</summary>
internal sealed class Costume(BoxerFigure figure)
{
    const int PlayerBareBodies = 4;
    const int LadderBareTorsos = 10;
    const int LastBootsFrame = 15;
    const int FirstCyborgShin = 14;

    /// <summary>
    /// Shifted by the neck point so that the neck falls on the joint.
    /// </summary>
    static readonly Rect HeadBounds = new(-Faces.Neck, new Vector2(Faces.Side));

    bool IsPlayer => figure.Wardrobe == Wardrobe.Player;

    public Piece Of(BoxerPart part)
    {
        var frame = figure[part].Frame;
        var alloy = AlloyOf(part);
        var piece = part switch
        {
            Head => new Piece(Face(frame), HeadBounds, Color.White),
            Torso => alloy is null ? Torsos.Bare[Pick(IsPlayer ? Physique.Player : Physique.Ladder, frame)] : CyborgTorsos.Pieces[alloy],
            Rarm01 or Larm01 => alloy is null ? Arms.Upper[MarkingOf(frame)] : CyborgArms.Upper[alloy],
            Rarm02 or Larm02 => alloy is null ? Arms.Lower[MarkingOf(frame)] : CyborgArms.Lower[alloy],
            Rleg01Skin or Lleg01Skin => alloy is null ? Legs.Thigh : CyborgLegs.Thighs[alloy],
            Rleg02Skin or Lleg02Skin => alloy is null ? Legs.Shin : CyborgLegs.Shins[alloy],
            Hip => Trunks.Waists[Wear(Outfits.LadderTrunks, frame)],
            Rleg01 or Lleg01 => Trunks.Legs[Wear(Outfits.LadderTrunks, frame)],
            Rleg02 or Lleg02 => Boots.Shafts[Wear(Outfits.LadderBoots, frame)],
            Rfoot or Lfoot => Boots.Feet[Wear(Outfits.LadderBoots, frame)],
            _ => Gloves.Pieces[Wear(Outfits.LadderGloves, frame)],
        };
        // The head ignores its slot's tint.
        return part == Head ? piece : piece.Tinted(figure[part].Tint);
    }

    /// <summary>The fingers or toes that mere wraps leave bare, in the colour of their limb.</summary>
    public Piece? BaredBy(BoxerPart extremity, BoxerPart limb) => IsPlayer && figure[extremity].Frame <= 0
        ? (extremity is Rhand or Lhand ? Arms.Fist : Legs.Foot).Tinted(AlloyOf(limb)?.Plate ?? figure[limb].Tint)
        : null;

    /// <summary>A tint can only darken, so the highlights of skin lie over it.</summary>
    public Piece? SheenOn(BoxerPart part) => AlloyOf(part) is not null ? null : part switch
    {
        Torso => Torsos.Sheen,
        Rarm01 or Larm01 => Arms.UpperSheen,
        Rarm02 or Larm02 => Arms.LowerSheen,
        Rleg02Skin or Lleg02Skin => Legs.ShinSheen,
        _ => null,
    };

    /// <summary>
    /// Gives null for skin, otherwise the alloy counted from the first frame after the bare ones. A
    /// player's torso is bare up to frame 3, so frame 4 gives the first grade; a ladder torso is
    /// bare up to 9. Clothes, hands, feet and head get int.MaxValue and so are never alloy.
    /// </summary>
    Alloy? AlloyOf(BoxerPart part)
    {
        var slot = figure[part];
        // For a player's shin, frames 14 and 15 depend on the tint: 14 in white gives the first
        // alloy, 14 in a skin tint stays bare. Frame 16 gives the third alloy whatever the tint.
        var lastBare = part switch
        {
            Torso => (IsPlayer ? PlayerBareBodies : LadderBareTorsos) - 1,
            Rarm01 or Rarm02 or Larm01 or Larm02 => IsPlayer ? PlayerBareBodies - 1 : 0,
            Rleg01Skin or Lleg01Skin => 0,
            // The two best boots share their frames with the two lowest cyborg legs, but only skin is tinted.
            Rleg02Skin or Lleg02Skin when IsPlayer =>
                slot.Frame > LastBootsFrame || slot.Tint == Color.White ? FirstCyborgShin - 1 : LastBootsFrame,
            Rleg02Skin or Lleg02Skin => 0,
            _ => int.MaxValue,
        };
        return slot.Frame <= lastBare ? null : Pick(IsPlayer ? Alloy.Grades : Alloy.Ladder, slot.Frame - lastBare - 1);
    }

    Picture Face(int frame) => IsPlayer
        ? Faces.Player(Math.Clamp(frame, 0, Faces.OwnCount + Faces.LadderCount - 1))
        : Faces.Ladder[Math.Clamp(frame, 0, Faces.LadderCount - 1)];

    /// <summary>
    /// The player has one list for all kinds of clothing, while the ladder has one for each.
    /// </summary>
    Outfit Wear(Outfit[] ladder, int frame) => Pick(IsPlayer ? Outfits.Grades : ladder, frame);

    /// <summary>
    /// The player's list serves ladder arms too, which are bare only at frame 0 or less and so
    /// unmarked.
    /// </summary>
    static Marking MarkingOf(int frame) => Pick(Physique.Player, frame).Marking;

    /// <summary>
    /// In a list of four, frame 12 gives the last entry and -1 the first. An empty list makes
    /// Math.Clamp throw.
    /// </summary>
    static T Pick<T>(T[] list, int frame) => list[Math.Clamp(frame, 0, list.Length - 1)];
}
