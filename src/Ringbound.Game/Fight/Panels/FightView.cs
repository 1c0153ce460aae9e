/*
 * Shows seven places of the ladder, with the player's own row in the middle and opponents
 * identified by climb, their distance above (positive) or below (negative) him. The nodes are
 * built once, and their delegates ask the fight manager for the challenge at that climb, so the
 * rows follow the player as his rank changes. Selecting a row goes to the fight manager, whose
 * Chosen then decides which row is marked. When the player is champion, a banner covers the area
 * of the three rows above him.
 */
namespace Ringbound.Game.Fight;

/// <summary>The player's stretch of the ladder: the three above him, himself, and the three below, all in view at once.</summary>
public sealed class FightView : Panel
{
    const float RowHeight = 78;
    const float Gap = 5;

    readonly MainScene game;

    public FightView(MainScene game) : base(game, Icon.MenuMatch, LadderTexts.Title)
    {
        this.game = game;
        AddLadderInfoButtons(this, game);
        // Highest place first, so climbing the ladder means moving up the screen.
        Body.Add(new Column(Gap) { Row(3), Row(2), Row(1), OwnRow(), Row(-1), Row(-2), Row(-3) });
        // Exactly the height of the top three rows with the two gaps between them: 3 * 78 + 2 * 5
        // = 244. A change to the number of rows above the player has to be repeated here.
        Body.Add(ChampionBanner().Sized(BodyWidth, 3 * RowHeight + 2 * Gap));
    }

    /// <summary>
    /// Within this class Ladder means the game's fight manager, looked up at each use.
    /// </summary>
    FightManager Ladder => game.fightManager;

    /// <summary>The rules, and in the Cyborg stage the table of drops.</summary>
    public static void AddLadderInfoButtons(Panel panel, MainScene game)
    {
        // The stage is tested through a delegate, so the button appears once the player reaches
        // Cyborg, without the panel being built again.
        panel.AddBarButton(new PricedButton(Style.Blue, Material.Advanced.Picture, () => LadderTexts.Drops)
        {
            Name = "drops",
            Click = () => game.panelManager.InfoPanelOnOff(game.panelManager.Info.PartsFarmingInfoPanel),
            ShownWhen = () => game.fightManager.Stage == Stage.Cyborg,
        }, width: 144);
        // Present in every stage, unlike the drops button.
        panel.AddInfoButton(() => game.panelManager.InfoPanelOnOff(game.panelManager.Info.FightRuleInfoPanel));
    }

    /// <summary>A place beyond the end of the stage stays an empty well.</summary>
    Image Row(int climb)
    {
        // Picture and background are set together on refresh, because a change of rank puts
        // another boxer in this row and a change of stage another colour.
        var face = new Thumbnail();
        face.Subject.Scale = new Vector2(1.2f);
        face.Refresh = () => (face.Subject.Picture, face.Color) = (Faces.Ladder[Challenge().Look], Ladder.Stage.CardColor);
        var card = new Card
        {
            face.At(6, 4, 68, 68),
            new Image(() => Flags.Of(Roster.Country(Challenge().Look))).At(82, 23, 40, 30),
            new Text(Style.Heading.Left.Sized(19) with { Wraps = false }, () => FightTexts.Numbered(Challenge().OpponentSlot, OpponentNames.Of(Challenge().Look))).At(128, 6, 264, 62),
            new Text(Style.Body.Left.Sized(16).In(climb > 0 ? Palette.Gold : Palette.Muted) with { LineSpacing = 1.3f },
                () => LadderTexts.Terms(Challenge(), game.adsBuffManager.Sums)).At(404, 4, 496, 68),
            new Button(Style.Orange, () => IsChosen() ? LadderTexts.Match : LadderTexts.Select)
            {
                Name = $"opponent {climb:+0;-0}",
                Click = () => Ladder.Select(climb),
                StyleSource = () => Style.GreenIf(IsChosen()),
            }.At(904, 9, 126, 58),
        };
        // Guards the whole card: its delegates call Challenge(), which relies on there being an
        // opponent at this climb.
        card.ShownWhen = () => Ladder.ChallengeAt(climb) is not null;
        // The exact opposite of the card, so a row shows either an opponent or the faint icon.
        var vacant = new Image(Icons.Of(Icon.MenuMatch)) { Color = Color.White.WithAlpha(0.12f), ShownWhen = () => !card.Shown };
        return new Image(Frames.Well) { card.Fill(), vacant.Sized(56, 56).Around(BodyWidth / 2, RowHeight / 2) }.Sized(BodyWidth, RowHeight);

        // Null beyond the ends of the ladder in spite of the exclamation mark, so call it only for
        // content of the card.
        Challenge Challenge() => Ladder.ChallengeAt(climb)!;

        // False when nobody is chosen, since a missing Climb equals no number. It turns the button
        // from Select to Match, yet the click calls Ladder.Select(climb) in both states, so
        // telling the first press from the second is left to the fight manager.
        bool IsChosen() => Ladder.Chosen?.Climb == climb;
    }

    /// <summary>
    /// The face, rank and name are read through delegates, while the flag is fetched once, when the
    /// row is built.
    /// </summary>
    Card OwnRow() => new Card(Palette.Blue.Shaded(0.3f))
    {
        new Image(() => Faces.Player(game.dataCtrl.currentFace)).At(6, -10, 68, 68),
        new Image(Flags.Of(Roster.Country(0))).At(82, 11, 40, 30),
        new Text(Style.Title.Left.Sized(24), () => FightTexts.Ranked(game.dataCtrl.playerRank, game.dataCtrl.playerName)).At(132, 6, 892, 40),
        new Image(Frames.Highlight) { Color = Palette.Gold }.Fill(),
    }.Sized(BodyWidth, 54);

    /// <summary>Takes the place of the three above, when there is nobody above.</summary>
    Card ChampionBanner() => new()
    {
        ShownWhen = () => Ladder.IsChampion,
        Children =
        [
            new Image(Effects.RevealLight) { Color = Palette.Gold.WithAlpha(0.7f) }.At(180, 2, 240, 240),
            new Image(Icons.Of(Icon.AchieveWins)).At(210, 32, 180, 180),
            new Text(Style.Title.Sized(56).In(Palette.Gold), StageTexts.Title).At(460, 48, 380, 72),
            new Button(Style.Green with { Caption = Style.Title }, () => StageTexts.NextStage[game.dataCtrl.rankGrade])
            {
                // The caption above is looked up by the current stage, and the button is shown
                // only while the fight manager allows advancing.
                Name = "next stage",
                Click = Ladder.GoNextPanelOn,
                ShownWhen = () => Ladder.CanAdvance,
            }.At(490, 136, 320, 72),
        ],
    };
}
