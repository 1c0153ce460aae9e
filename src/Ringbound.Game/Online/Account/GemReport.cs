namespace Ringbound.Game.Online;

/// <summary>Tells the back-end of a hoard of gems, for a moderator to look at.</summary>
internal static class GemReport
{
    const int Hoard = 20000;

    public static void SetGem(GameScene scene)
    {
        var data = scene.dataCtrl;
        if (data.gem >= Hoard)
            Refusals.Await(scene, scene.Services.Backend.WriteStatistics(new Statistic(data.getGachaChangeReward == 1 ? "GemReward" : "Gem", data.gem)));
    }
}
