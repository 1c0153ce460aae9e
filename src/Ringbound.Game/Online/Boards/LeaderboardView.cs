/*
 * Shows the board that Leaderboards has been reading and lets the player switch boards, claim gems
 * and start matches. The constructor builds the nodes once and gives them delegates for changing
 * text, colour and visibility, so these follow the game's state without a rebuild. The podium and
 * the rows work differently: Update compares the current Standing with the one in drawn, and Draw
 * refills both columns when the rows or the player's own entry differ. A tab click only asks
 * Leaderboards for a board; the outcome comes back here as a new Standing.
 */
namespace Ringbound.Game.Online;

/// <summary>The ranking panel: the first three and the player's own line at the left, the list at the right.</summary>
public sealed class LeaderboardView : Panel
{
    /// <summary>
    /// A lower bound, not a page size: a board with 3 rows is filled up with 7 vacant ones, while a
    /// board with 100 rows gets none.
    /// </summary>
    const int RowsInView = 10;
    const float SideWidth = 344;
    /// <summary>
    /// The 8 is the gap between the two halves and must match the SideWidth + 8 at which the list
    /// is placed.
    /// </summary>
    const float ListWidth = BodyWidth - SideWidth - 8;
    const float RowWidth = ListWidth - ScrollView.BarBreadth;

    readonly MainScene game;
    readonly Leaderboards boards;
    readonly Column podium = new(gap: 4);
    readonly Column rows = new(gap: 3);
    readonly ScrollList list;
    /// <summary>
    /// The standing that the columns were last filled from; null until the first draw.
    /// </summary>
    Standing? drawn;

    public LeaderboardView(MainScene game) : base(game, Icon.MenuPvp, Phrase.Empty)
    {
        (this.game, boards) = (game, game.backendManager.Leaderboards);
        var record = game.backendManager.Record;
        // The text is passed as a delegate, so one dialog serves each board and gives the rules of
        // the one in view.
        var rules = new InfoDialog(game, () => BoardRuleTexts.Of(InView), 860, 480);
        AddInfoButton(() => game.panelManager.InfoPanelOnOff(rules));
        Title.Source = () => BoardTexts.Title(InView);
        Body.Add(new Node
        {
            new Row(gap: 8) { Children = [.. Enum.GetValues<Board>().Select(Tab)] },
            RewardGems(record).At(672, 0),
            new Image(Frames.Well) { Children = [TopThree(), SingleEmblem()] }.At(0, 60, SideWidth, 308),
            OwnLine(record),
            MatchButtons().At(0, 488),
            (list = new ScrollList(Axis.Vertical, rows).At(SideWidth + 8, 60, ListWidth, 492)),
            new Image(Frames.Plate)
            {
                ShownWhen = () => boards.Standing?.Own is null,
                Children = [new Text(Style.Label, () => BoardTexts.Loading(InView)).Fill(8)],
            }.Sized(400, 64).Around(SideWidth + ListWidth / 2, 300),
        });
    }

    // The board whose rows are shown: a tab that the back-end refused leaves the last one in view.
    Board InView => boards.Standing?.Board ?? boards.Board;

    /// <summary>
    /// Taken from the board in view, not the chosen tab, so the match buttons stay with the rows
    /// shown while another board is still being asked for.
    /// </summary>
    bool HasMatches => InView != Board.Single;

    protected override void Update()
    {
        // With no standing at all, the rows drawn before are left in place.
        if (boards.Standing is not { } standing || ReferenceEquals(standing, drawn))
            return;
        // Each page of the search makes a new standing, most of them with the same rows.
        var hasNewRows = !ReferenceEquals(standing.Rows, drawn?.Rows);
        // The player's own entry can arrive after the rows, so a change in it forces a redraw even
        // when the rows are the same list.
        if (hasNewRows || standing.Own != drawn?.Own)
            Draw(standing);
        if (hasNewRows)
            list.ScrollPosition = 1;
        // Set last, because the comparisons above need the previous standing.
        drawn = standing;
    }

