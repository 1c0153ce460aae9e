using System.Net;
using Microsoft.Extensions.Logging;

namespace Ringbound.Game.Online;

/// <summary>Writes the save string to the back-end: by itself, on the player's request, and as a backup at the start.</summary>
public sealed class CloudSave(MainScene game) : MainComponent(game)
{
    public const string BoxerData = "BoxerData";

    const string BackupData = "BackupData";
    const string PlayTime = "PlayTime";

    /// <summary>The newest automatic save that has not been sent.</summary>
    (string Text, int PlayTime)? waiting;

    bool isAutoSaving;

    /// <summary>Set once the player has been told that the service is full, until a save is kept again.</summary>
    bool toldFull;

    /// <summary>The play time in the back-end's save, once known. Only one device holds an account, so it is asked for once.</summary>
    int? cloudPlayTime;

    public void AutoSave()
    {
        waiting = (DataToString(), dataCtrl.playTime);
        SendWaiting();
    }

    /// <summary>The player's own save. It always writes, but a device that is behind leaves the backup alone.</summary>
    public void PlayTimeCheck()
    {
        messageManager.MessageOn(MessageKind.Saving);
        CurrentPlayTimeSave(level: () => SaveDataBtn(BoxerData, BackupData), behind: () => SaveDataBtn(BoxerData), OnSaveFailure);
    }

    public void BackupDataSaveAtStart() => CurrentPlayTimeSave(level: SaveBackupData, behind: null, failure: null);

    /// <summary>After a load, what was waiting belongs to a boxer that is gone.</summary>
    public void DropWaiting() => waiting = null;

    string DataToString()
    {
        // A boxer who has never loaded a save was not hit by the server fault.
        if (dataCtrl.serverBugReward == ServerFault.NewPlayer)
            dataCtrl.serverBugReward = ServerFault.NotAffected;
        return SaveString.Format.Write(store);
    }

    Task Write(string text, params string[] keys) => backend.WriteUserData(keys.ToDictionary(key => key, _ => text));

    void SendWaiting()
    {
        if (isAutoSaving || waiting is not { } save)
            return;
        if (cloudPlayTime is null)
        {
            isAutoSaving = true;
            inbox.Await(backend.ReadUserData(store[Stored.UserID]), OnCloudRead, () => isAutoSaving = false);
            return;
        }
        waiting = null;
        // A fresh device must not replace the boxer it has yet to load.
        if (cloudPlayTime > save.PlayTime)
            return;
        isAutoSaving = true;
        var request = Write(save.Text, BoxerData);
        inbox.Await(request, OnAutoSaved, () =>
        {
            // Only a full service is worth a word while the player plays; the next change tries again.
            if (IsFull(request) && !toldFull)
                TellFull();
            SendNext();
        });
    }

    void OnCloudRead(IReadOnlyDictionary<string, string> data)
    {
        cloudPlayTime ??= SaveString.Format.Read(data.GetValueOrDefault(BoxerData, ""))?[Stored.playTime] ?? 0;
        SendNext();
    }

    void OnAutoSaved()
    {
        toldFull = false;
        GemReport.SetGem(game);
        SendNext();
    }

    void SendNext()
    {
        isAutoSaving = false;
        SendWaiting();
    }

    /// <summary>Reports the play time, unless the back-end already knows of a longer one.</summary>
    void CurrentPlayTimeSave(Action level, Action? behind, Action? failure) => inbox.Await(backend.ReadStatistics(), statistics =>
    {
        if (dataCtrl.playTime < statistics.GetValueOrDefault(PlayTime))
            behind?.Invoke();
        else
            inbox.Await(backend.WriteStatistics(new Statistic(PlayTime, dataCtrl.playTime)), level, failure);
    }, failure);

    void SaveDataBtn(params string[] keys)
    {
        // It is older than this one and would land after it.
        DropWaiting();
        var playTime = dataCtrl.playTime;
        var request = Write(DataToString(), keys);
        inbox.Await(request, () =>
        {
            (cloudPlayTime, toldFull) = (playTime, false);
            messageManager.MessageOn(MessageKind.SaveComplete);
            GemReport.SetGem(game);
        }, () =>
        {
            if (IsFull(request))
                TellFull();
            else
                OnSaveFailure();
        });
    }

    void OnSaveFailure() => messageManager.MessageOn(MessageKind.SaveFailed);

    // The service keeps what it has but takes no more: no retry helps, so the player hears why.
    static bool IsFull(Task request) => request.Exception?.InnerException is RefusalException { Status: HttpStatusCode.InsufficientStorage };

    void TellFull()
    {
        toldFull = true;
        messageManager.MessageOn(MessageKind.ServiceFull);
    }

    void SaveBackupData() => inbox.Await(
        Write(SaveString.Format.Write(store), BackupData),
        () => device.Log.LogDebug("백업데이터 저장 성공"),
        () => device.Log.LogWarning("백업데이터 저장 실패"));
}
