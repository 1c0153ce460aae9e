namespace Ringbound.Tools;

/// <summary>The heavier of a Pro bout before a full crowd and the skin grid.</summary>
internal static class FrameBench
{
    const int Turns = 4;
    const int FramesATurn = 60;

    static readonly Shot[] HeavyShots =
    [
        Shot.InGym("full-house", Boxers.EvenMatch(199), game => game.StartBout(climb: -1)),
        ItemShots.All.Single(shot => shot.Name == "profile-skins-end"),
    ];

    public static void Run()
    {
        using var window = new GameWindow();
        var (timer, bare) = (new FrameTimer(window), new BareSprites(window));
        var (frames, floor) = HeavyShots.Select(Measure).MaxBy(times => Figures.Median(times.Frames));
        Figures.Print("frame_ratio", Figures.Median(frames) / Figures.Median(floor));
        Figures.Print("frame_p99_ms", Figures.Percentile(frames, 99));

        (List<double> Frames, List<double> Floor) Measure(Shot shot)
        {
            var game = shot.Take(Language.English);
            timer.Play(game, 2 * FramesATurn);
            List<double> played = [], drawn = [];
            // In turns, so that both feel the same load of the machine.
            for (var turn = 0; turn < Turns; turn++)
            {
                played.AddRange(timer.Play(game, FramesATurn));
                drawn.AddRange(timer.Time(FramesATurn / 4, bare.Draw));
            }
            return (played, drawn);
        }
    }
}
