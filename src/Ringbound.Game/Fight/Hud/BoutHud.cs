/*
 * Lays out the bout's display and animates its verdict. The constructor builds the player's corner
 * and then its mirror image for the opponent, with the clock, score panel, countdown, verdict and
 * withdrawal controls between them. Most texts read the current bout through functions, so a new
 * bout needs no rebuilding. Update resets the trailing bars when the bout changes, refreshes the
 * readings, and moves the verdict towards its target size and height.
 */
namespace Ringbound.Game.Fight;

/// <summary>Names and bars mirrored about the clock, the words over the ring, and what the player can still do.</summary>
public sealed class BoutHud : Node
{
    const float BarWidth = 456;
    const float VerdictTop = 128;

    static readonly Color Triumph = new(1, 0.92f, 0.016f);
    static readonly Color Defeat = new(1, 0, 0);

    readonly MainScene game;
    readonly List<Vitals> bars = [];
    readonly Text ResultText;
    readonly Text restTimeText;
    /// <summary>
    /// The bout seen by the last Update, kept only to notice when another one starts.
    /// </summary>
    Bout? shown;

    public BoutHud(MainScene game)
    {
        this.game = game;
        ShownWhen = () => game.gameManager.Bout is not null;
        Children =
        [
            .. Corner(Side.Player, () => Bout.Billing.Player, Palette.Red),
            .. Corner(Side.Opponent, () => Bout.Billing.Opponent, Palette.Blue),
            new Image(Frames.Panel)
            {
                new Text(Style.Label.In(Palette.Gold), () => FightTexts.Round.With(Bout.round)).At(8, 12, 112, 24),
                new Text(Style.Title.Sized(52), () => Math.Min(Bout.remainTime, Bout.RoundSeconds)).At(8, 38, 112, 54),
            }.At(576, 8, 128, 104),
            new PointPanel(() => Bout, () => ShowsResult),
            (restTimeText = new Text(Style.Title.Sized(52), () => FightTexts.Countdown(Bout)).Sized(600, 72)),
            (ResultText = new Text(Style.Title.Sized(84), () => Bout.ResultText).At(240, VerdictTop, 800, 104)),
            new StrategyButtons(game, width: 128, height: 48) { ShownWhen = () => Bout.CanWithdraw }.At(304, 664),
            new Button(Style.Red, FightTexts.Withdraw) { Name = "fight", Click = () => game.gameManager.Fight(), ShownWhen = () => Bout.CanWithdraw }
                .At(1000, 664, 136, 48),
        ];
    }

    /// <summary>
    /// Null outside a bout, so whatever reads it relies on ShownWhen having found one.
    /// </summary>
    Bout Bout => game.gameManager.Bout!;

    bool ShowsResult => game.gameManager.Results.FightResultPanel.Shown;

    protected override void Update()
    {
        // Otherwise the white bars would drain from where the previous bout left them.
        if (shown != Bout)
            bars.ForEach(vitals => vitals.ClearTrail());
        shown = Bout;
        foreach (var vitals in bars)
            vitals.UpdateHpStaminaText();
        // At 340 and 600 wide, the countdown is centred on x 640, as the clock panel is.
        restTimeText.At(340, Bout.IsOpening ? 144 : 320);
        ResultText.Color = Bout.IsWon ? Triumph : Defeat;
        // Once it is decided, the verdict is slammed onto the screen; later it makes way for the result.
        var (scale, top) = !Bout.IsOver ? (1.6f, VerdictTop) : ShowsResult ? (0.45f, 82) : (1, VerdictTop);
        // A pace of 1 jumps to the target at once, so the verdict waits at 1.6 while the bout
        // runs. Once it is over, each Update covers 0.3 of the remaining way: 1.6, 1.42, 1.294 and
        // on towards 1.
        var pace = Bout.IsOver ? 0.3f : 1;
        ResultText.Scale = Vector2.Lerp(ResultText.Scale, new Vector2(scale), pace);
        ResultText.At(ResultText.Position.X, float.Lerp(ResultText.Position.Y, top, pace));
    }

    /// <summary>
    /// Besides returning the nodes, this adds the corner's Vitals to bars, which Update later walks
    /// through. The bars[^1] below is the one just added.
    /// </summary>
    Node[] Corner(Side side, Func<Billing> billing, Color color)
    {
        var isRight = side == Side.Opponent;
        var portrait = new Thumbnail { Color = color.Lit(0.25f) };
        portrait.Subject.Source = () => billing().Face;
        // The opponent's face is flipped by a negative width, which leaves its size the same.
        portrait.Subject.Scale = new Vector2(isRight ? -1.15f : 1.15f, 1.15f);
        bars.Add(new Vitals(() => Bout[side], BarWidth, fillsFromRight: isRight));
        return
        [
            portrait.At(Mirrored(8, 8, 104, 104)),
            new Image(() => billing().Flag).At(Mirrored(120, 14, 44, 33)),
            new Text(isRight ? Style.Label.Right.Sized(24) : Style.Label.Left.Sized(24), () => billing().Line).At(Mirrored(172, 10, 396, 40)),
            bars[^1].At(Mirrored(116, 52, BarWidth, 58)),
        ];

        // Coordinates are given for the left side and measured from the right edge for the
        // opponent. On a screen 1280 wide, the bar at 116 with width 456 lands at 1280 - 116 - 456
        // = 708.
        Rect Mirrored(float x, float y, float width, float height) => new(isRight ? Screen.Width - x - width : x, y, width, height);
    }
}
