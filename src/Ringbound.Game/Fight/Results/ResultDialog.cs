namespace Ringbound.Game.Fight;

/// <summary>How a bout ended, and for a ladder win the two ways to take its reward.</summary>
public sealed class ResultDialog : Dialog
{
    const float TextLeft = 248;
    const float TextWidth = 512;

    readonly Emblem emblem = new();
    readonly Text ResultPanelText = new(Style.Heading.Sized(24));
    readonly Column rewards = new(gap: 8);

    public ResultDialog(MainScene game) : base(Icon.MenuMatch, ResultTexts.Title, TextLeft + TextWidth, 356)
    {
        Color = Color.WithAlpha(0.45f);
        Body.Add(new Node { emblem.At(0, 0, TextLeft - 8, AboveButtons.Height), ResultPanelText, rewards.At(TextLeft, 116) });
        AddButtons(
            new Button(Style.Green, ResultTexts.GetReward) { Name = "get reward", Click = () => game.gameManager.Results.GetRewardBtn(), ShownWhen = HasReward },
            new PricedButton(Style.Gold, Icons.Of(Icon.Video), () => ResultTexts.TripleReward)
            {
                Name = "triple reward",
                Click = () => game.gameManager.Results.GetAdsRewardBtn(),
                ShownWhen = HasReward,
            },
            new Button(Style.Green, CommonTexts.Ok) { Click = () => game.gameManager.Results.CloseResultPanel(), ShownWhen = () => !HasReward() });
    }

    public void Show(bool won, Phrase text)
    {
        rewards.Clear();
        ResultPanelText.At(TextLeft, 0, TextWidth, AboveButtons.Height).Value = text;
        emblem.Show(won ? Icon.MenuAchieve : Icon.HealthRecovery, celebrates: won);
        Shown = true;
    }

    public void ShowReward(IEnumerable<(Picture Picture, Phrase Text)> items)
    {
        Show(won: true, ResultTexts.Won);
        ResultPanelText.Sized(TextWidth, 112);
        foreach (var (picture, text) in items)
            rewards.Add(new Card { new Image(picture).At(8, 2, 46, 46), new Text(Style.Heading.In(Palette.Gold), text).At(60, 4, TextWidth - 76, 42) }.Sized(TextWidth, 52));
    }

    bool HasReward() => rewards.Children.Count > 0;
}
