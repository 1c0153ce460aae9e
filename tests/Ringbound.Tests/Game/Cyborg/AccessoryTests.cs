/*
 * Covers how accessories are drawn at random and how spare copies are spent on refining them.
 * TabPlay.On opens the item tab with a prepared store and scripted random draws, and the tests
 * then read levels and copies back from that store.
 */
namespace Ringbound.Tests;

public class AccessoryTests
{
    static readonly Accessory Shoes = Accessory.RunningShoes;

    [Fact]
    public void A_draw_skips_what_is_at_the_cap_and_only_the_first_copy_gives_a_level()
    {
        // Three draws serve two items: the 0 lands on the Mouthpiece, already at level 10, and is
        // rolled again. The two 3s give the shoes.
        var game = TabPlay.On("Item", 6, store => store[Accessory.Mouthpiece.Level] = 10, 0, 3, 3);
        var manager = game.Main.skinManager;
        Assert.Equal((Shoes, Shoes), (manager.AddItem(), manager.AddItem()));
        Assert.Equal((1, 2), (game.Store[Shoes.Level], game.Store[Shoes.Copies]));
        Assert.Equal(110, game.Main.adsBuffManager.Sums.hpPowSum, precision: 4);

        foreach (var accessory in Accessory.All)
            game.Store[accessory.Level] = 10;
        // With everything at level 10 no draw can succeed, so the result is null instead of an
        // endless reroll.
        Assert.Null(manager.AddItem());
        Assert.Equal(MessageKind.AccessoriesAtMax, game.Message);
    }

    /// <summary>
    /// A try costs one copy whether it succeeds or not, but a refusal costs none. The chance falls
    /// from 50% to 30% at level 20 and to 10% at level 40. At 30% a draw of 3 succeeds and 4 fails.
    /// The last case shows that the copies are checked before the cap of 50.
    /// </summary>
    [Theory]
    [InlineData(19, 2, 1, "Refine(50%)", MessageKind.RefineSuccess, 20, 1)]
    [InlineData(19, 2, 2, "Refine(50%)", MessageKind.RefineFail, 19, 1)]
    [InlineData(20, 2, 3, "Refine(30%)", MessageKind.RefineSuccess, 21, 1)]
    [InlineData(39, 2, 4, "Refine(30%)", MessageKind.RefineFail, 39, 1)]
    [InlineData(40, 2, 2, "Refine(10%)", MessageKind.RefineFail, 40, 1)]
    [InlineData(50, 2, 1, "Refine(10%)", MessageKind.MaxRefinement, 50, 2)]
    [InlineData(50, 1, 1, "Refine(10%)", MessageKind.NotEnoughItems, 50, 1)]
    public void Refining_gets_harder_by_band_and_stops_at_the_cap(int level, int copies, int draw, string caption, MessageKind message, int levelAfter, int copiesAfter)
    {
        var game = TabPlay.On("Item", 6, store => (store[Stored.rankGrade], store[Shoes.Level], store[Shoes.Copies]) = (4, level, copies), draw);
        var refine = (Button)game.Find("refine Health");
        Assert.Equal(caption, refine.Caption.Displayed);

        game.Press(refine);
        Assert.Equal((message, levelAfter, copiesAfter), (game.Message, game.Store[Shoes.Level], game.Store[Shoes.Copies]));
    }
}
