/*
 * Lays out twelve tiles in four columns, so three rows, when PanelManager builds the panel. The
 * buttons keep no state of their own: switch captions and colours are worked out from the store,
 * the language colours from game.Language. Switch presses go to the option manager, which has to
 * change the stored value before a caption can change. Dialog buttons go through
 * PanelManager.DialogOnOff, which closes this panel before it shows the dialog.
 */
namespace Ringbound.Game.Core;

/// <summary>The options panel: a card for each switch and each way out.</summary>
public sealed class OptionView : Panel
{
    /// <summary>
    /// Leaves a margin of 12 in the 254 by 178 card: 12 + 230 = 242 and 104 + 62 = 166. The
    /// language pair splits the same width as 111 + 8 + 111.
    /// </summary>
    static readonly Rect ButtonBox = new(12, 104, 230, 62);

    readonly MainScene game;

    public OptionView(MainScene game) : base(game, Icon.MenuOption, OptionTexts.Title)
    {
        this.game = game;
        // The handlers below bind to these instances at once, so both managers must exist before
        // this panel is built.
        var (options, backend) = (game.optionManager, game.backendManager);
        Body.Add(new Grid(columns: 4, gap: 8)
        {
            Switch(Icon.Music, OptionTexts.Music, Stored.isBGM, options.BGMOnOff),
            Switch(Icon.Sound, OptionTexts.Effects, Stored.isEffectSound, options.EffectSoundOnOff),
            Entry(Icon.Display, Style.Blue, OptionTexts.Optimize, Opening(panels => panels.OptimizePanel)),
            Tile(
                new Image(Icons.Of(Icon.Language)).At(20, 12, 84, 84),
                new Text(Style.Heading, OptionTexts.LanguageLabel).At(108, 12, 132, 84),
                LanguageButton(Language.Korean, "한국어").At(ButtonBox with { Width = 111 }),
                LanguageButton(Language.English, "English").At(ButtonBox with { X = 131, Width = 111 })),

            Entry(Icon.Save, Style.Blue, OptionTexts.Save, backend.CloudSave.PlayTimeCheck),
            Entry(Icon.Load, Style.Blue, OptionTexts.DataCheck, backend.CloudLoad.DataLoadPanelOpen),
            Entry(Icon.Password, Style.Blue, OptionTexts.PasswordCheck, options.PasswordCheckBtn),
            Entry(Icon.Coupon, Style.Blue, OptionTexts.Coupon, Opening(panels => panels.CuponPanel)),

            Entry(Icon.Help, Style.Blue, OptionTexts.Help, () => game.uiManager.HelpBtn()),
            Entry(Icon.Reset, Style.Red, OptionTexts.Reset, Opening(panels => panels.ResetPanel)),
            Entry(Icon.LogOut, Style.Red, OptionTexts.LogOut, Opening(panels => panels.LogOutPanel)),
            Entry(Icon.Exit, Style.Red, OptionTexts.Exit, Opening(panels => panels.ExitPanel)),
        });
    }

    static Card Tile(params Node[] content) => new Card { Children = content }.Sized(254, 178);

    static Card Tile(Icon icon, Button button) => Tile(new Image(Icons.Of(icon)).At(83, 10, 88, 88), button.At(ButtonBox));

    static Card Entry(Icon icon, ButtonStyle style, Phrase caption, Action click) =>
        Tile(icon, new Button(style, caption) { Name = $"option {icon}", Click = click });

    /// <summary>
    /// Only a stored 1 shows ON and green; any other value shows OFF.
    /// </summary>
    Card Switch(Icon icon, Phrase caption, StoredInt option, Action toggle) =>
        Tile(icon, new Button(Style.Green, () => caption.With(game.store[option] == 1 ? "ON" : "OFF"))
        {
            Click = toggle,
            StyleSource = () => Style.GreenIf(game.store[option] == 1),
        });

    Button LanguageButton(Language language, string ownName) => new(Style.Green, ownName)
    {
        Click = () => game.optionManager.LanguageBtn(language),
        StyleSource = () => Style.GreenIf(game.Language == language),
    };

    /// <summary>
    /// The dialog is looked up at the press, because PanelManager builds this panel before it
    /// assigns its dialogs; read here, they would still be null.
    /// </summary>
    Action Opening(Func<PanelManager, Dialog> dialog) => () => game.panelManager.DialogOnOff(dialog(game.panelManager));
}
