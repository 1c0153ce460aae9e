namespace Ringbound.Game.Rewards;

/// <summary>The attendance reward and the daily free boxes.</summary>
public sealed class DailyRewardManager(MainScene game) : MainComponent(game)
{
    readonly NetworkTimeFun networkTime = new(game);

    public Dialog DailyRewardPanel { get; } = game.Layers.Dialogs.Add(new AttendanceDialog(game));

    public Dialog FreeGachaPanel { get; } = game.Layers.Dialogs.Add(new FreeBoxDialog(game));

    public void DailyRewardPanelOnOff() => OnOff(DailyRewardPanel);

    public void FreeGachPanelOnOff() => OnOff(FreeGachaPanel);

    public void ReceiveReward()
    {
        DailyRewardPanel.Shown = false;
        networkTime.ReceiveReward(GetReward);
    }

    public void FreeGacha(Box box) => networkTime.FreeGacha(box);

    void GetReward()
    {
        var day = Attendance.DayOf(dataCtrl.attendanceDay);
        store.Add(Stored.gem, Attendance.Reward(day));
        messageManager.MessageOn(MessageKind.AttendanceReward, day);
        store.Add(Stored.attendanceDay, 1);
    }

    void OnOff(Dialog dialog)
    {
        audioManager.PanelEfx(Sounds.SelectEfx);
        // Closing is always allowed: a match that was being looked for may begin under the open dialog.
        if (dialog.Shown)
            dialog.Shown = false;
        else if (!panelManager.RefusesInMatch())
            panelManager.DialogOnOff(dialog);
    }
}
