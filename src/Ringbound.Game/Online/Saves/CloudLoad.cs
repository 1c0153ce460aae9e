namespace Ringbound.Game.Online;

/// <summary>Shows the boxer that the back-end holds, and replaces the device's with him on request.</summary>
public sealed class CloudLoad(MainScene game) : MainComponent(game)
{
    readonly SavedBoxerDialog DataLoadPanel = game.Layers.Dialogs.Add(new SavedBoxerDialog(game));

    /// <summary>The save string that was fetched last.</summary>
    string? dataToLoad;

    // A failed read is told as the LOAD tells it, or the button would seem to do nothing.
    public void DataLoadPanelOpen() => Fetch(OnLoadFailure, text =>
    {
        if (text is null)
        {
            messageManager.MessageOn(MessageKind.NoSavedData);
        }
        else if (SaveString.Format.Read(text) is not { } saved)
        {
            OnLoadFailure();
        }
        else if (!modeManager.InMatch)
        {
            DataLoadPanel.Show(saved);
            audioManager.PanelEfx(Sounds.SelectEfx);
        }
    });

    public void DataLoadPanelOff()
    {
        DataLoadPanel.Shown = false;
        audioManager.PanelEfx(Sounds.SelectEfx);
    }

    public void LoadDataBtn()
    {
        messageManager.MessageOn(MessageKind.Loading);
        Fetch(OnLoadFailure, text =>
        {
            // A slow answer may find the player in a bout, whose boxer cannot be swapped under it.
            if (SaveString.Format.Read(text ?? "") is { } saved && !modeManager.InMatch)
                OnLoadSuccess(saved);
            else
                OnLoadFailure();
        });
    }

    void Fetch(Action failure, Action<string?> use) => Refusals.Await(game,
        backend.ReadUserData(store[Stored.UserID]),
        data => use(dataToLoad = data.GetValueOrDefault(CloudSave.BoxerData) ?? dataToLoad),
        failure);

    void OnLoadSuccess(LocalStore saved)
    {
        backendManager.CloudSave.DropWaiting();
        var (wasBGM, consent) = (dataCtrl.isBGM, dataCtrl.privatePolicy);
        var (account, accountName) = (store[Stored.UserID], store[Stored.UserNickName]);
        store.Merge(saved);
        // A save from before the player agreed here must not ask him again.
        dataCtrl.privatePolicy = Math.Max(consent, dataCtrl.privatePolicy);
        // The device stays with the account that is logged in, whoever wrote the save.
        (store[Stored.UserID], store[Stored.UserNickName]) = (account, accountName);
        if (dataCtrl.isBGM != wasBGM)
            game.optionManager.ApplyBGM();
        if (dataCtrl.serverBugReward == ServerFault.NewPlayer)
            dataCtrl.serverBugReward = ServerFault.Due;
        messageManager.MessageOn(MessageKind.LoadComplete);

        gameManager.CoolDowns.RestartBoth();
        adsBuffManager.CheckAdsBuff();
        gameManager.PlayerSetting();
        clickScreen.RestartFanGoldPlus();
    }

    void OnLoadFailure() => messageManager.MessageOn(MessageKind.LoadFailed);
}
