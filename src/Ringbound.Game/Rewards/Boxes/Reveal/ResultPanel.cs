/*
 * Builds the overlay for one prize or for a large draw, with the balance, a button to draw again
 * and one to close. Single and Eleven arrange the cards and hand them to the private constructor.
 * The box is taken from GachaManager.itemKind, which therefore has to be set before a panel is
 * made. Every button goes back to GachaManager, which decides whether to act.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The whole screen given over to a draw's prizes, with a turning light behind them and the ways on below.</summary>
public sealed class ResultPanel : Backdrop
{
    const float DegreesPerSecond = 45;
    const float ButtonHeight = 72;
    const float ButtonsTop = 628;

    readonly MainScene game;
    readonly Image light;

    ResultPanel(MainScene game, Color lightColor, float lightY, Node[] prizes, params Button[] again)
    {
        this.game = game;
        var box = game.gachaManager.itemKind;
        var ok = new Button(Style.Blue, CommonTexts.Ok) { Name = "close result", Click = game.gachaManager.CloseGachaResultBtn };
        Color = Palette.Ink.Shaded(0.3f);
        light = new Image(Effects.RevealLight) { Color = lightColor.WithAlpha(0.6f) };
        Children =
        [
            light.Sized(1120, 1120).Around(Screen.Width / 2, lightY),
            .. prizes,
            new Image(Frames.Well)
            {
                new Image(box.CurrencyIcon).At(8, 4, 40, 40),
                new Text(Style.Label.Right.Sized(22), () => Numbers.Whole(game.store[box.Currency])).At(52, 4, 136, 40),
            }.At(20, ButtonsTop + 12, 200, 48),
            new CenteredRow(gap: 16) { Children = [.. again, ok.Sized(176, ButtonHeight)] }.At(0, ButtonsTop),
        ];
    }

    /// <summary>
    /// The light's centre at 248 is the middle of the picture: the card's top at 112 plus half of
    /// 272.
    /// </summary>
    public static ResultPanel Single(MainScene game, PrizeCard card)
    {
        var box = game.gachaManager.itemKind;
        var forVideo = new PricedButton(Style.Green, Icons.Of(Icon.Video), () => BoxTexts.OpenForVideo)
        {
            Name = "open for video",
            Click = game.gachaManager.AdsGach1Btn,
            StyleSource = () => Style.GreenIf(!box.TakesMileage && game.dataCtrl.gachaAdsNum == 0),
        };
        var title = new Text(Style.Title, box.Name).At(0, 24, Screen.Width, 48);
        // White marks prizes without a colour of their own, so gold stands in for it.
        var lightColor = card.Prize.Frame == Color.White ? Palette.Gold : card.Prize.Frame;
        return new(game, lightColor, 248, [card.At(240, 112), title], Again(game, 1, BoxTexts.OpenAgain), forVideo.Sized(256, ButtonHeight));
    }

    public static ResultPanel Eleven(MainScene game, PrizeCard[] cards)
    {
        // Eleven cards make rows of six and five, at 24 and 320. With cards 288 high the second
        // row ends at 608, above the buttons at 628, and the light at 316 lies midway. A draw cut
        // short by the caps just fills fewer places.
        Node[] rows = [.. cards.Chunk(6).Select((row, index) => new CenteredRow(gap: 8) { Children = row }.At(0, 24 + index * 296))];
        return new(game, Palette.Gold, 316, rows, Again(game, Box.Eleven, BoxTexts.OpenCount.With(Box.Eleven)));
    }

    protected override void Update()
    {
        // One full turn takes eight seconds.
        light.Rotation -= DegreesPerSecond * FixedStep.Seconds;
        // The back key is ignored while a video ad is under way.
        if (game.Input.BackPressed && game.videoAdsManager.adsKind == AdKind.None)
            game.gachaManager.CloseGachaResultBtn();
    }

    static BoxButton Again(MainScene game, int count, Phrase caption) =>
        new BoxButton(game.store, game.gachaManager.itemKind, count, caption) { Name = "open again", Click = () => game.gachaManager.GachaReBtn(count) }
            .Sized(280, ButtonHeight);
}
