namespace Ringbound.Tests;

static class TabPlay
{
    /// <summary>A game with a menu entry's panel open on a tab, whose next random numbers are the given ones.</summary>
    public static HeadlessGame On(string menu, int tab, Action<LocalStore>? prepare = null, params int[] draws)
    {
        var random = new ScriptedRandom();
        var game = new HeadlessDevice { Random = random }.StartInGym(prepare);
        game.Step();
        game.Press($"menu {menu}");
        game.Press($"tab {tab}");
        Array.ForEach(draws, random.Draws.Enqueue);
        return game;
    }

    /// <summary>Asserts that of two neighbours in a list, the first is wholly in view and the second wholly beyond it.</summary>
    public static void AssertViewEndsBetween(this HeadlessGame game, string last, string? next)
    {
        var list = game.Nodes<ScrollView>().Single();
        var along = list.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        var nextStart = next is null ? float.MaxValue : Vector2.Dot(game.Find(next).ScreenBounds.Position, along);
        Assert.InRange(End(list), End(game.Find(last)), nextStart);

        float End(Node node) => Vector2.Dot(node.ScreenBounds.Position + node.ScreenBounds.Size, along);
    }
}
