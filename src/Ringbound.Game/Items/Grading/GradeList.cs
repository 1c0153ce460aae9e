namespace Ringbound.Game.Items;

/// <summary>A tab with a card for every grade of a kind, held back by its scroll limit, over a line that sums up what is worn.</summary>
public sealed class GradeList : Node
{
    // With the card's width, this makes every scroll limit end the view in the gap after its last grade.
    const float Gap = 16;
    const float ListHeight = GradeCard.Height + ScrollView.BarBreadth;

    /// <param name="reachedStep">Takes the limit's step whenever the list is pushed against it.</param>
    public GradeList(LocalStore store, IGradedKind kind, ScrollLimit limit, StoredInt reachedStep, Func<int, GradeCard> card, Func<Phrase> summary)
    {
        var cards = new Row(Gap) { Children = [.. Enumerable.Range(1, limit.TopGrade).Select(card)] };
        Add(new ScrollList(Axis.Horizontal, cards) { Limit = HoldBack }.Sized(Tabs.PageWidth, ListHeight));
        Add(new Image(Frames.Well) { new Text(Style.Heading.Sized(20).In(Palette.Gold), summary).Fill(8) }
            .At(0, ListHeight + 8, Tabs.PageWidth, Tabs.PageHeight - ListHeight - 8));

        void HoldBack(ScrollView list)
        {
            var step = limit.Step(store, kind);
            if (list.ScrollPosition <= limit.At(step))
                return;
            list.ScrollPosition = limit.At(step);
            store[reachedStep] = step;
        }
    }
}
