/*
 * Sets the former box odds beside the present ones and works out the refund from the boxes opened.
 * It pays nothing itself: the button only runs the action passed in, which is left to grant the
 * gems and close the dialog.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Tells of the change of the box odds, and stays until the refund is taken.</summary>
public sealed class RefundDialog : Dialog
{
    /// <summary>
    /// Kept apart from Odds.Equipment, so that a change to the live odds leaves the first card as
    /// it is.
    /// </summary>
    static readonly Odds FormerOdds = new(6000, 2500, 1000, 400, 70, 20, 9, 1);

    public RefundDialog(DataCtrl dataCtrl, Action receive) : base(Icon.MenuBox, CompensationTexts.Notice, 800, 528)
    {
        Body.Add(new Image(Frames.Well) { new Text(Style.Body, CompensationTexts.OddsChange).Fill(12) }.Sized(800, 136));
        Body.Add(OddsCard(CompensationTexts.Before, FormerOdds, Palette.Muted).At(104, 148));
        Body.Add(new Image(Icons.Of(Icon.Arrow)).Sized(72, 72).Around(400, 276));
        Body.Add(OddsCard(CompensationTexts.After, Odds.Equipment, Palette.Gold).At(456, 148));
        Body.Add(new Text(Style.Heading.In(Palette.Gold), Refund).At(0, 416, 800, 44));
        AddButtons(new Button(Style.Green, CompensationTexts.Receive) { Name = "receive refund", Click = receive });

        // Multiplies as long, because a high count times the refund could overflow an int.
        Phrase Refund() => CompensationTexts.Refund.With(
            Numbers.Whole(dataCtrl.gachaSum), BugManager.RefundPerBox, Numbers.Whole((long)BugManager.RefundPerBox * dataCtrl.gachaSum));
    }

    static Card OddsCard(Phrase heading, Odds odds, Color color) => new Card
    {
        new Text(Style.Heading.In(color), heading).At(8, 10, 224, 32),
        new Text(Style.Body, odds.ByGrade(boxGrade: 1)).At(8, 44, 224, 204),
    }.Sized(240, 260);
}
