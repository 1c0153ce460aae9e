namespace Ringbound.Game.Online;

/// <summary>The checks between a login and the gym, each started by the answer to the one before.</summary>
internal sealed class LoginChain(TitleScene title, AccountManager account) : GameComponent(title)
{
    const string Maintenance = "checking";

    /// <summary>The account that logged in. The device keeps its own until the chain has passed.</summary>
    string accountId = "";

    /// <summary>Takes the device for the account, and says whether it could.</summary>
    Func<bool> arrive = () => false;

    TitleManager titleManager => title.titleManager;

    public void LoginNumCheck(string accountId, Func<bool> arrive)
    {
        (this.accountId, this.arrive) = (accountId, arrive);
        LoginNumCheck();
    }

    // An account whose first statistics were never written goes on, and gets them after the next check.
    void LoginNumCheck() => Then(backend.ReadStatistics(), statistics =>
    {
        if (statistics.GetValueOrDefault(Moderation.LoginNum) == Moderation.Flagged)
            title.LoadTitle();
        else
            CheatUserCheck();
    });

    // The service answers only about the device that asks.
    void CheatUserCheck() => Then(backend.RunScript("cheating", device.Identifier), bannedDevices =>
    {
        if (bannedDevices.Contains(device.Identifier))
        {
            account.QuitAfter(MessageKind.BannedDevice, settings.SupportMail);
            return;
        }
        StatCountCheck();
        // Another account's boxer starts blank; the device's gems are not his.
        if (store[Stored.UserID] == accountId)
            GemReport.SetGem(title);
    });

    void StatCountCheck() => Then(backend.ReadStatistics(), statistics =>
    {
        if (NewAccount.IsSetUp(statistics))
            VersionCheck();
        else
            Then(NewAccount.SetStatisticValue(backend), VersionCheck);
    });

    void VersionCheck()
    {
        titleManager.TouchText = AccountTexts.CheckingVersion;
        Then(backend.RunScript("versionCheck"), accepted =>
        {
            if (accepted.Contains(Maintenance))
                titleManager.EmergencyCheckingPanel.Shown = true;
            else if (accepted.Contains(GameServices.Version))
                CheckDeviceID();
            else
                titleManager.UpdateCheckingPanel.Shown = true;
        });
    }

    void CheckDeviceID()
    {
        titleManager.TouchText = AccountTexts.Loading;
        Then(backend.ReadUserData(accountId), userData =>
        {
            var holder = DeviceBinding.Holder(userData);
            if (holder is null)
                Then(DeviceBinding.SaveDeviceID(backend, device.Identifier), Enter);
            else if (holder == device.Identifier)
                Enter();
            else
                account.BackToPanel(MessageKind.OtherDevice);
        });
    }

    void Enter()
    {
        if (arrive())
            title.LoadMain();
    }

    void Then<T>(Task<T> request, Action<T> next) => inbox.Await(request, next, () => account.OnLoginFailure(request));

    void Then(Task request, Action next) => inbox.Await(request, next, () => account.OnLoginFailure(request));
}
