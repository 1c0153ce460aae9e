namespace Ringbound.Game.Items;

/// <summary>Wears, combines and refines equipment.</summary>
public sealed class ItemManager(MainScene game) : MainComponent(game)
{
    const int LowestWatchedGrade = 9;
    const int SuspiciousTotal = 4;
    const double LargestReportedTotal = 100_000_000;

    /// <summary>A refine uses up a copy, and never the last one.</summary>
    public bool HasSpareCopy(ItemKind kind, int grade) => store[kind.Count(grade)] > 1;

    public void Equip(ItemKind kind, int grade)
    {
        if (store.TryToggleWorn(kind, grade))
            audioManager.PlayEfx(Sounds.gearEquipEfx);
        RefreshBoxer();
    }

    public void Combine(ItemKind kind, int grade)
    {
        if (store.Combine(kind, grade, ItemKind.TopGrade) is { } refusal)
            messageManager.MessageOn(refusal);
        else
            audioManager.PlayEfx(Sounds.Combine);
        store.TakeOffIfUsedUp(kind);
        RefreshBoxer();
    }

    public void Refine(ItemKind kind, int grade)
    {
        // Every result is saved to the back-end, so that a failure cannot be undone by loading.
        if (!backend.IsReachable)
        {
            messageManager.MessageOn(MessageKind.NoConnection);
            return;
        }
        messageManager.MessageOn(AttemptRefine(kind, grade, succeeds: random.Next(1, 3) == 1));
        RefreshBoxer();
    }

    /// <summary>The total of high-grade items when it is suspiciously large, else null.</summary>
    public double? ItemCheatCheck()
    {
        var watched = Enumerable.Range(LowestWatchedGrade, ItemKind.TopGrade - LowestWatchedGrade + 1);
        var total = watched.Sum(grade => ItemKind.All.Sum(kind => store[kind.Count(grade)]));
        return total < SuspiciousTotal ? null : Math.Min(total, LargestReportedTotal);
    }

    MessageKind AttemptRefine(ItemKind kind, int grade, bool succeeds)
    {
        if (!HasSpareCopy(kind, grade))
            return MessageKind.NotEnoughItems;
        if (store[kind.Level(grade)] >= ItemKind.TopLevel)
            return MessageKind.MaxRefinement;
        store[kind.Count(grade)]--;
        if (!succeeds)
            return MessageKind.RefineFail;
        store[kind.Level(grade)]++;
        return MessageKind.RefineSuccess;
    }
}
