namespace Ringbound.Game.Rewards;

/// <summary>Word of a gift from the makers: why it is given, and one line that stands out.</summary>
public sealed class NoticeDialog : Dialog
{
    public NoticeDialog(MainScene game, Icon gift, Phrase why, Func<Phrase> headline) : base(Icon.Info, CompensationTexts.Notice, 800, 276)
    {
        Body.Add(new Showcase(Icons.Of(gift), Palette.Gold).Sized(176, 208));
        Body.Add(new Image(Frames.Well)
        {
            new Text(Style.Body.Left, why).At(24, 12, 568, 132),
            new Text(Style.Heading.Left.Sized(24).In(Palette.Gold), headline).At(24, 148, 568, 44),
        }.At(184, 0, 616, 208));
        AddButtons(new Button(Style.Green, CommonTexts.Ok) { Click = () => game.panelManager.InfoPanelOnOff(this) });
        game.Layers.Dialogs.Add(this);
    }
}
