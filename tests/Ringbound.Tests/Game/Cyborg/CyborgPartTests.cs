/*
 * Follows cyborg parts from raw material to worn equipment: materials are combined, parts are
 * made, worn, combined and decomposed, and drops are rolled. Most tests open a tab through OnTab,
 * press its buttons by name and compare the store, the counters and the messages. Tab 0 holds the
 * materials and the making of parts, and the tabs after it belong to the limbs in the order of the
 * Limb enum.
 */
namespace Ringbound.Tests;

public class CyborgPartTests
{
    static readonly StoredDouble Advanced = Material.Advanced.Count;

    [Fact]
    public void Materials_combine_three_to_one()
    {
        var game = OnTab(0, store => store[Material.LowQuality.Count] = 11);
        // Holding the button repeats the action. 11 low-quality pieces allow three rounds of 3 and
        // leave 2, and the fourth round is refused.
        game.Hold("combine material 0", seconds: 0.5f);
        Assert.Equal(MessageKind.NotEnoughParts, game.Message);

        game.Press("combine material 1");
        Assert.Equal([2, 0, 1], Material.All.Select(material => game.Store[material.Count]));
        // Three combinations while holding and one more press make 4.
        Assert.Equal((MessageKind.AdvancedPartsCombined, 4), (game.Message, game.Data.combineCount));
    }

    [Theory]
    [InlineData(Limb.Rarm, 100, 500, 98)]
    [InlineData(Limb.Larm, 1, 5, 94)]
    [InlineData(Limb.Body, 1, 10, 95)]
    [InlineData(Limb.Body, 100, 1000, 100)]
    [InlineData(Limb.Rleg, 1, 5, 96)]
    [InlineData(Limb.Lleg, 100, 500, 102)]
    public void A_part_is_made_while_the_material_lasts(Limb limb, int amount, int cost, int message)
    {
        // One unit less than two purchases need, so the first succeeds and the second is refused.
        // For 100 right arms, 999 are held, 500 are spent and 499 remain.
        var game = OnTab(0, store => store[Advanced] = 2 * cost - 1);
        game.Press($"make {amount} {limb}");
        Assert.Equal((MessageKind)message, game.Message);

        game.Press($"make {amount} {limb}");
        Assert.Equal((MessageKind.NotEnoughAdvancedParts, cost - 1), (game.Message, game.Store[Advanced]));
        // makeCyborgCount grows by the number of parts made, not by the number of presses.
        Assert.Equal((amount, amount), (game.Store[BodyPart.All[(int)limb].Count(1)], game.Data.makeCyborgCount));
    }

    [Theory]
    [InlineData(Limb.Larm, 1, 3)]
    [InlineData(Limb.Body, 1, 3)]
    [InlineData(Limb.Rleg, 3, 75)]
    public void Decomposing_pays_by_grade_alone_and_the_last_part_comes_off(Limb limb, int grade, int pays)
    {
        var part = BodyPart.All[(int)limb];
        // Two copies with one worn: the part must stay on after the first is spent and come off
        // with the second.
        var game = OnTab(1 + (int)limb, store => (store[part.Count(grade)], store[part.Worn]) = (2, grade));
        game.Press($"spend {grade}");
        Assert.Equal(grade, game.Store[part.Worn]);
        Assert.Contains($"Acquired x{pays} advanced parts!", game.Texts);

        // The hold spends the one remaining copy, and its further repeats must neither pay nor
        // count.
        game.Hold($"spend {grade}", seconds: 0.5f);
        Assert.Equal((2 * pays, 2, 0), (game.Store[Advanced], game.Data.decomposeCount, game.Store[part.Worn]));
        Assert.Contains(game.Texts, text => text.StartsWith("(-) ") && text.Contains(" x100% / "));
    }

    [Fact]
    public void A_worn_part_multiplies_its_stats_until_it_is_combined_away()
    {
        var game = OnTab(3, store => store[BodyPart.Body.Count(2)] = 5);
        // No part of grade 1 is owned, so wearing it is refused with the error sound.
        game.Press("wear 1");
        Assert.Equal(Sounds.btnNo01Efx, game.PlayedSounds[^1]);

        game.Press("wear 2");
        Assert.Contains("(C) Health x1,000% / Defense x1,000.0%", game.Texts);
        Assert.Equal(5, game.Main.gameManager.Player[BoxerPart.Torso].Frame);

        // Five parts of grade 2 become one of grade 3. None is left to wear, so the multipliers
        // return to 100%.
        game.Press("combine 2");
        Assert.Contains("(-) Health x100% / Defense x100.0%", game.Texts);
        Assert.Equal(1, game.Store[BodyPart.Body.Count(3)]);
    }

    [Fact]
    public void Each_high_grade_lets_the_list_scroll_one_card_further()
    {
        var game = OnTab(1);
        for (var best = 8; best <= 13; best++)
        {
            game.Store[BodyPart.Rarm.Count(best)] = 1;
            // 15 notches are more than the list can move, so the view stops at its limit.
            game.Wheel(game.Nodes<ScrollView>().Single(), 15);
            Assert.Equal(best - 7, game.Store[BodyPart.Rarm.ScrollGrade]);
            game.AssertViewEndsBetween($"grade {best}", best < 13 ? $"grade {best + 1}" : null);
        }
    }

    /// <summary>
    /// At place 0 the limits are 1, 10 and 100 from the best material to the lowest, and a draw
    /// equal to its limit still hits. At place 99 they are far wider: 101 and 1001 miss, but 10,000
    /// hits.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, 2)]
    [InlineData(0, new[] { 2, 10 }, 1)]
    [InlineData(0, new[] { 2, 11, 100 }, 0)]
    [InlineData(0, new[] { 2, 11, 101 }, null)]
    [InlineData(99, new[] { 101, 1001, 10_000 }, 0)]
    public void A_drop_is_rolled_from_the_best_material_down(int place, int[] draws, int? material) =>
        Assert.Equal(material, Material.Drop(new ScriptedRandom(draws), place)?.Index);

    /// <summary>
    /// Starts at grade 4 and place 400. The test's own preparation runs last, so it can override
    /// these values.
    /// </summary>
    static HeadlessGame OnTab(int tab, Action<LocalStore>? prepare = null) => TabPlay.On("Cyborg", tab, store =>
    {
        (store[Stored.rankGrade], store[Stored.playerRank], store[Stored.currentOpponent]) = (4, 400, 400);
        prepare?.Invoke(store);
    });
}
