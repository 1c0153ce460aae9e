namespace Ringbound.Driver;

/// <summary>The ways from the title into the gym.</summary>
public static class TitleSteps
{
    /// <summary>Starts the game, registers a boxer and arrives in the gym, past the help pages.</summary>
    /// <param name="prepare">Sets the stored values to arrive with.</param>
    public static HeadlessGame Register(this HeadlessDevice device, string name, Action<LocalStore>? prepare = null)
    {
        var game = device.StartAtTitle();
        game.Touch();
        game.SubmitAccount("register", name);
        // The store is cleared as the gym opens, so the boxer is prepared there and the game started again on him.
        game.ArriveInGym();
        return device.StartInGym(store =>
        {
            store[Stored.playTime] = 5;
            prepare?.Invoke(store);
        }).ArriveInGym();
    }

    /// <summary>From a title without a stored account, logs in and arrives in the gym.</summary>
    public static HeadlessGame LogIn(this HeadlessGame game, string name)
    {
        game.Touch();
        game.SubmitAccount("log in", name);
        return game.ArriveInGym();
    }

    /// <summary>Touches the title, after agreeing to the policy if it shows.</summary>
    public static void Touch(this HeadlessGame game)
    {
        if (game.Nodes<Button>().Any(button => button.Name == "agree"))
            game.Press("agree");
        game.Press("touch");
    }

    /// <param name="button">"register" or "log in".</param>
    public static void SubmitAccount(this HeadlessGame game, string button, string name, string password = TestService.Password)
    {
        game.Type("name", name);
        game.Type("password", password);
        game.Press(button);
    }

    public static HeadlessGame ArriveInGym(this HeadlessGame game)
    {
        game.WaitUntil(() => game.Scene is MainScene);
        game.Settle();
        return game;
    }
}
