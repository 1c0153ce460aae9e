/*
 * Fixes the screen positions for hit effects as offsets from the bag and the boxer in Staging.
 * Only the player's side is written out; the opponent's places are mirrored from it, so changing a
 * player offset moves both.
 */
namespace Ringbound.Game.Training;

/// <summary>Where numbers appear and where punches land on screen.</summary>
public static class HitPlaces
{
    public static readonly Vector2 BagDamageText = Staging.Bag + new Vector2(10, -330);
    public static readonly Vector2 RewardText = Staging.Bag + new Vector2(110, -190);

    public static readonly Rect Bag = new(Staging.Bag + new Vector2(-64, -330), new Vector2(36, 70));

    static readonly Vector2 PlayerDamageText = Staging.RingBoxer + new Vector2(-30, -360);
    static readonly Rect PlayerFace = new(Staging.RingBoxer + new Vector2(10, -335), new Vector2(40, 60));
    static readonly Rect PlayerGuard = new(Staging.RingBoxer + new Vector2(50, -320), new Vector2(30, 50));

    public static Vector2 DamageText(Side struck) => struck == Side.Player ? PlayerDamageText : Staging.Mirrored(PlayerDamageText);

    public static Rect On(Side struck, bool guarded)
    {
        var area = guarded ? PlayerGuard : PlayerFace;
        // Mirroring turns the right edge into the left one: on a screen 1000 wide, an area from
        // 100 to 140 becomes 860 to 900, with its width unchanged.
        return struck == Side.Player ? area : area with { X = Screen.Width - area.Right };
    }
}
