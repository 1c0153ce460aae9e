namespace Ringbound.Tests;

public class NumberTests
{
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
        Assert.Matches(@"^2,147,483,647L [\d,]+K [\d,]+J [\d,]+I$", BigNumber.Text(1e70).English);
        Assert.Equal(new Phrase("8,000,000,000극 0재", "8,000,000,000L 0K"), BigNumber.Compact(8e57));
    }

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
    public void Ten_taps_show_no_more_gold_than_the_first_jab_can_take()
    {
        var game = HeadlessGame.InGym();
        for (var tap = 0; tap < 10; tap++)
        {
            game.Press("tap");
            game.Wait(0.3f);
        }
        Assert.Equal(99.9999955, game.Data.gold, tolerance: 1e-7);
        Assert.Equal("99", ((Text)game.Find("gold")).Displayed);

        game.Press("ABILITY");
        game.Press("upgrade jab");
        Assert.Equal(MessageKind.NotEnoughGold, game.Message);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    public void The_first_pay_of_a_thousand_fans_is_shown_below_a_thousand(Language language)
    {
        var game = new HeadlessDevice { Language = language }.StartInGym(store => store[Stored.fan] = 1000);
        game.Wait(0.2f);
        Assert.Equal((999.999977648258, "999"), (game.Data.gold, ((Text)game.Find("gold")).Displayed));
    }
}
