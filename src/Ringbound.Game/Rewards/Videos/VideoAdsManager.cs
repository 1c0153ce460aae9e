namespace Ringbound.Game.Rewards;

// UNFINISHED
public sealed class VideoAdsManager(MainScene game) : MainComponent(game)
{
    /// <summary>Plays a video and, only if it is watched to the end, calls the grant once. Does nothing while one is playing.</summary>
    public void ShowRewardedAd(AdKind kind, Action grant) => grant();
}
