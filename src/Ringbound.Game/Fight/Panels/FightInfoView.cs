/*
 * Compares the player with the opponent held in fightManager.Chosen and offers to start the bout
 * for the normal terms or for tickets. The constructor builds the nodes once; what changes is read
 * through delegates, so a new choice of opponent shows without rebuilding the panel. Each entry of
 * Lines becomes one row through Comparison, whose Refresh computes both strengths and passes them
 * to Show twice, once from each side. Everything about the opponent goes through the Challenge
 * property, which needs a chosen opponent.
 */
namespace Ringbound.Game.Fight;

/// <summary>The player and his chosen opponent side by side, and the two ways to start the bout.</summary>
public sealed class FightInfoView : Panel
{
    /// <summary>
    /// Least filled share of a bar whose value is above zero, so that a very small value still
    /// shows. 5 against 200 would fill 0.025 and is raised to 0.07.
    /// </summary>
    const double ShortestBar = 0.07;

    static readonly Color Better = new(0, 1, 0);
    static readonly Color Worse = new(1, 0.3f, 0.3f);

    /// <summary>
    /// One row for each entry, from top to bottom. The same function is applied to both boxers, so
    /// the two numbers in a row are always measured alike. The hit rate is multiplied by 0.1 to
    /// give percent: 855 is shown as 85.5%.
    /// </summary>
    static readonly Line[] Lines =
    [
        new(Stat.Jab, boxer => boxer.PlainDamage(boxer.Jab)),
        new(Stat.Straight, boxer => boxer.PlainDamage(boxer.Straight)),
        new(Stat.Uppercut, boxer => boxer.PlainDamage(boxer.Uppercut)),
        new(Stat.Defense, boxer => boxer.Defence),
        new(Stat.Health, boxer => boxer.MaxHp),
        new(Stat.Stamina with { Name = LadderTexts.Stamina }, boxer => boxer.MaxStamina),

        // A player's hit rate is his evasion, so the one line sets his evasion against the opponent's hit rate.
        new(Stat.Evasion with { Name = LadderTexts.EvasionAndHitRate }, boxer => boxer.HitRate * 0.1f, IsPercent: true),
    ];

    readonly MainScene game;

    public FightInfoView(MainScene game) : base(game, Icon.MenuMatch, LadderTexts.InfoTitle)
    {
        this.game = game;
        var fights = game.gameManager;
        FightView.AddLadderInfoButtons(this, game);
        // The body reads Challenge, which is null while nobody is chosen, so it is shown only when
        // there is an opponent.
        Body.ShownWhen = () => game.fightManager.Chosen is not null;
        Body.Add(new Node
        {
            Boxer(() => Billing.OfPlayer(game.store), Palette.Red, isRight: false),
            Boxer(() => Billing.Of(Challenge), Palette.Blue, isRight: true),
            new Image(Icons.Of(Icon.Versus)).At(460, 0, 120, 120),
            new Image(Frames.Well) { new Column(gap: 0) { Children = [.. Lines.Select(Comparison)] }.At(4, 4) }.At(0, 128, BodyWidth, 288),
            new StrategyButtons(game, width: 201, height: 48).At(0, 424),
            new Button(Style.Slate, LadderTexts.Back) { Click = () => game.panelManager.PanelOnOff(game.panelManager.FightPanel) }.At(0, 480, 201, 72),
            new Button(Style.Green, () => FightTexts.FightOrWait(game.dataCtrl.remainTimeFight))
            {
                Name = "start fight",
                Click = fights.Fight,
                StyleSource = () => Style.GreenIf(fights.RefusalToFight(Challenge) is null),
            }.At(209, 480, 410, 72),
            new PricedButton(Style.Green, Icons.Of(Icon.Ticket), () => LadderTexts.WithTickets.With(Challenge.Tickets))
            {
                Name = "start with ticket",
                Click = fights.FightWithTicket,
                StyleSource = () => Style.GreenIf(fights.RefusalWithTickets(Challenge) is null),
                IconSide = 56,
            }.At(627, 480, 410, 72),
        });
    }

