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

    /// <summary>Set once the player has been told why the service refused a save, until a save is kept again.</summary>
    bool toldRefusal;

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

    public void BackupDataSaveAtStart() => CurrentPlayTimeSave(level: SaveBackupData, behind: null, failure: TellOnce);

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
            var read = backend.ReadUserData(store[Stored.UserID]);
            inbox.Await(read, OnCloudRead, () =>
            {
                isAutoSaving = false;
                TellOnce(read);
            });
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
            // Only a refusal is worth a word while the player plays, and once; the next change tries again.
            TellOnce(request);
            SendNext();
        });
    }

    void TellOnce(Task request) => toldRefusal = toldRefusal || Refusals.Tell(game, request, Refusals.Save);

    void OnCloudRead(IReadOnlyDictionary<string, string> data)
    {
        cloudPlayTime ??= SaveString.Format.Read(data.GetValueOrDefault(BoxerData, ""))?[Stored.playTime] ?? 0;
        SendNext();
    }

    void OnAutoSaved()
    {
        toldRefusal = false;
        GemReport.SetGem(game);
        SendNext();
    }

    void SendNext()
    {
        isAutoSaving = false;
        SendWaiting();
    }

    /// <summary>Reports the play time, unless the back-end already knows of a longer one.</summary>
    void CurrentPlayTimeSave(Action level, Action? behind, Action<Task> failure)
    {
        var read = backend.ReadStatistics();
        inbox.Await(read, statistics =>
        {
            if (dataCtrl.playTime < statistics.GetValueOrDefault(PlayTime))
            {
                behind?.Invoke();
                return;
            }
            var write = backend.WriteStatistics(new Statistic(PlayTime, dataCtrl.playTime));
            inbox.Await(write, level, () => failure(write));
        }, () => failure(read));
    }

    void SaveDataBtn(params string[] keys)
    {
        // It is older than this one and would land after it.
        DropWaiting();
        var playTime = dataCtrl.playTime;
        var request = Write(DataToString(), keys);
        inbox.Await(request, () =>
        {
            (cloudPlayTime, toldRefusal) = (playTime, false);
            messageManager.MessageOn(MessageKind.SaveComplete);
            GemReport.SetGem(game);
        }, () => OnSaveFailure(request));
    }

    // The player's own save always says why; the automatic ones behind it need not say it again.
    void OnSaveFailure(Task request)
    {
        if (Refusals.Tell(game, request, Refusals.Save))
            toldRefusal = true;
        else
            messageManager.MessageOn(MessageKind.SaveFailed);
    }

    void SaveBackupData()
    {
        var request = Write(SaveString.Format.Write(store), BackupData);
        inbox.Await(request, () => device.Log.LogDebug("백업데이터 저장 성공"), () =>
        {
            device.Log.LogWarning("백업데이터 저장 실패");
            TellOnce(request);
        });
    }
}
