/*
 * Checks the rewards tied to the calendar day: attendance gems and one free box of each kind. The
 * day comes from the back-end's clock, which the tests move or make fail, and DayKey turns it into
 * day and month. Attend and OpenFree press the buttons and then let the game settle, since the
 * answer depends on a request.
 */
using System.Globalization;

namespace Ringbound.Tests;

public class DailyRewardTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so moving the clock or breaking the service
    /// does not reach the next one.
    /// </summary>
    readonly FakeBackend backend = new() { Now = At("2030-01-31T10:00Z") };

    /// <summary>
    /// The last row is 15:00 UTC once its offset of five hours is counted, so it already belongs to
    /// 1 January.
    /// </summary>
    [Theory]
    [InlineData("2030-01-31T14:59:59Z", 31, 1)]
    [InlineData("2030-01-31T15:00:00Z", 1, 2)]
    [InlineData("2030-12-31T10:00:00-05:00", 1, 1)]
    public void The_day_turns_at_three_in_the_afternoon_utc(string time, int day, int month) => Assert.Equal(new DayKey(day, month), DayKey.Of(At(time)));

    /// <summary>
    /// The claims run in rounds of 30 days at 30 gems times the day. Claim 59 is day 29 and pays
    /// 870, claim 60 pays 900, and claim 31 starts again at 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30, 60)]
    [InlineData(30, 30, 900, 30)]
    [InlineData(59, 29, 870, 900)]
    public void Attendance_pays_once_a_day(int claim, int day, int gems, int nextGems)
    {
        var game = Start(store => store[Stored.attendanceDay] = claim);
        Attend(game);
        Assert.Contains($"Receive a {day}-day attendance reward!", game.Texts);
        Attend(game);
        Assert.Equal((MessageKind.AttendanceTaken, gems), (game.Message, game.Data.gem));

        // 15:00 UTC begins the next day, five hours after the first claim.
        backend.Now = At("2030-01-31T15:00Z");
        Attend(game);
        Assert.Equal((gems + nextGems, claim + 2), (game.Data.gem, game.Data.attendanceDay));
    }

    [Fact]
    public void Each_free_box_opens_once_a_day_from_the_second_and_counts_for_nothing()
    {
        var game = Start(store => store[Stored.gachaAdsNum] = 2);
        game.Press("menu Free");
        // The first day counts as already used, even though no box has been opened.
        Assert.Equal(MessageKind.FreeBoxTaken, OpenFree(game, ItemKind.Coach));

        backend.Now = At("2030-01-31T15:00Z");
        foreach (var kind in ItemKind.All)
        {
            OpenFree(game, kind);
            game.Wait(1);
            game.Press("close result");
            Assert.Equal(MessageKind.FreeBoxTaken, OpenFree(game, kind));
            Assert.Equal(1, Enumerable.Range(1, 8).Sum(grade => game.Store[kind.Count(grade)]));
        }
        // Free boxes neither add to the draws nor bring the next video closer, so the 2 set at the
        // start must still stand.
        Assert.Equal((0, 2), (game.Data.gachaSum, game.Data.gachaAdsNum));
        Assert.Equal(1, Saved()[ItemKind.Coach.FreeBoxDay]);
    }

    [Fact]
    public void Without_the_service_nothing_is_paid_and_the_first_day_waits_for_a_restart()
    {
        // Set before the start, because that is when a new player's first day is recorded.
        backend.Fails = true;
        var game = Start();
        Attend(game);
        Assert.Equal((MessageKind.CheckConnection, 0), (game.Message, game.Data.gem));

        backend.Fails = false;
        game.Press("menu Free");
        // The service answers again, but the first day was missed at the start, so the box stays
        // shut until a restart records it.
        Assert.Equal(MessageKind.CheckConnectionAndRestart, OpenFree(game, ItemKind.Glove));

        game = game.Device.StartInGym();
        game.Press("menu Free");
        Assert.Equal(MessageKind.FreeBoxTaken, OpenFree(game, ItemKind.Glove));
    }

    static DateTimeOffset At(string time) => DateTimeOffset.Parse(time, CultureInfo.InvariantCulture);

    static void Attend(HeadlessGame game)
    {
        game.Press("menu Attend");
        game.Press("Receive");
        game.Settle();
    }

    static MessageKind? OpenFree(HeadlessGame game, ItemKind kind)
    {
        game.Press($"free {kind}");
        game.Settle();
        return game.Message;
    }

    LocalStore Saved() => SaveString.Format.Read(backend.UserData["BoxerData"])!;

    HeadlessGame Start(Action<LocalStore>? prepare = null) => new HeadlessDevice { Backend = backend }.StartInGym(prepare);
}