    /// <summary>
    /// Read afresh at each use and not kept in a field, so it follows the player's latest choice.
    /// Use it only where Chosen is known to be set; the exclamation mark silences the compiler and
    /// checks nothing.
    /// </summary>
    Challenge Challenge => game.fightManager.Chosen!;

    /// <summary>
    /// The left card spans 0 to 452 and the right one 588 to 1040, which leaves 136 between them
    /// for the 120 wide versus icon at 460. On the right the picture is mirrored by a negative
    /// horizontal scale, and the flag and text swap sides to match.
    /// </summary>
    static Card Boxer(Func<Billing> billing, Color corner, bool isRight) => new Card(corner.Shaded(0.35f))
    {
        new Image(() => billing().Face) { Scale = new Vector2(isRight ? -1 : 1, 1) }.At(isRight ? 312 : -4, -14, 144, 144),
        new Image(() => billing().Flag).At(isRight ? 256 : 144, 12, 48, 36),
        new Text(isRight ? Style.Label.Right.Sized(21) : Style.Label.Left.Sized(21), () => billing().Line).At(isRight ? 12 : 144, 52, 296, 56),
    }.At(isRight ? 588 : 0, 0, 452, 120);

    /// <summary>
    /// The player's bar fills from its right end and the opponent's from its left, so both grow
    /// outwards from the icon and name in the middle. Rows with an odd index get a frame, which
    /// makes the rows alternate.
    /// </summary>
    Image Comparison(Line line, int index)
    {
        var (mine, theirs) = (new Text(Style.Heading.Right), new Text(Style.Heading.Left));
        var (myBar, theirBar) = (Bar(Palette.Red, fillsFromRight: true), Bar(Palette.Blue, fillsFromRight: false));
        return new Image(index % 2 == 1 ? Frames.Rounded : null)
        {
            Color = Palette.Card.WithAlpha(0.5f),
            Children =
            [
                myBar.At(8, 4, 392, 32),
                theirBar.At(632, 4, 392, 32),
                mine.At(16, 0, 372, 40),
                new Image(Icons.Of(line.Stat.Icon)).At(412, 4, 32, 32),
                new Text(Style.Body, line.Stat.Name).At(448, 0, 172, 40),
                theirs.At(644, 0, 372, 40),
            ],
            Refresh = () =>
            {
                // Both values are needed before either side is drawn, since colour and bar length
                // depend on the pair.
                var (own, other) = (line.Value(game.gameManager.Fighter.Strength), line.Value(Ladder.StrengthAt(Challenge.OpponentSlot)));
                Show(mine, myBar, own, other);
                Show(theirs, theirBar, other, own);
            },
        }.Sized(BodyWidth - 8, 40);

        // Called with the arguments swapped for the two sides, so a green number on one side
        // always meets a red one on the other, and equal values are both white.
        void Show(Text text, Slider bar, double value, double against)
        {
            text.Value = line.IsPercent ? Numbers.OneDecimal(value) + "%" : Numbers.Whole(value);
            text.Color = value > against ? Better : value < against ? Worse : Color.White;
            // The larger value fills its bar and the other is drawn in proportion: 150 against 200
            // gives 0.75 and 1. Testing value > 0 first also keeps 0 against 0 from dividing by
            // zero.
            bar.Value = value > 0 ? (float)Math.Max(ShortestBar, value / Math.Max(value, against)) : 0;
        }
    }

    /// <summary>Dark, so that a green or red number can be read on it.</summary>
    static Slider Bar(Color corner, bool fillsFromRight) => new(Frames.Rounded) { Tint = corner.WithAlpha(0.25f), FillsFromRight = fillsFromRight };

    /// <summary>
    /// IsPercent only picks the format, one decimal and a percent sign instead of a whole number;
    /// Value must already return percent.
    /// </summary>
    sealed record Line(Stat Stat, Func<Strength, double> Value, bool IsPercent = false);
}
