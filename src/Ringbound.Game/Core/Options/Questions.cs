namespace Ringbound.Game.Core;

/// <summary>The dialogs that ask before something is left or lost.</summary>
public static class Questions
{
    // Always as long, so that it does not give the password's length away either.
    const string Mask = "••••••";

    public static Dialog LogOut(MainScene game) => Ask(
        game,
        new Dialog(Icon.LogOut, OptionTexts.LogOut, 920, 312),
        new Text(Style.Body, () => OptionTexts.LogOutQuestion.With(game.store[Stored.UserNickName], Mask)),
        new Button(Style.Red, OptionTexts.LogOut) { Click = () => game.backendManager.LogOut() },
        OptionTexts.LogOutNo);

    public static Dialog Reset(MainScene game) => Ask(
        game,
        new Dialog(Icon.Warning, OptionTexts.Reset, 680, 240),
        new Text(Style.Body.Sized(20), OptionTexts.ResetQuestion),
        new Button(Style.Red, OptionTexts.ResetYes) { Click = game.clickScreen.ResetGame },
        OptionTexts.ResetNo);

    /// <summary>The back key can ask this at any time, so it lies above the other dialogs.</summary>
    public static Dialog Exit(MainScene game) => Ask(
        game,
        new Dialog(Icon.Exit, OptionTexts.Exit, 520, 192) { Order = 1 },
        new Text(Style.Heading.Sized(26), OptionTexts.ExitQuestion),
        new Button(Style.Red, OptionTexts.ExitYes) { Click = game.optionManager.ExitBtn },
        OptionTexts.ExitNo);

    static Dialog Ask(MainScene game, Dialog dialog, Text question, Button yes, Phrase no)
    {
        dialog.Body.Add(new Image(Frames.Well) { question.Fill(16) }.At(dialog.AboveButtons));
        dialog.AddButtons(yes, new Button(Style.Green, no) { Click = () => game.panelManager.DialogOnOff(dialog) });
        return dialog;
    }
}