    /// <summary>
    /// Refills both columns from nothing, so they must be cleared first or the old rows would stay
    /// above the new ones.
    /// </summary>
    void Draw(Standing standing)
    {
        podium.Clear();
        rows.Clear();
        foreach (var row in standing.Top)
            podium.Add(BoardRows.Podium(standing, row, SideWidth - 16));
        foreach (var row in standing.Rows)
            rows.Add(BoardRows.Line(standing, row, RowWidth));
        // A young board shows its free places rather than a void.
        for (var place = standing.Rows.Count; place < RowsInView; place++)
            rows.Add(BoardRows.Vacant(RowWidth));
    }

    /// <summary>
    /// Green marks the board asked for, which changes on the click, before its rows are there. If
    /// the player is locked out, LeaderboardNumCheck leaves the choice and so the colours alone.
    /// </summary>
    Button Tab(Board board) => new Button(Style.Red, BoardTexts.Tab(board))
    {
        Name = $"board {board}",
        Click = () => boards.LeaderboardNumCheck(board),
        StyleSource = () => boards.Board == board ? Style.Green : Style.Red,
    }.Sized(200, 52);

    /// <summary>
    /// The count is held at zero or more for display only. The colour does not block the click:
    /// below ten gems GetWinGemReward itself answers with a message.
    /// </summary>
    static Image RewardGems(OnlineRecord record) => new Image(Frames.Well)
    {
        new Image(Icons.Of(Icon.Gem)).At(8, 6, 40, 40),
        new Text(Style.Heading.Right, () => Numbers.Whole(Math.Max(0, record.winGem))).At(52, 6, 132, 40),
        new Button(Style.Orange, BoardTexts.Claim)
        {
            Click = record.GetWinGemReward,
            StyleSource = () => Style.GreenIf(record.winGem >= OnlineRecord.FewestGemsToClaim),
        }.At(196, 0, 172, 52),
    }.Sized(368, 52);

    /// <summary>
    /// The two heights keep the left side flush with the list, which ends at 60 + 492 = 552. At 104
    /// the card ends at 480, 8 above the buttons; at 176 it ends at 552.
    /// </summary>
    Card OwnLine(OnlineRecord record)
    {
        var card = new Card { new Text(Style.Heading.Sized(20), () => boards.Standing is { } standing ? BoardTexts.OwnLine(standing, record) : "").Fill(12) };
        // Without matches it takes the room of their buttons.
        card.Refresh = () => card.At(0, 376, SideWidth, HasMatches ? 104 : 176);
        return card;
    }

    /// <summary>
    /// Shares its frame with SingleEmblem under the opposite condition, so just one of the two is
    /// visible.
    /// </summary>
    Node TopThree() => new()
    {
        ShownWhen = () => HasMatches,
        Children = [new Text(Style.Heading.In(Palette.Gold), BoardTexts.TopHeading).At(8, 8, SideWidth - 16, 32), podium.At(8, 46)],
    };

    Node SingleEmblem() => new()
    {
        ShownWhen = () => !HasMatches,
        Children =
        [
            new Image(Effects.RevealLight) { Color = Palette.Gold.WithAlpha(0.5f) }.At(22, 4, 300, 300),
            new Image(Icons.Of(Icon.Crown)).At(84, 66, 176, 176),
        ],
    };

    /// <summary>
    /// The widths 216 + 8 + 120 add up to SideWidth. The colours only hint at whether a match can
    /// start; the clicks reach the matchmaker either way.
    /// </summary>
    Row MatchButtons()
    {
        var (matchmaker, dataCtrl) = (game.backendManager.Matchmaker, game.dataCtrl);
        return new Row(gap: 8)
        {
            ShownWhen = () => HasMatches,
            Children =
            [
                new Button(Style.Green, () => matchmaker.IsCoolingDown ? $"00:{dataCtrl.remailOnlineMatchCoolTime:00}" : BoardTexts.OnlineMatch)
                {
                    Name = "online match",
                    Click = matchmaker.OnlineMatch,
                    StyleSource = () => Style.GreenIf(!matchmaker.IsCoolingDown),
                }.Sized(216, 64),
                new PricedButton(Style.Green, Icons.Of(Icon.Ticket), () => $"x {Matchmaker.TicketPrice}")
                {
                    Name = "online match with tickets",
                    Click = matchmaker.OnlineMatchWithTicket,
                    StyleSource = () => Style.GreenIf(dataCtrl.fightTicket >= Matchmaker.TicketPrice),
                }.Sized(120, 64),
            ],
        };
    }
}
