namespace Ringbound.Tools;

/// <summary>A screen worth looking at, and how a player gets to it on a fresh device.</summary>
public sealed record Shot(string Name, Func<HeadlessDevice, HeadlessGame> Reach)
{
    /// <summary>The same steps from the gym for a new boxer, one in mid-career and one at the end of the game.</summary>
    public static Shot[] ForEachBoxer(string name, Action<HeadlessGame> play) =>
    [
        InGym($"{name}-new", null, play),
        InGym($"{name}-mid", Boxers.Contender, play),
        InGym($"{name}-end", Boxers.Veteran, play),
    ];

    public static Shot InGym(string name, Action<LocalStore>? boxer, Action<HeadlessGame> play) => new(name, device =>
    {
        var game = device.StartInGym(boxer);
        game.Wait(0.2f);
        play(game);
        game.Step();
        return game;
    });

    public HeadlessGame Take(Language language) => Reach(new HeadlessDevice { Language = language });
}
