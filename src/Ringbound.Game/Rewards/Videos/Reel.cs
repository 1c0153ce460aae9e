namespace Ringbound.Game.Rewards;

/// <summary>The player of a rewarded video: it covers everything, counts down and removes itself when it ends or is closed.</summary>
public sealed class Reel : Node
{
    public const float Seconds = 5;

    const float BarHeight = 72;

    static readonly Phrase RewardIn = new("{0}초 후 보상 지급", "Reward in {0}");
    static readonly int Length = Wait.Seconds(Seconds).Frames;

    readonly MainScene game;
    readonly Action<bool> report;
    readonly Image progress = new(Frames.Solid) { Color = Palette.Gold };
    int frame;

    /// <param name="report">Called once, with whether the video ran to its end.</param>
    public Reel(MainScene game, Action<bool> report)
    {
        (this.game, this.report) = (game, report);
        this.At(Screen.Bounds);
        TakesInput = true;
        Order = 1;
        Children =
        [
            new Commercial(game),
            new Image(Frames.Solid) { Color = Palette.Ink }.At(0, 0, Screen.Width, BarHeight),
            new Image(Icons.Of(Icon.Video)).At(16, 8, 56, 56),
            new Text(Style.Title.Left.Sized(26), () => RewardIn.With(SecondsLeft)).At(84, 12, 480, 48),
            new IconButton(Style.Slate, Icon.Close) { Name = "close video", Click = () => End(completed: false) }.At(1208, 10, 56, 52),
            progress,
        ];
    }

    int SecondsLeft => (int)Math.Ceiling((Length - frame) * Seconds / Length);

    protected override void Update()
    {
        progress.At(0, BarHeight, Screen.Width * ++frame / Length, 8);
        if (frame >= Length)
            End(completed: true);
        else if (game.Input.BackPressed)
            End(completed: false);
    }

    void End(bool completed)
    {
        // The close button may be released after the video has run out.
        if (Parent is null)
            return;
        Remove();
        report(completed);
    }
}
