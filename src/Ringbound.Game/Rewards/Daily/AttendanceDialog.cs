/*
 * Shows the next reward on the left and the round of thirty on the right. Title, amount and
 * calendar all go by NextDay, so they move on together once a claim is stored. The button leaves
 * the claim to DailyRewardManager, which closes the dialog and pays only after the service's day
 * has been checked.
 */
namespace Ringbound.Game.Rewards;

/// <summary>The next attendance reward, beside the calendar of all thirty.</summary>
public sealed class AttendanceDialog : Dialog
{
    readonly MainScene game;

    public AttendanceDialog(MainScene game) : base(Icon.MenuAttend, Phrase.Empty, 968, 504)
    {
        this.game = game;
        Window.Title.Source = () => DailyTexts.Day.With(NextDay);
        Window.AddCloseButton(() => game.dailyRewardManager.DailyRewardPanelOnOff());
        Body.Add(new Card
        {
            new Showcase(Goods.Product[ShopPicture.Gems3], Palette.Blue).At(12, 12, 280, 280),
            new Text(Style.Title.Sized(48).In(Palette.Gold), () => DailyTexts.Gems.With(Attendance.Reward(NextDay))).At(12, 300, 280, 68),
            new Text(Style.Note, DailyTexts.AttendanceInfo).At(16, 368, 272, 44),
            new Button(Style.Green with { Caption = Style.Title }, DailyTexts.Receive)
            {
                Name = "receive attendance",
                Click = () => game.dailyRewardManager.ReceiveReward(),
            }.At(12, 420, 280, 70),
        }.Sized(304, 504));
        Body.Add(new Grid(columns: 6, gap: 6) { Children = [.. Enumerable.Range(1, Attendance.Days).Select(CalendarCell)] }.At(320, 0));
    }

    /// <summary>
    /// The stored number is that of the claim to come, since GetReward pays for it and then adds
    /// one: 30 gives day 30, and 31 gives day 1 again.
    /// </summary>
    int NextDay => Attendance.DayOf(game.dataCtrl.attendanceDay);

    Card CalendarCell(int day)
    {
        // Each row of six days has its own picture: days 1 to 6 give Gems1, days 25 to 30 give
        // Gems5. The five must stay consecutive in ShopPicture.
        var gems = Goods.Product[ShopPicture.Gems1 + (day - 1) / 6];
        var reward = new Node
        {
            new Text(Style.Label.Sized(15), DailyTexts.CalendarDay.With(day)).At(4, 4, 95, 20),
            new Image(gems).At(24, 22, 56, 56),
            new Text(Style.Label.Sized(18), Attendance.Reward(day)).At(4, 66, 95, 24),
        };
        var cell = new Card { reward, new Image(Icons.Of(Icon.Check)) { ShownWhen = () => day < NextDay }.At(26, 24, 52, 52) };
        // When the round begins again NextDay is 1, so no cell counts as past and the whole
        // calendar brightens.
        cell.Refresh = () =>
        {
            cell.Picture = Frames.Card[day == NextDay ? Palette.Gold : day < NextDay ? Palette.Panel : Palette.Card];
            reward.Alpha = day < NextDay ? 0.4f : 1;
        };
        return cell.Sized(103, 96);
    }
}
