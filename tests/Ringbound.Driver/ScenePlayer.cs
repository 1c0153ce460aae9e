namespace Ringbound.Driver;

/// <summary>Plays a scene through real input: a hidden or covered widget cannot be pressed.</summary>
public class ScenePlayer(Scene first)
{
    static readonly TimeSpan LongestAnswer = TimeSpan.FromSeconds(60);

    public Director Director { get; } = new(first);

    /// <summary>Each step waits for the requests under way, so that their answers arrive in the next one, every run alike.</summary>
    public bool WaitsForAnswers { get; set; } = true;

    /// <summary>Every text that is shown, covered or not.</summary>
    public IReadOnlyList<string> Texts => [.. Nodes<Text>().Select(text => text.Displayed).Where(text => text.Length > 0)];

    Node Root => Director.Scene.Root;

    public IEnumerable<T> Nodes<T>() where T : Node => Root.ShownNodes().OfType<T>();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (WaitsForAnswers && Director.Scene.Inbox.IsWaiting)
                Task.WaitAny([Task.WhenAll(Director.Scene.Inbox.Pending)], LongestAnswer);
            Director.Step();
        }
    }

    public void Wait(float seconds) => Step(Engine.Wait.Seconds(seconds).Frames);

    public void WaitUntil(Func<bool> condition, float withinSeconds = 10)
    {
        for (var left = withinSeconds * FixedStep.Rate; !condition(); left--)
        {
            if (left <= 0)
                throw Failure($"Still waiting after {withinSeconds} s");
            Step();
        }
    }

    /// <summary>Steps until no request is under way, however long the chain.</summary>
    public void Settle() => WaitUntil(() => !Director.Scene.Inbox.IsWaiting);

    /// <summary>The shown widget of a name or, for a button, of a caption; of several, the first that is in reach.</summary>
    public Node Find(string nameOrCaption)
    {
        var found = Nodes<Node>().Where(node => node.Name == nameOrCaption || (node as Button)?.Caption.Displayed == nameOrCaption).ToList();
        return found.Find(CanReach) ?? found.FirstOrDefault() ?? throw Failure($"Nothing called \"{nameOrCaption}\" is shown");
    }

    public bool CanReach(Node widget) => Root.HitTest(widget.ScreenBounds.Center) == widget;

    public void Press(string nameOrCaption) => Press(Find(nameOrCaption));

    public void Press(Node widget) => Click(Reach(widget));

    public void Hold(string nameOrCaption, float seconds) => HoldDuring(nameOrCaption, () => Wait(seconds));

    public void HoldUntil(string nameOrCaption, Func<bool> condition) => HoldDuring(nameOrCaption, () => WaitUntil(condition, withinSeconds: 600));

    public void Click(Vector2 point) => Post(new InputEvent.PointerMoved(point), new InputEvent.PointerDown(), new InputEvent.PointerUp());

    public void Drag(Vector2 from, Vector2 to, int frames = 20)
    {
        Post(new InputEvent.PointerMoved(from), new InputEvent.PointerDown());
        for (var i = 1; i <= frames; i++)
            Post(new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)i / frames)));
        Post(new InputEvent.PointerUp());
    }

    /// <summary>Turns the wheel over a list, a notch at a time, and lets the list come to rest.</summary>
    public void Wheel(ScrollView list, int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Post(new InputEvent.PointerMoved(list.ScreenBounds.Center), new InputEvent.Wheel(Math.Sign(notches)));
            Step(3);
        }
        Wait(0.7f);
    }

    /// <summary>Clicks a field and replaces what it holds.</summary>
    public void Type(string fieldName, string text)
    {
        var field = (InputField)Find(fieldName);
        Press(field);
        Post([new InputEvent.KeyPressed(Key.End), .. field.Value.Select(_ => new InputEvent.KeyPressed(Key.Backspace)), new InputEvent.Typed(text)]);
    }

    public void PressKey(Key key) => Post(new InputEvent.KeyPressed(key));

    /// <summary>Shows what the input method is composing, as it does while a syllable is unfinished.</summary>
    public void Compose(string syllable) => Post(new InputEvent.Editing(syllable));

    /// <summary>Sends events and steps one frame.</summary>
    public void Post(params InputEvent[] events)
    {
        foreach (var input in events)
            Director.Post(input);
        Step();
    }

    void HoldDuring(string nameOrCaption, Action wait)
    {
        Post(new InputEvent.PointerMoved(Reach(Find(nameOrCaption))), new InputEvent.PointerDown());
        wait();
        Post(new InputEvent.PointerUp());
    }

    /// <summary>The point to press a widget at, after wheeling its list to it if need be.</summary>
    Vector2 Reach(Node widget)
    {
        var list = widget.Ancestor<ScrollView>();
        for (var turns = 0; list is not null && turns < 100 && !list.ScreenBounds.Contains(widget.ScreenBounds.Center); turns++)
        {
            var away = widget.ScreenBounds.Center - list.ScreenBounds.Center;
            Wheel(list, Math.Sign(list.Axis == Axis.Horizontal ? away.X : away.Y));
        }
        return CanReach(widget)
            ? widget.ScreenBounds.Center
            : throw Failure($"\"{widget.Name ?? (widget as Button)?.Caption.Displayed}\" is covered or out of reach");
    }

    InvalidOperationException Failure(string what) => new($"{what}. On screen: {string.Join(" | ", Texts)}");
}
