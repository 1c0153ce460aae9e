using Microsoft.Extensions.Logging;

namespace Ringbound.Game.Online;

/// <summary>Registration and login on the title screen, up to the point where the login chain takes over.</summary>
public sealed class AccountManager : GameComponent
{
    readonly TitleScene title;
    readonly LoginChain chain;
    readonly RegisterDialog RegisterPanel;
    Action submit;

    /// <summary>The panel stays open meanwhile, and a second request would find the name taken by the first.</summary>
    bool isRegistering;

    public AccountManager(TitleScene title) : base(title)
    {
        this.title = title;
        chain = new LoginChain(title, this);
        // Enter registers a new boxer, until a login has been tried.
        submit = RegisterBtn;
        RegisterPanel = title.Root.Add(new RegisterDialog(RegisterBtn, LoginBtn, () => submit()));
    }

    public void RegisterCheck()
    {
        if (!store.Contains(Stored.UserID))
        {
            RegisterPanel.Open();
            return;
        }
        RegisterPanel.NickNameInput.Value = store[Stored.UserNickName];
        RegisterPanel.PasswordInput.Value = device.Credentials.Password ?? "";
        LoginBtn();
    }

    /// <summary>A refusal is told in its own words, such as how long a player who is kept out must wait.</summary>
    public void OnLoginFailure(Task request)
    {
        if (IsOwnFault(request.Exception?.InnerException))
            messageManager.MessageOn(MessageKind.ServiceFailed);
        else if (!Refusals.Tell(title, request, Refusals.LogIn))
            messageManager.MessageOn(MessageKind.LoginFailed);
        RegisterPanel.Open();
    }

    public void BackToPanel(MessageKind reason)
    {
        messageManager.MessageOn(reason);
        RegisterPanel.Open();
    }

    /// <summary>Takes no more input, and quits once the player has had time to read why.</summary>
    public void QuitAfter(MessageKind reason, Phrase value = default)
    {
        messageManager.MessageOn(reason, value);
        title.Input.IsLocked = true;
        Invoke(device.Quit, MessageBox.Seconds);
    }

    protected override void Start()
    {
        if (title.Language == Language.Korean && dataCtrl.privatePolicy == 0)
            title.titleManager.PrivatePolicyPanel.Shown = true;
    }

    void LoginBtn() => LogIn(Entered());

    void LogIn(Login login)
    {
        if (isRegistering || !CheckConnection())
            return;
        submit = LoginBtn;
        RegisterPanel.Shown = false;
        title.titleManager.TouchText = AccountTexts.LoggingIn;
        var request = backend.LogIn(Email(login), login.Password);
        inbox.Await(request, id => OnLoginSuccess(id, login), () => OnLoginFailure(request));
    }

    void OnLoginSuccess(string accountId, Login login) => chain.LoginNumCheck(accountId, () => Arrive(accountId, login));

    void RegisterBtn()
    {
        if (isRegistering || !CheckConnection())
            return;
        isRegistering = true;
        // The fields can be edited while the request is under way, so what was sent is kept.
        var login = Entered();
        var userName = $"{random.Next(10000, 100000)}{random.Next(10000, 100000)}";
        var request = backend.Register(Email(login), login.Password, userName, login.Name);
        inbox.Await(request, id => OnRegisterSuccess(id, login, userName), () => OnRegisterFailure(login, request));
    }

    void OnRegisterSuccess(string accountId, Login login, string userName)
    {
        isRegistering = false;
        messageManager.MessageOn(MessageKind.Registered);
        RegisterPanel.Shown = false;
        submit = LoginBtn;
        var newcomer = login with { UserName = userName };
        var statistics = NewAccount.SetStatisticValue(backend);
        inbox.Await(statistics, SetOnlineWinLoseFirstTime, () => OnLoginFailure(statistics));

        void SetOnlineWinLoseFirstTime()
        {
            var data = NewAccount.SetOnlineWinLoseFirstTime(backend);
            inbox.Await(data, () => LogIn(newcomer), () => OnLoginFailure(data));
        }
    }

    // The name and the password are judged as typed first, whatever the service said of them.
    void OnRegisterFailure(Login login, Task request)
    {
        isRegistering = false;
        if (login.Name.Length < AccountRules.ShortestName)
            messageManager.MessageOn(MessageKind.NameTooShort);
        else if (login.Password.Length < AccountRules.ShortestPassword)
            messageManager.MessageOn(MessageKind.PasswordTooShort);
        else if (IsOwnFault(request.Exception?.InnerException))
            messageManager.MessageOn(MessageKind.ServiceFailed);
        else if (!Refusals.Tell(title, request, Refusals.Register))
            messageManager.MessageOn(MessageKind.CheckConnection);
    }

    /// <summary>The built-in service broke down: checking the connection would not help, and the log says why.</summary>
    bool IsOwnFault(Exception? error)
    {
        if (error is not ServiceFaultException { IsBuiltIn: true })
            return false;
        device.Log.LogError("The built-in service failed: {Reason}", error.Message);
        return true;
    }

    bool CheckConnection()
    {
        if (backend.IsReachable)
            return true;
        QuitAfter(MessageKind.NoConnection);
        return false;
    }

    /// <summary>
    /// The device's boxer belongs to the account that played him. Another account, and a new one always, starts from a
    /// blank store, which leaves its cloud save alone, and he is kept aside: he may hold play that no cloud save has.
    /// This is done only once the whole chain has passed, so that a login refused or broken off at any step leaves him
    /// as he was.
    /// </summary>
    /// <returns>False if he could not be kept, and so the device stays his.</returns>
    bool Arrive(string accountId, Login login)
    {
        if (login.UserName is not null || (store[Stored.UserID] != accountId && HoldsBoxer))
        {
            if (!SetAside())
                return false;
            StartBlank();
        }
        Remember(accountId, login);
        if (login.UserName is { } userName)
            store[Stored.UserLoginCode] = userName;
        return true;
    }

    /// <summary>Consent was given by the player at this device, just now on this title, so it outlives the boxer.</summary>
    void StartBlank()
    {
        var consent = dataCtrl.privatePolicy;
        dataCtrl.DeleteAll();
        dataCtrl.SystemLanguageSetting();
        dataCtrl.privatePolicy = consent;
    }

    bool HoldsBoxer => store.Contains(Stored.UserID) || dataCtrl.playTime > 0;

    bool SetAside()
    {
        if (!HoldsBoxer || device.Keeper.TrySetAside(store.Copy(), Stored.NotOwned))
            return true;
        BackToPanel(MessageKind.DeviceFull);
        return false;
    }

    void Remember(string accountId, Login login)
    {
        store[Stored.UserID] = accountId;
        // The service matches a name in any case; the boxer is called as the account is.
        dataCtrl.playerName = store[Stored.UserNickName] = backend.AccountName is { } name && AccountRules.IsName(name) ? name : login.Name;
        device.Credentials.Password = login.Password;
    }

    // Outer spaces are invisible on a board, so the service refuses them; a player who typed them meant the name without.
    Login Entered() => new(RegisterPanel.NickNameInput.Value.Trim(), RegisterPanel.PasswordInput.Value);

    string Email(Login login) => $"{login.Name}@{settings.LoginMailDomain}";

    /// <param name="UserName">The back-end user name made at the registration of a new account, which the device keeps.</param>
    sealed record Login(string Name, string Password, string? UserName = null);
}
