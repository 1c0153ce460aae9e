/*
 * Names what a video pays for, as the key for countdowns and boosts.
 */
namespace Ringbound.Game.Rewards;

public enum AdKind
{
    /// <summary>
    /// Zero, so VideoAdsManager.adsKind starts as None, which there means that no video is playing.
    /// </summary>
    None = 0,
    RandomGem = 1,
    RandomFightTicket = 2,
    AutoTouch = 3,
    Gold5 = 4,
    Fan5 = 5,
    TripleReward = 6,
    GloveBox = 7,
    PantsBox = 8,
    BootsBox = 9,
    CoachBox = 10,
    RandomMileage = 11,
}
