/*
 * Shows one help page at a time with a row of dots for the place in the series. The button calls
 * UIManager.HelpNextBtn, which asks TurnPage to advance and closes the dialog itself once that
 * returns false.
 */
namespace Ringbound.Game.Core;

/// <summary>The three illustrated pages that teach a new player the game.</summary>
public sealed class HelpDialog : Dialog
{
    static readonly Phrase Next = new("다음", "Next");

    int page;

    public HelpDialog(MainScene game) : base(Icon.Help, OptionTexts.Help, 1040, 588)
    {
        Window.Around(Screen.Width / 2, Screen.Height / 2);
        Body.Add(new Image(() => HelpPages.Page(game.Language, page)).At(AboveButtons));
        Body.Add(new Row(gap: 12) { Children = [.. Enumerable.Range(0, HelpPages.Count).Select(Dot)] }.At(8, 552));
        AddButtons(new Button(Style.Green, Next) { Name = "next page", Click = () => game.uiManager.HelpNextBtn() });
    }

    /// <summary>
    /// Back to the first page, since the last reading may have ended on another.
    /// </summary>
    public void Open() => (page, Shown) = (0, true);

    /// <returns>False on the last page.</returns>
    public bool TurnPage()
    {
        // The page index stays below HelpPages.Count; on the last page it is left alone and
        // closing falls to the caller.
        if (page == HelpPages.Count - 1)
            return false;
        page++;
        return true;
    }

    Image Dot(int index)
    {
        var dot = new Image(Frames.Rounded).Sized(40, 14);
        // Compared on each refresh, so turning a page needs no call to the dots.
        dot.Refresh = () => dot.Color = index == page ? Palette.Gold : Palette.Card.Lit(0.15f);
        return dot;
    }
}
