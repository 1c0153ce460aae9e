namespace Ringbound.Game.Online;

/// <summary>Tells the back-end what the player has spent, and what about his holdings looks implausible.</summary>
public sealed class Reports(MainScene game) : MainComponent(game)
{
    /// <summary>After a purchase. A player who is barred from the boards is locked out of the game by it.</summary>
    public void AddPaySum() => Refusals.Await(game, backend.ReadStatistics(), statistics =>
    {
        if (!statistics.TryGetValue(Moderation.LeaderboardNum, out var standing))
            return;
        if (standing == Moderation.Flagged)
            Refusals.Await(game, backend.WriteStatistics(new Statistic(Moderation.LoginNum, Moderation.Flagged)), device.Quit);
        else
            AddPaySumFun();
    });

    public void AddMileageSum()
    {
        var isPlausible = dataCtrl.mileage <= (long)dataCtrl.mileageSum + dataCtrl.mileageAdsSum
            && dataCtrl.PaySum >= (long)Product.WonPerMileage * dataCtrl.mileageSum;
        if (!isPlausible)
            Refusals.Await(game, backend.WriteStatistics(new Statistic("Mileage", dataCtrl.mileage)));
    }

    public void ItemCheatCheck()
    {
        if (itemManager.ItemCheatCheck() is { } total)
            Refusals.Await(game, backend.WriteStatistics(new Statistic("ItemCheat", (int)total)));
    }

    void AddPaySumFun() => Refusals.Await(game,
        backend.WriteStatistics(new("PaySum", dataCtrl.PaySum), new("PaySumDaily", shopManager.PaySumDaily)),
        backendManager.AutoSave);
}
