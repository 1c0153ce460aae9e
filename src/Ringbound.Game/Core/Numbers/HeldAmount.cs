namespace Ringbound.Game.Core;

/// <summary>
/// The player's own gold and fans in the forms of <see cref="BigNumber"/>, but rounded down in every digit shown,
/// so that the screen never promises more than he can pay. Prices and rewards keep their own rounding.
/// </summary>
public static class HeldAmount
{
    public static Phrase HudGold(double amount) => BigNumber.HudGold(Math.Floor(amount), down: true);

    public static Phrase HudFans(double amount) => BigNumber.HudFans(Math.Floor(amount), down: true);

    /// <summary>The form of a saved boxer's gold and fans.</summary>
    public static Phrase Saved(double amount) => BigNumber.Text(Math.Floor(amount), down: true);
}
