/*
 * Builds the nodes that draw one player's standing, either as a list line or as a larger podium
 * card. Both take their wording from BoardTexts and their colour from FrameOf, so a row reads the
 * same in either shape. Nothing is kept between calls: a changed Standing needs new nodes.
 */
namespace Ringbound.Game.Online;

/// <summary>One player on a board, as a line of the list or as one of the first three.</summary>
public static class BoardRows
{
    const float LineHeight = 46;

    /// <summary>
    /// Indexed by the zero-based position, so gold is 0.
    /// </summary>
    static readonly Icon[] Medals = [Icon.MedalGold, Icon.MedalSilver, Icon.MedalBronze];

    public static Node Line(Standing standing, BoardEntry row, float width)
    {
        // Own is null until the reader has found the player, and until then no line is marked as
        // his.
        var isOwn = row.AccountId == standing.Own?.AccountId;
        var placeStyle = isOwn && standing.Board != Board.Single ? Style.Heading.In(new Color(0.85f, 0, 0)) : Style.Label;
        return new Card(isOwn ? Palette.Card.Mix(Palette.Gold, 0.22f) : null)
        {
            new Card(FrameOf(standing.Board, row.Value).Lit(isOwn ? 0.7f : 0)).At(0, 0, 104, LineHeight),
            new Text(placeStyle, BoardTexts.Place(standing, row)).At(6, 4, 92, 34),
            new Image(Flags.Of(row.Country?.ToLowerInvariant())).At(112, 7, 40, 30),
            new Text(Style.Heading.Left.Sized(18), BoardTexts.Who(standing.Board, row)).At(160, 4, width - 360, 36),
            new Text(Style.Heading.Right.Sized(17).In(Palette.Gold), BoardTexts.Score(standing.Board, row.Value)).At(width - 196, 4, 184, 36),
            new Image(Frames.Highlight) { Color = Palette.Gold, Shown = isOwn }.Fill(),
        }.Sized(width, LineHeight);
    }

    /// <summary>
    /// As high as a Line, so it can stand in for one without shifting the list.
    /// </summary>
    public static Node Vacant(float width) => new Image(Frames.Well) { Alpha = 0.5f }.Sized(width, LineHeight);

    /// <summary>
    /// A position past 2 takes bronze instead of running off the end of Medals.
    /// </summary>
    public static Node Podium(Standing standing, BoardEntry row, float width) => new Card(FrameOf(standing.Board, row.Value).Mix(Palette.Card, 0.62f))
    {
        new Image(Icons.Of(Medals[Math.Min(row.Position, Medals.Length - 1)])).At(14, 2, 56, 56),
        new Text(Style.Label.Sized(16), BoardTexts.Place(standing, row)).At(4, 54, 76, 20),
        new Text(Style.Label.Left.Sized(18), BoardTexts.Who(standing.Board, row)).At(88, 4, width - 96, 44),
        new Image(Flags.Of(row.Country?.ToLowerInvariant())).At(88, 50, 28, 21),
        new Text(Style.Label.Left.Sized(16).In(Palette.Gold), BoardTexts.Score(standing.Board, row.Value)).At(124, 50, width - 132, 22),
    }.Sized(width, 82);

    /// <summary>
    /// Fight points carry no grade, so that board has one colour throughout.
    /// </summary>
    static Color FrameOf(Board board, int value) => board switch
    {
        Board.Victory => OnlineGrade.Of(value).Frame,
        Board.Fight => Stage.Amateur.CardColor,
        _ => Boards.ReadSingleValue(value).Stage.CardColor,
    };
}
