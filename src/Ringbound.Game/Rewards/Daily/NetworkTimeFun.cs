using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Ringbound.Game.Rewards;

/// <summary>Decides by the service's clock, never the device's, whether a daily reward is due.</summary>
sealed class NetworkTimeFun(MainScene game) : MainComponent(game)
{
    /// <param name="pay">Called if today's attendance has not been claimed.</param>
    public void ReceiveReward(Action pay) => Request(MessageKind.RequestingAttendance, today =>
    {
        if (today.TryClaim(store, Stored.dayCheck, Stored.monthCheck))
            pay();
        else
            messageManager.MessageOn(MessageKind.AttendanceTaken);
    });

    public void FreeGacha(Box box)
    {
        var kind = box.Equipment!;
        Request(MessageKind.RequestingGloveBox + (int)kind.Gear, today =>
        {
            // The day is claimed before the box is opened, so that the save that holds the item also holds the claim.
            if (dataCtrl.freeGachaStartCheck != 1)
                messageManager.MessageOn(MessageKind.CheckConnectionAndRestart);
            else if (today.TryClaim(store, kind.FreeBoxDay, kind.FreeBoxMonth))
                gachaManager.OpenFree(box);
            else
                messageManager.MessageOn(MessageKind.FreeBoxTaken);
        });
    }

    protected override void Start()
    {
        if (dataCtrl.freeGachaStartCheck == 0)
            AskForToday(StartFreeGachaTimeSetting);
    }

    /// <summary>The free boxes begin on a player's second day, so his first counts as claimed.</summary>
    void StartFreeGachaTimeSetting(DayKey today)
    {
        foreach (var kind in ItemKind.All)
            (store[kind.FreeBoxDay], store[kind.FreeBoxMonth]) = today;
        dataCtrl.freeGachaStartCheck = 1;
    }

    void Request(MessageKind waiting, Action<DayKey> answered)
    {
        messageManager.MessageOn(waiting);
        audioManager.PlayEfx(Sounds.Select02Efx);
        AskForToday(answered, () => messageManager.MessageOn(MessageKind.CheckConnection));
    }

    void AskForToday(Action<DayKey> success, Action? failure = null)
    {
        device.Log.LogDebug("Requesting network time from: the time endpoint");
        inbox.Await(ReadToday(), success, failure);
    }

    // An answer that is no date faults the task like any other failure.
    async Task<DayKey> ReadToday() =>
        DayKey.Of(DateTimeOffset.Parse(await backend.ReadTime().ConfigureAwait(false), CultureInfo.InvariantCulture));
}
