/*
 * Presents the end of a bout in one of two layouts. Show gives a plain message, with the beaten
 * boxer's figure after a defeat; ShowReward builds on it and replaces the message with a list of
 * rewards. Whether the prize node is shown is the state that tells the layouts apart, and the
 * buttons depend on it too. The dialog books and pays nothing itself: its buttons call the game's
 * Results, which also closes it.
 */
namespace Ringbound.Game.Fight;

/// <summary>How a bout ended, and for a ladder win the two ways to take its reward.</summary>
public sealed class ResultDialog : Dialog
{
    const float TextLeft = 248;
    const float TextWidth = 512;
    const float RewardsTop = 104;
    const float Gap = 8;

    readonly LocalStore store;
    readonly Emblem emblem = new();
    readonly BoxerFigure loser = new(Wardrobe.Player) { Position = new(116, 270), Scale = new(0.62f) };
    readonly Text ResultPanelText = new(Style.Heading.Sized(26));
    readonly Column rewards = new(Gap);
    /// <summary>
    /// Shares its place with ResultPanelText, so only one of them should have content at a time.
    /// </summary>
    readonly Node prize;

    public ResultDialog(MainScene game) : base(Icon.MenuMatch, ResultTexts.Title, TextLeft + TextWidth, 356)
    {
        store = game.store;
        Color = Color.WithAlpha(0.45f);
        prize = new Node
        {
            new Text(Style.Title.Sized(36), ResultTexts.Won).At(0, 8, TextWidth, 52),
            new Text(Style.Label.In(Palette.Muted), ResultTexts.Reward).At(0, 64, TextWidth, 32),
            rewards.At(0, RewardsTop),
        };
        Body.Add(new Node
        {
            emblem.At(AboveButtons with { Width = TextLeft - Gap }),
            loser,
            ResultPanelText.At(AboveButtons with { X = TextLeft, Width = TextWidth }),
            prize.At(TextLeft, 0),
        });
        // The two reward buttons and the OK button test prize.Shown in opposite ways, so a win
        // with a reward can't be dismissed with OK.
        AddButtons(
            new Button(Style.Green, ResultTexts.GetReward) { Name = "get reward", Click = () => game.gameManager.Results.GetRewardBtn(), ShownWhen = () => prize.Shown },
            new PricedButton(Style.Gold, Icons.Of(Icon.Video), () => ResultTexts.TripleReward)
            {
                Name = "triple reward",
                Click = () => game.gameManager.Results.GetAdsRewardBtn(),
                ShownWhen = () => prize.Shown,
            },
            new Button(Style.Green, CommonTexts.Ok) { Click = () => game.gameManager.Results.CloseResultPanel(), ShownWhen = () => !prize.Shown });
    }

    /// <summary>
    /// Resets all that the previous result may have left, the prize included. The figure is dressed
    /// anew each time, so it follows what the store holds now.
    /// </summary>
    public void Show(bool won, Phrase text)
    {
        ResultPanelText.Value = text;
        emblem.Show(won ? Icon.MenuAchieve : null, celebrates: won);
        loser.Dress(store);
        loser.Trigger(BoxerTrigger.JudgeLose);
        (Shown, loser.Shown, prize.Shown) = (true, !won, false);
    }

    /// <summary>
    /// Needs at least one item, because the height of a card comes from dividing by their number.
    /// </summary>
    public void ShowReward(IReadOnlyList<(Picture Picture, Phrase Text)> items)
    {
        // Has to come before the prize is shown, since Show hides it. The empty phrase clears the
        // message from under the rewards.
        Show(won: true, Phrase.Empty);
        prize.Shown = true;
        rewards.Clear();
        // Makes the cards and the gaps between them fill the space below RewardsTop. One gap is
        // added first because n cards have only n - 1 gaps. If AboveButtons were 272 high, two
        // items would get 176 / 2 - 8 = 80 each, and 80 + 8 + 80 is the 168 available.
        var height = (AboveButtons.Height - RewardsTop + Gap) / items.Count - Gap;
        // Leaves a margin in low cards and stops at 64 in high ones: a height of 80 gives 64, a
        // height of 50 gives 42.
        var side = Math.Min(height - 8, 64);
        foreach (var (picture, text) in items)
        {
            rewards.Add(new Card
            {
                new Image(picture).Sized(side, side).Around(12 + side / 2, height / 2 - 1),
                new Text(Style.Heading.Sized(height > 64 ? 30 : 24).In(Palette.Gold) with { Wraps = false }, text)
                    .At(side + 20, 4, TextWidth - side - 36, height - 10),
            }.Sized(TextWidth, height));
        }
    }
}
