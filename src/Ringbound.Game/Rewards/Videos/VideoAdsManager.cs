namespace Ringbound.Game.Rewards;

/// <summary>Plays the rewarded videos. Every request ends in one report: watched to the end, or not.</summary>
public sealed class VideoAdsManager(MainScene game) : MainComponent(game)
{
    /// <summary>What the video that is playing will pay for.</summary>
    public AdKind adsKind { get; private set; }

    /// <summary>Plays a video and, only if it is watched to the end, calls the grant once. Does nothing while one is playing.</summary>
    public void ShowRewardedAd(AdKind kind, Action grant)
    {
        if (adsKind != AdKind.None)
            return;
        adsKind = kind;
        game.Layers.Overlays.Add(new Reel(game, completed => CompleteMethod(completed, grant)));
    }

    void CompleteMethod(bool completed, Action grant)
    {
        if (completed)
        {
            // Counted first, so that a grant that saves the game saves the count too.
            store.Add(Stored.adsSum, 1);
            grant();
        }
        else
        {
            messageManager.MessageOn(MessageKind.AdFailed);
        }
        adsKind = AdKind.None;
    }
}
