/*
 * Sets the policy text above two buttons that only run the callbacks they are given, so hiding the
 * dialog after consent is the caller's work.
 */
namespace Ringbound.Game.Core;

public sealed class PolicyDialog : TitleDialog
{
    public PolicyDialog(Action agree, Action refuse) : base(Icon.Lock, TitleTexts.PolicyTitle, 1040, 272)
    {
        Body.Add(new Article(() => TitleTexts.Policy).At(AboveButtons));
        AddButtons(
            new Button(Style.Green, TitleTexts.Agree) { Name = "agree", Click = agree },
            new Button(Style.Slate, TitleTexts.Disagree) { Name = "refuse", Click = refuse });
    }
}
