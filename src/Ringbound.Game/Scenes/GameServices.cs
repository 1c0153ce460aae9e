namespace Ringbound.Game.Scenes;

/// <summary>All that one running game is handed from outside. It outlives the scenes.</summary>
public sealed record GameServices(Device Device, IBackend Backend, GameSettings Settings)
{
    public static string Version { get; } = typeof(GameServices).Assembly.GetName().Version!.ToString(3);
}
