/*
 * Adds itself to the dialog layer, so InfoPanels only has to construct it; OK calls the toggle,
 * which closes the dialog because it is open.
 */
namespace Ringbound.Game.Core;

/// <summary>A help text with an OK button.</summary>
public class InfoDialog : Dialog
{
    public InfoDialog(MainScene game, Func<Phrase> text, float width, float height) : base(Icon.Info, InfoTexts.Title, width, height)
    {
        Article = Body.Add(new Article(text).At(AboveButtons));
        AddButtons(new Button(Style.Green, CommonTexts.Ok) { Click = () => game.panelManager.InfoPanelOnOff(this) });
        game.Layers.Dialogs.Add(this);
    }

    protected Article Article { get; }
}
