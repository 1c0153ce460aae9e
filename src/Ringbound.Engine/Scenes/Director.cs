namespace Ringbound.Engine;

/// <summary>The running game as its host sees it: feed it input, step it, and ask it for quads.</summary>
public sealed class Director
{
    readonly Queue<InputEvent> events = [];

    public Director(Scene first)
    {
        Scene = first;
        Scene.Start();
    }

    public Scene Scene { get; private set; }

    public void Post(InputEvent input) => events.Enqueue(input);

    public void Step()
    {
        Scene.Step(events);
        if (Scene.Successor is not { } next)
            return;
        Scene.End();
        Scene = next();
        Scene.Start();
    }

    public void Draw(List<Quad> quads)
    {
        quads.Clear();
        Scene.Root.DrawTree(new DrawContext(quads, Matrix3x2.Identity, Color.White, Screen.Bounds));
    }
}
