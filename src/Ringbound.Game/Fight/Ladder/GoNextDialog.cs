/*
 * One dialog serves two purposes, chosen by each call to Show: a congratulation with a single OK
 * button, or a question with buttons to advance or decline. The clicks go back to the fight
 * manager, which closes the dialog, except that a refused advance leaves it open.
 */
namespace Ringbound.Game.Fight;

/// <summary>Congratulates a stage's champion, or asks him whether he wants to move on.</summary>
public sealed class GoNextDialog : Dialog
{
    readonly Emblem emblem = new();
    readonly Text GoNextText = new(Style.Body.Sized(21));
    readonly Button OKBtn;
    readonly Button GoNextBtn;
    readonly Button NoBtn;

    public GoNextDialog(MainScene game) : base(Icon.Crown, StageTexts.Title, 920, 384)
    {
        Body.Add(emblem.At(AboveButtons with { Width = 240 }));
        // The text starts 16 after the emblem's 240 and runs to the dialog's full width: 256 + 664
        // = 920.
        Body.Add(GoNextText.At(AboveButtons with { X = 256, Width = 664 }));
        AddButtons(
            OKBtn = new Button(Style.Green, CommonTexts.Ok) { Click = () => game.fightManager.GoNextPanelOff() },
            GoNextBtn = new Button(Style.Green) { Name = "advance", Click = () => game.fightManager.GoNextGrade() },
            NoBtn = new Button(Style.Orange, StageTexts.NotNow) { Click = () => game.fightManager.GoNextPanelOff() });
    }

    public void Show(Stage stage, bool congratulates)
    {
        // Both lists are indexed by stage, so each needs an entry for any stage shown here.
        GoNextText.Value = (congratulates ? StageTexts.Congratulation : StageTexts.Question)[(int)stage];
        // The button was built without a caption because it depends on the stage. A stage past the
        // end of the list gets the default instead of an exception.
        GoNextBtn.Caption.Value = StageTexts.Advance.ElementAtOrDefault((int)stage);
        (OKBtn.Shown, GoNextBtn.Shown, NoBtn.Shown) = (congratulates, !congratulates, !congratulates);
        emblem.Show(congratulates ? Icon.AchieveWins : Icon.AchieveRank, congratulates);
        Shown = true;
    }
}
