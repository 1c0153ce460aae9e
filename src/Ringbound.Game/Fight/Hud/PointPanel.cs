/*
 * Shows a table with one row per boxer and one column per round. All columns are built once, and
 * those beyond the bout's round count stay hidden. Update then sizes the panel for the visible
 * columns, places it and scales it to the room available. Each points cell refreshes itself from
 * the scorecard.
 */
namespace Ringbound.Game.Fight;

/// <summary>The score of every round, shown between rounds and at the decision.</summary>
public sealed class PointPanel : Image
{
    /// <summary>
    /// The number of columns built, so a bout with more rounds would have no column for the later
    /// ones.
    /// </summary>
    const int MostRounds = 8;
    const float NameWidth = 216;
    const float CellWidth = 80;
    const float RowHeight = 44;
    const float WidthAtDecision = 704;

    // Between the menu's two sides, which stay on screen in the rest.
    const float WidthInRest = 640;

    static readonly Color Winning = new(0, 1, 0);

    readonly Func<Bout> bout;
    readonly Func<bool> showsResult;

    public PointPanel(Func<Bout> bout, Func<bool> showsResult) : base(Frames.Panel)
    {
        (this.bout, this.showsResult) = (bout, showsResult);
        // Outside a rest it needs a score for every scheduled round, so a bout that ends sooner
        // does not bring it up.
        ShownWhen = () => bout().IsResting || bout().Scorecard.Count == bout().maxRound;
        Add(new Row(gap: 4) { Children = [Names(), .. Enumerable.Range(0, MostRounds).Select(RoundColumn)] }.At(16, 12));
    }

    protected override void Update()
    {
        // Each round takes its cell and a gap of 4, and 32 is the margin of 16 on both sides.
        // Eight rounds give 216 + 8 * 84 + 32 = 920, scaled to about 0.7 in the rest; three give
        // 500 and keep full size.
        var width = NameWidth + bout().maxRound * (CellWidth + 4) + 32;
        this.At((Screen.Width - width) / 2, bout().IsResting ? 128 : 560, width, 152);
        // At the decision it shrinks to fit beside the bout's button, and then under the result.
        var scale = bout().IsResting ? Math.Min(1, WidthInRest / width) : showsResult() ? 0.72f : Math.Min(1, WidthAtDecision / width);
        (Pivot, Scale) = (new Vector2(0.5f, 1), new Vector2(scale));
    }

    /// <summary>
    /// The empty node is as high as the round captions, which keeps the names level with their
    /// points.
    /// </summary>
    Column Names() => new(gap: 4)
    {
        new Node().Sized(NameWidth, 28),
        Cell(new Card(Palette.Red.Shaded()), new Text(Style.Label.Sized(18), () => bout().Billing.Player.Name), NameWidth),
        Cell(new Card(Palette.Blue.Shaded()), new Text(Style.Label.Sized(18), () => bout().Billing.Opponent.Name), NameWidth),
    };

    Column RoundColumn(int index) => new(gap: 4)
    {
        ShownWhen = () => index < bout().maxRound,
        Children =
        [
            new Text(Style.Note.Sized(16), FightTexts.RoundColumn.With(index + 1)).Sized(CellWidth, 28),
            Points(index, score => score),
            Points(index, score => (score.Opponent, score.Player)),
        ],
    };

    /// <summary>
    /// The side function turns a score round to the row's own boxer. A round of (10, 9) gives the
    /// player's row 10 against 9, in green, and the opponent's row 9 against 10, in white.
    /// </summary>
    Image Points(int index, Func<(int Player, int Opponent), (int Own, int Other)> side)
    {
        var text = new Text(Style.Heading.Sized(24));
        text.Refresh = () =>
        {
            // A round not yet scored yields (0, 0), so it counts as even and its dash stays white,
            // as drawn rounds do.
            var (own, other) = side(bout().Scorecard.ElementAtOrDefault(index));
            text.Value = index < bout().Scorecard.Count ? Numbers.Whole(own) : "-";
            text.Color = own > other ? Winning : Color.White;
        };
        return Cell(new Image(Frames.Well), text, CellWidth);
    }

    static Image Cell(Image back, Text text, float width)
    {
        back.Add(text.Fill(5));
        return back.Sized(width, RowHeight);
    }
}
