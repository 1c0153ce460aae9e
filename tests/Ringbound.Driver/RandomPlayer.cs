/*
 * Plays one headless game with weighted random input against an in-memory back-end. MakeInput does
 * one input and can be called any number of times; FindsWayBackToGym then restores the connection
 * and presses on until training is in reach. Both start the game again on the same device when it
 * quits, so read Game anew after each call. The choices come from one seeded generator, so adding
 * or reordering a draw changes what a seed plays.
 */
namespace Ringbound.Driver;

/// <summary>Presses, drags, types and waits at random on a shaky connection, the same way for the same seed.</summary>
public sealed class RandomPlayer
{
    const int PatienceInPresses = 2_000;

    static readonly string[] Words = ["Rookie", TestService.Password, "철권왕", "a/b&c", "{0}{", " ", "\n\t\0", "🥊\ud83e", new('W', 300)];

    readonly Random random;
    readonly FakeBackend backend = new();
    readonly HeadlessDevice device;
    readonly List<Quad> quads = [];
    TaskCompletionSource? delay;

    public RandomPlayer(int seed, Action<LocalStore>? boxer = null)
    {
        random = new Random(seed);
        string?[] snapshots = [Boxers.Snapshot(), Boxers.Snapshot(Boxers.Contender), Boxers.Snapshot(Boxers.Veteran), "nonsense", null];
        backend.Rivals.AddRange(Enumerable.Range(0, 20).Select(i => new SeededPlayer($"Rival{i}", i * i * i, MatchData: Pick(snapshots))));
        device = new HeadlessDevice { Random = new Random(seed), Language = Pick(Enum.GetValues<Language>()), Identifier = "random", Backend = backend };
        Game = device.StartInGym(boxer);
    }

    public HeadlessGame Game { get; private set; }

    /// <summary>
    /// Find throws when nothing of that name is shown, so the scene and the match are checked
    /// first.
    /// </summary>
    bool IsBackInGym => Game.Scene is MainScene { modeManager.InMatch: false } && Game.CanReach(Game.Find("menu Ability"));

    public void MakeInput()
    {
        // Only the kind is drawn here; an action makes its own draws when it runs, after those for
        // the clock. Numbers 70 to 72 press without a release, so the pointer stays down into
        // later inputs.
        Action input = random.Next(100) switch
        {
            < 64 => PressAButton,
            < 70 => () => Game.Click(AnyPoint()),
            < 73 => () => Game.Post(new InputEvent.PointerMoved(AButtonPoint()), new InputEvent.PointerDown()),
            < 76 => PressTwiceInOneFrame,
            < 80 => () => Game.Drag(AButtonPoint(), AnyPoint(), frames: random.Next(1, 8)),
            < 84 => () => Game.Post(new InputEvent.PointerMoved(AnyPoint()), new InputEvent.Wheel(random.Next(-30, 31))),
            < 87 => () => Game.PressKey(Pick(Enum.GetValues<Key>())),
            < 90 => () => Game.Post(new InputEvent.KeyPressed(Key.Tab), new InputEvent.Typed(Pick(Words))),
            < 91 => () => Game.Post(new InputEvent.FocusLost()),
            < 99 => () => Game.Step(random.Next(random.Next(8) == 0 ? 900 : 60)),
            _ => ChangeConnection,
        };
        if (random.Next(500) == 0)
            backend.Now += TimeSpan.FromHours(random.Next(-12, 72));
        input();
        Game.Director.Draw(quads);
        device.PlayedSounds.Clear();
        if (Game.Scene.Device.HasQuit)
            Restart();
    }

    /// <summary>Whether pressing what is in reach, and waiting, ever leads back to training.</summary>
    public bool FindsWayBackToGym()
    {
        // Settle throws if a request still waits after 10 seconds of game time, so held answers
        // must be released first.
        Connect();
        Game.Settle();
        for (var presses = 0; presses < PatienceInPresses; presses++)
        {
            if (Game.Scene.Device.HasQuit)
                Restart();
            if (IsBackInGym)
                return true;
            // Presses alone cannot type an account, so a login form would otherwise hold the
            // player until the presses ran out.
            if (Game.Nodes<InputField>().Any(field => field.Name == "password" && Game.CanReach(field)))
                Game.SubmitAccount(random.Next(2) == 0 ? "log in" : "register", "Rookie");
            else
                PressAButton();
            Game.Wait(0.5f);
        }
        return false;
    }

    void PressAButton() => Game.Click(AButtonPoint());

    void PressTwiceInOneFrame()
    {
        var first = AButtonPoint();
        // Both points are chosen and posted before the single step, so the second click is aimed
        // at the screen as it was before the first.
        Game.Post([.. ClickAt(first), .. ClickAt(random.Next(2) == 0 ? first : AButtonPoint())]);

        static InputEvent[] ClickAt(Vector2 point) => [new InputEvent.PointerMoved(point), new InputEvent.PointerDown(), new InputEvent.PointerUp()];
    }

    Vector2 AButtonPoint()
    {
        var buttons = Game.Nodes<Button>().ToArray();
        random.Shuffle(buttons);
        // The menu is nearly always in reach, and would close every panel before anything happened in it.
        var avoidsMenu = random.Next(6) != 0;
        // OrderBy is stable and false sorts before true, so the shuffle survives within each
        // group, and five times in six the menu and currency buttons are tried last.
        var button = buttons.OrderBy(button => avoidsMenu && IsAlwaysThere(button)).FirstOrDefault(Game.CanReach);
        return button?.ScreenBounds.Center ?? AnyPoint();

        static bool IsAlwaysThere(Button button) => button.Ancestor<Menu>() is not null || button.Ancestor<CurrencyBar>() is not null;
    }

    Vector2 AnyPoint() => new(random.Next(-20, (int)Screen.Width + 20), random.Next(-20, (int)Screen.Height + 20));

    void ChangeConnection()
    {
        // Ends the previous fault, so that at most one holds at a time; draws 3 to 7 leave the
        // connection good.
        Connect();
        switch (random.Next(8))
        {
            case 0:
                backend.Fails = true;
                break;
            case 1:
                backend.IsReachable = false;
                break;
            case 2:
                // With WaitsForAnswers left on, each step could block for 60 real seconds on
                // answers that only Connect releases.
                delay = new TaskCompletionSource();
                (backend.AnswersAfter, Game.WaitsForAnswers) = (delay.Task, false);
                break;
        }
    }

    void Connect()
    {
        (backend.Fails, backend.IsReachable, Game.WaitsForAnswers) = (false, true, true);
        // The completed task stays in AnswersAfter, where it holds nothing back.
        delay?.TrySetResult();
    }

    void Restart()
    {
        Connect();
        Game = device.StartAtTitle();
    }

    T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
}
