/*
 * Pins down how amounts of gold and fans are turned into Korean and English text, and that the
 * shown and the stored figures agree in a running game. BigNumber.Text rounds amounts below 1e8 to
 * the nearest whole number, while HeldAmount rounds down, so a balance just short of a price is
 * not shown as reaching it. The last two tests start a game and compare the gold earned by taps
 * and by fans with what the screen displays.
 */
namespace Ringbound.Tests;

public class NumberTests
{
    /// <summary>
    /// Halves go away from zero: 998.5 gives 999 and -1234.5 gives -1,235. From 1e8 on the last
    /// group is cut instead, so 123,456,789.9 ends in 789. The HUD's English form splits sooner
    /// than the plain one: 56,789 becomes 5A 6,789.
    /// </summary>
    [Theory]
    [InlineData(-0.4, "0", "0", "0", "0")]
    [InlineData(-1234.5, "-1,235", "-1,235", "-1,235", "-1,235")]
    [InlineData(998.5, "999", "999", "999", "999")]
    [InlineData(56_789, "56,789", "56,789", "56,789", "5A 6,789")]
    [InlineData(99_999_999.5, "100,000,000", "100,000,000", "100,000,000", "9,999A 9,999")]
    [InlineData(1e8, "1억 0", "1B 0", "1억 0만", "1B 0A 0")]
    [InlineData(1.234567899e8, "1억 23,456,789", "1B 23,456,789", "1억 2,345만", "1B 2,345A 6,789")]
    [InlineData(1e12, "1조 0억 0만", "1C 0B 0A", "1조 0억 0만", "1C 0B 0A")]
    [InlineData(1.234567890123456789e18, "123경 4,567조 8,901억 2,345만", "123D 4,567C 8,901B 2,345A", "123경 4,567조 8,901억 2,345만", "123D 4,567C 8,901B 2,345A")]
    public void Amounts_are_written_in_groups_of_four_digits(double amount, string korean, string english, string koreanFans, string englishHud)
    {
        Assert.Equal(new Phrase(korean, english), BigNumber.Text(amount));
        Assert.Equal(new Phrase(korean, englishHud), BigNumber.HudGold(amount));
        Assert.Equal(new Phrase(koreanFans, englishHud), BigNumber.HudFans(amount));
    }

    [Fact]
    public void Beyond_the_last_unit_the_leading_group_of_a_price_grows_up_to_its_limit_and_that_of_a_boxer_without_one()
    {
        // 1e70 is 1e22 times the last unit, L (1e48), so the leading group stops at 2,147,483,647,
        // the largest int. Compact writes 8e57 with a leading group of 8,000,000,000, which is
        // above that limit.
        Assert.Matches(@"^2,147,483,647L [\d,]+K [\d,]+J [\d,]+I$", BigNumber.Text(1e70).English);
        Assert.Equal(new Phrase("8,000,000,000극 0재", "8,000,000,000L 0K"), BigNumber.Compact(8e57));
    }

    /// <summary>
    /// Rounding down holds for negative amounts too: -5.5 becomes -6. 99,999,999.5 stays below the
    /// unit of 1e8 here, where BigNumber.Text gives 100,000,000.
    /// </summary>
    [Theory]
    [InlineData(99.9999955296517, "99", "99", "99")]
    [InlineData(999.999977648258, "999", "999", "999")]
    [InlineData(9_999.6, "9,999", "9,999", "9,999")]
    [InlineData(19_999.99, "19,999", "1A 9,999", "19,999")]
    [InlineData(99_999_999.5, "99,999,999", "9,999A 9,999", "99,999,999")]
    [InlineData(1.234567899e8, "1억 23,456,789", "1B 2,345A 6,789", "1억 2,345만")]
    [InlineData(1.2345678901234e13, "12조 3,456억 7,890만", "12C 3,456B 7,890A", "12조 3,456억 7,890만")]
    [InlineData(-5.5, "-6", "-6", "-6")]
    // The quotient of this amount by its unit rounds up to 131.
    [InlineData(1.3099999999999999e22, "130해 9,999경 9,999조 9,999억", "130E 9,999D 9,999C 9,999B", "130해 9,999경 9,999조 9,999억")]
    public void The_players_own_amounts_are_shown_rounded_down(double amount, string korean, string englishHud, string koreanFans)
    {
        Assert.Equal(new Phrase(korean, englishHud), HeldAmount.HudGold(amount));
        Assert.Equal(new Phrase(koreanFans, englishHud), HeldAmount.HudFans(amount));
        Assert.Equal(korean, HeldAmount.Saved(amount).Korean);
    }

    [Fact]
    public void Ten_taps_of_ten_gold_make_a_hundred_and_buy_the_first_jab()
    {
        // Bag 1 pays 10 x (100 / 100) x (100 / 100) = 10 a tap.
        var game = HeadlessGame.InGym();
        for (var tap = 0; tap < 10; tap++)
        {
            game.Press("tap");
            game.Wait(0.3f);
        }
        Assert.Equal((100, "100"), (game.Data.gold, ((Text)game.Find("gold")).Displayed));

        game.Press("ABILITY");
        game.Press("upgrade jab");
        // The first upgrade costs all of the 100 gold and brings the jab to level 2.
        Assert.Equal((0, 2), (game.Data.gold, game.Store[Ability.Jab.Level]));
    }

    [Theory]
    [InlineData(Language.English, 30, "30")]
    [InlineData(Language.English, 24, "24")]
    [InlineData(Language.Korean, 287, "287")]
    [InlineData(Language.English, 1000, "1,000")]
    [InlineData(Language.Korean, 1000, "1,000")]
    public void Fans_at_a_hundred_percent_are_shown_as_stored_and_pay_as_much_gold(Language language, int fans, string shown)
    {
        var game = new HeadlessDevice { Language = language }.StartInGym(store => store[Stored.fan] = fans);
        // This wait covers one payout of the fans' income, so the gold ends up equal to the number
        // of fans.
        game.Wait(0.2f);
        Assert.Equal((shown, fans, shown), (((Text)game.Find("fans")).Displayed, game.Data.gold, ((Text)game.Find("gold")).Displayed));
    }
}
