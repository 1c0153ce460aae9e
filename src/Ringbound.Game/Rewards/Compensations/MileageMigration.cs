/*
 * Runs two steps at start, and dataCtrl.getMileageCheck remembers how far a player has come, so
 * that neither step pays twice. The first sets mileage to 1 % of the spending, the second adds
 * another 1 % and shows the dialog.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Brings a player who bought things before there was mileage, or while it was 1 %, up to 2 % of his spending.</summary>
sealed class MileageMigration : MainComponent
{
    const int Converted = 1;
    const int ToppedUp = 2;

    readonly NoticeDialog MileageX2Panel;

    public MileageMigration(MainScene game) : base(game)
    {
        MileageX2Panel = new NoticeDialog(game, Icon.Mileage, CompensationTexts.MileageTopUp, () => CompensationTexts.AddedMileage.With(Numbers.Whole(OnePercent)));
    }

    /// <summary>
    /// Whole division drops the rest: 5,550 gives 55.
    /// </summary>
    int OnePercent => dataCtrl.PaySum / 100;

    protected override void Start()
    {
        GetMileageChcek();
        // Comes second because it needs the mileageSum that the first step may just have set:
        // spending of 10,000 gives 100 there and 100 more here.
        MileageX2();
    }

    void GetMileageChcek()
    {
        if (dataCtrl.getMileageCheck != 0)
            return;
        if (dataCtrl.PaySum > 0)
            dataCtrl.mileage = dataCtrl.mileageSum = OnePercent;
        dataCtrl.getMileageCheck = Converted;
    }

    void MileageX2()
    {
        // A mileageSum other than exactly 1 % means that mileage was also earned at another rate,
        // and nothing is added.
        if (dataCtrl.getMileageCheck > Converted || dataCtrl.PaySum <= 0 || dataCtrl.mileageSum != OnePercent)
            return;
        MileageX2Panel.Shown = true;
        store.Add(Stored.mileageSum, OnePercent);
        store.Add(Stored.mileage, OnePercent);
        dataCtrl.getMileageCheck = ToppedUp;
    }
}
