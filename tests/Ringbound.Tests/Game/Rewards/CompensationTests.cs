/*
 * Checks the corrections that a game makes to an older store when it starts: a refund for opened
 * boxes, a mileage top-up, a notice and a counter repair. Each test prepares the old values,
 * starts in the gym and reads what became of them.
 */
namespace Ringbound.Tests;

public class CompensationTests
{
    /// <summary>
    /// At playTime 10 the offer is settled as 2 without being shown or paid. At 11 it appears, and
    /// Receive pays 12 x 3 = 36 gems and settles it as 1.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0)]
    [InlineData(11, 1, 36)]
    public void The_refund_is_offered_once_and_not_to_a_new_player(int playTime, int settled, int gems)
    {
        var game = HeadlessGame.InGym(store => (store[Stored.playTime], store[Stored.getGachaChangeReward], store[Stored.gachaSum]) = (playTime, 0, 12));
        if (game.Texts.Contains("*My reward: 12 Opens x 3 gems = 36 gems"))
            game.Press("Receive");
        Assert.Equal((settled, gems, 12), (game.Data.getGachaChangeReward, game.Data.gem, game.Data.gachaSumBeforeChange));
        // A restart on the same device with more play time must not bring the offer back, as it is
        // already settled.
        Assert.Empty(game.Device.StartInGym(store => store[Stored.playTime] = 60).Nodes<RefundDialog>());
    }

    /// <summary>
    /// 2% of 12,100 is 242. From step 0 the old 7 is not added on top, or the total would be 249.
    /// For 5,500 the 110 held are already 2%, so the step stays at 1 and no notice appears.
    /// </summary>
    [Theory]
    [InlineData(12_100, 0, 7, 242, 2)]
    [InlineData(12_100, 1, 121, 242, 2)]
    [InlineData(5_500, 1, 110, 110, 1)]
    [InlineData(0, 0, 0, 0, 1)]
    public void Old_spending_is_topped_up_to_two_percent(int paid, int step, int mileage, int mileageAfter, int stepAfter)
    {
        var game = HeadlessGame.InGym(store =>
            (store[Stored.PaySum], store[Stored.getMileageCheck], store[Stored.mileage], store[Stored.mileageSum]) = (paid, step, mileage, mileage));
        Assert.Equal((mileageAfter, mileageAfter, stepAfter), (game.Data.mileage, game.Data.mileageSum, game.Data.getMileageCheck));
        Assert.Equal(stepAfter == 2, game.Texts.Contains("Additional Mileage: 121"));
    }

    [Fact]
    public void The_server_notice_has_a_button_only_while_its_compensation_is_due()
    {
        var game = HeadlessGame.InGym(store => store[Stored.serverBugReward] = 1);
        game.Press("NOTICE");
        // Changed while the notice is open, so the button has to follow the new value once OK is
        // pressed.
        game.Data.serverBugReward = (ServerFault)10;
        game.Press("OK");
        Assert.DoesNotContain("NOTICE", game.Texts);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Only_a_pro_boxers_advance_counter_is_repaired(int stage, int counter) =>
        Assert.Equal(counter, HeadlessGame.InGym(store => (store[Stored.rankGrade], store[Stored.goNextPanelTextNum]) = (stage, 2)).Data.goNextPanelTextNum);
}
