/*
 * Builds a button and a page for each tab and adds all the pages at once. Selected is the only
 * state: a click sets it, and the button styles and page visibility are functions that compare it
 * with their own index. Pages thus stay in place, hidden, while another tab is chosen.
 */
namespace Ringbound.Game.Kit;

/// <summary>A row of tab buttons over their pages. It fills a panel's body and remembers the tab it was left on.</summary>
public sealed class Tabs : Node
{
    public const float PageWidth = Panel.BodyWidth;
    public const float PageHeight = Panel.BodyHeight - PageTop;

    const float PageTop = 60;
    const float Gap = 8;

    public Tabs(MainScene game, params (Phrase Label, Node Page)[] tabs)
    {
        this.Sized(Panel.BodyWidth, Panel.BodyHeight);
        // Shares the width among the tabs, gaps included, up to 240 each. Seven tabs get
        // floor(1048 / 7 - 8) = 141; four would get 254 and are held to 240.
        var width = Math.Min(240, MathF.Floor((PageWidth + Gap) / tabs.Length - Gap));
        Buttons = [.. tabs.Select((tab, index) => new Button(Style.Slate, tab.Label)
        {
            Name = $"tab {index}",
            CaptionBox = new Rect(10, 5, width - 20, 38),
            Click = () =>
            {
                Selected = index;
                game.audioManager.PanelEfx(Sounds.SelectEfx);
            },
            StyleSource = () => Selected == index ? Style.Green : Style.Slate,
        }.Sized(width, PageTop - Gap))];
        Add(new Row(Gap) { Children = Buttons });
        // Sets the page's own ShownWhen, so a page that needs a further condition must put it on a
        // child.
        foreach (var (index, (_, page)) in tabs.Index())
            Add(page.At(0, PageTop, PageWidth, PageHeight)).ShownWhen = () => Selected == index;
    }

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>
    /// Starts at 0, the first tab. Setting it from code switches the page without the click's
    /// sound.
    /// </summary>
    public int Selected { get; set; }
}
