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
}
