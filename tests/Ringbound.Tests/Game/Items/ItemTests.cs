/*
 * Plays the item panel through its buttons: wearing, combining, refining and scrolling, and then
 * the count of high-grade items. TabPlay opens the panel on a tab with a prepared store, and each
 * test reads the outcome from the store, the message and the displayed texts. An item kind keeps a
 * count and a level for each grade, plus the grade worn, where 0 means none.
 */
namespace Ringbound.Tests;

public class ItemTests
{
    static readonly ItemKind Glove = ItemKind.Glove;

    /// <summary>
    /// Pairs each of the eight box grades with both ways of scrolling, 16 cases in all. MemberData
    /// finds the rows by name, so the member must stay public and static.
    /// </summary>
    public static IEnumerable<object[]> BoxGrades => Enumerable.Range(1, 8).SelectMany(grade => new object[][] { [grade, true], [grade, false] });

    [Fact]
    public void An_owned_grade_goes_on_and_off_and_shows_on_the_boxer_and_in_the_summary()
    {
        var game = TabPlay.On("Item", 0, store => (store[Glove.Count(2)], store[Glove.Level(2)]) = (1, 2));
        game.Press("wear 2");
        // Grade 3 is not owned, so this press must change nothing: grade 2 stays on and the equip
        // sound is heard a single time.
        game.Press("wear 3");

        Assert.Equal((2, 2), (game.Store[Glove.Worn], game.Main.gameManager.Player[BoxerPart.Rhand].Frame));
        Assert.Contains("(C) Power x321% / Stamina Efficiency +8.3% / Traning Speed +30%", game.Texts);
        Assert.Single(game.PlayedSounds, Sounds.gearEquipEfx);

        game.Press("Wearing");
        Assert.Contains("(E) Power x100% / Stamina Efficiency +0.0% / Traning Speed +0%", game.Texts);
    }

    [Fact]
    public void Holding_combine_uses_up_the_worn_grade_and_takes_it_off()
    {
        var coach = ItemKind.Coach;
        var game = TabPlay.On("Item", 3, store => (store[coach.Count(1)], store[coach.Worn]) = (20, 1));
        game.Press("combine 1");
        Assert.Equal((15, 1, 1), (game.Store[coach.Count(1)], game.Store[coach.Count(2)], game.Store[coach.Worn]));

        // A combine turns five copies into one of the next grade. Holding repeats it: 15 copies
        // make three more, for 4 in all, and the next attempt reports too few items. With no copy
        // left the worn grade comes off and its health recovery falls back to 100.
        game.Hold("combine 1", seconds: 0.5f);
        Assert.Equal((0, 4, 0), (game.Store[coach.Count(1)], game.Store[coach.Count(2)], game.Store[coach.Worn]));
        Assert.Equal((4, MessageKind.NotEnoughItems, 100), (game.Data.combineCount, game.Message, game.Main.adsBuffManager.Sums.recoverHpSum));
    }

    [Fact]
    public void The_top_grade_does_not_combine()
    {
        // Five copies would be enough for a combine, so the refusal comes from the grade and not
        // from the count.
        var game = TabPlay.On("Item", 0, store => store[Glove.Count(15)] = 5);
        game.Press("combine 15");
        Assert.Equal((MessageKind.MaxGrade, 5, 0), (game.Message, game.Store[Glove.Count(15)], game.Data.combineCount));
    }

    /// <summary>
    /// A draw of 1 succeeds and 2 fails, and the copy is spent either way. The last copy is not
    /// spent, and that check comes before the one for the highest level, as the row with one copy
    /// at level 100 shows. Without a connection nothing is used up.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 1, true, MessageKind.RefineSuccess, 1, 11)]
    [InlineData(2, 10, 2, true, MessageKind.RefineFail, 1, 10)]
    [InlineData(1, 100, 1, true, MessageKind.NotEnoughItems, 1, 100)]
    [InlineData(3, 100, 1, true, MessageKind.MaxRefinement, 3, 100)]
    [InlineData(2, 10, 1, false, MessageKind.NoConnection, 2, 10)]
    public void A_refine_spends_a_spare_copy_on_an_even_chance(int copies, int level, int draw, bool online, MessageKind message, int copiesAfter, int levelAfter)
    {
        var game = TabPlay.On("Item", 0, store => (store[Glove.Count(1)], store[Glove.Level(1)]) = (copies, level), draw);
        ((FakeBackend)game.Device.Backend).IsReachable = online;
        game.Press("spend 1");

        Assert.Equal((message, copiesAfter, levelAfter), (game.Message, game.Store[Glove.Count(1)], game.Store[Glove.Level(1)]));
        Assert.Equal(copies - copiesAfter, game.Data.refineCount);
    }

    [Theory]
    [MemberData(nameof(BoxGrades))]
    public void Scrolling_stops_after_the_best_owned_grade_and_sets_the_box_grade(int boxGrade, bool byWheel)
    {
        // The list ends seven grades above the box grade, so box grade 8 reaches grade 15, the
        // highest.
        var best = boxGrade + 7;
        // The stored box grade starts one off the expected value, with 8 wrapping to 1, so that
        // scrolling has to change it. The pants of grade 15 must not lengthen the gloves' list.
        var game = TabPlay.On("Item", 0, store => (store[Glove.Count(best)], store[ItemKind.Pants.Count(15)], store[Glove.BoxGrade]) = (1, 1, boxGrade % 8 + 1));
        var list = game.Nodes<ScrollView>().Single();
        Assert.NotEqual(boxGrade, game.Store[Glove.BoxGrade]);

        // Five strokes are meant to run past the end, so that the list's own stop decides where
        // the view comes to rest.
        for (var i = 0; i < 5; i++)
        {
            if (byWheel)
                game.Wheel(list, 7);
            else
                game.Drag(list.ScreenBounds.Center + new Vector2(480, -100), list.ScreenBounds.Center + new Vector2(-480, -100));
        }
        game.Wait(1);

        Assert.Equal((boxGrade, 1), (game.Store[Glove.BoxGrade], game.Store[ItemKind.Pants.BoxGrade]));
        game.AssertViewEndsBetween($"grade {best}", best < 15 ? $"grade {best + 1}" : null);
    }

    /// <summary>
    /// Grades from 9 upwards are added up over the kinds, together with one coach of grade 15.
    /// Three gloves make 4 and are reported, two make 3 and are not, and 1000 gloves of grade 8 do
    /// not count. The report is capped at 1e8.
    /// </summary>
    [Theory]
    [InlineData(8, 1000, null)]
    [InlineData(9, 2, null)]
    [InlineData(9, 3, 4.0)]
    [InlineData(15, 1e9, 1e8)]
    public void Four_high_grade_items_are_reported(int grade, double gloves, double? reported)
    {
        var game = HeadlessGame.InGym(store => (store[Glove.Count(grade)], store[ItemKind.Coach.Count(15)]) = (gloves, 1));
        Assert.Equal(reported, game.Main.itemManager.ItemCheatCheck());
    }
}
