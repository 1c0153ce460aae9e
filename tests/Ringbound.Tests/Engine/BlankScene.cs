namespace Ringbound.Tests;

/// <summary>A scene with nothing but the given nodes and a component to run routines on.</summary>
public sealed class BlankScene : Scene
{
    public BlankScene(params Node[] nodes) : base(new HeadlessDevice().Boot())
    {
        Runner = new Idle(this);
        foreach (var node in nodes)
            Root.Add(node);
    }

    public Component Runner { get; }

    public override Language Language => Language.English;

    sealed class Idle(Scene scene) : Component(scene);
}
