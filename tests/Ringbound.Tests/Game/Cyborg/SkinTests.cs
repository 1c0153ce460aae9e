/*
 * Covers the skin collection: random draws, the saved text of a set, wearing a skin and the length
 * of the list. A set is stored as numbers joined by '&', one per skin, and holds 100 skins, so
 * skin 107 is number 7 of the second set. How many sets are open depends on the stage, which the
 * tests write to rankGrade.
 */
namespace Ringbound.Tests;

public class SkinTests
{
    static readonly string Complete = string.Join('&', Enumerable.Repeat(1, 100));

    /// <summary>
    /// Draws go to the first open set that is incomplete, or to the last open one if none is. With
    /// three complete sets at Cyborg, a draw of 7 gives 300 + 7 = 307.
    /// </summary>
    [Theory]
    [InlineData(Stage.Legend, 0, 7, true)]
    [InlineData(Stage.Pro, 1, 7, false)]
    [InlineData(Stage.World, 1, 107, true)]
    [InlineData(Stage.World, 2, 107, false)]
    [InlineData(Stage.Cyborg, 3, 307, true)]
    [InlineData(Stage.Cyborg, 4, 307, false)]
    public void Draws_fill_the_open_sets_in_order_and_repeats_pay_gems(Stage stage, int completeSets, int skin, bool isNew)
    {
        var game = TabPlay.On("Info", 1, store =>
        {
            store[Stored.rankGrade] = (int)stage;
            foreach (var set in SkinSet.All[..completeSets])
                store[set.Owned] = Complete;
        }, 7, 7);

        Assert.Equal([skin, skin], [game.Main.skinManager.AddSkin(), game.Main.skinManager.AddSkin()]);
        // A repeat pays 10 gems, so a new skin and its repeat make 10 and two repeats make 20. The
        // sets written straight to the store do not count in skinBuffNum.
        Assert.Equal(isNew ? (1, 3, 10) : (0, 0, 20), (game.Store[Stored.skinBuffNum], game.Main.adsBuffManager.Sums.skinBuff, game.Store[Stored.skinGem]));

        game.Press("Duplicate Skins To Gems");
        Assert.Equal((isNew ? 10 : 20, 0), (game.Data.gem, game.Store[Stored.skinGem]));
    }

    [Fact]
    public void What_can_be_read_of_a_damaged_set_is_kept()
    {
        var (store, set) = (new LocalStore(), SkinSet.All[0]);
        var skins = new SkinCollection(store);
        // 102 entries are stored, but those past the hundredth are ignored.
        store[set.Owned] = Complete + "&1&1";
        Assert.Equal(100, skins.CountOf(set));

        // Letters, an empty entry and a number too large for an int are read as 0, while spaces
        // and a plus sign are accepted. Adding skin 99 then writes all 100 entries: four, 95 zeros
        // and the new 1.
        store[set.Owned] = "1&x&& +2 &99999999999";
        skins.Add(99);
        Assert.Equal($"1&0&0&2&{string.Concat(Enumerable.Repeat("0&", 95))}1", store[set.Owned]);
    }

    [Fact]
    public void Only_an_owned_skin_is_worn_and_a_second_press_takes_it_off()
    {
        var game = TabPlay.On("Info", 1, store => store[SkinSet.All[0].Owned] = "0&1");
        game.Press("skin 1");
        // Skin 0 is not owned, so this press is refused and skin 1 stays on.
        game.Press("skin 0");
        Assert.Equal((11, Sounds.btnNo01Efx), (game.Main.gameManager.Player[BoxerPart.Head].Frame, game.PlayedSounds[^1]));

        game.Press("skin 1");
        Assert.Equal(0, game.Data.currentFace);
    }

    [Theory]
    [InlineData(Stage.Amateur, 99)]
    [InlineData(Stage.Pro, 99)]
    [InlineData(Stage.World, 199)]
    [InlineData(Stage.Legend, 299)]
    [InlineData(Stage.Cyborg, 399)]
    public void The_list_ends_with_the_last_open_set(Stage stage, int lastSkin)
    {
        var game = TabPlay.On("Info", 1, store => store[Stored.rankGrade] = (int)stage);
        // 40 notches go past the end, so the view rests on the last open skin.
        game.Wheel(game.Nodes<ScrollView>().Single(), 40);
        game.AssertViewEndsBetween($"skin {lastSkin}", stage < Stage.Cyborg ? $"set {SkinSet.Of(lastSkin + 1).Stage}" : null);
    }
}
