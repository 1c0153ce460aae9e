/*
 * Words the attendance and free box dialogs in Korean and English; AttendanceDialog fills the
 * templates with a day or a number of gems.
 */
namespace Ringbound.Game.Rewards;

public static class DailyTexts
{
    public static readonly Phrase Day = new("{0}일차 출석보상", "Day {0} Attendance Reward");
    public static readonly Phrase CalendarDay = new("{0}일차", "Day {0}");
    public static readonly Phrase Gems = new("{0}개", "{0} Gems");
    public static readonly Phrase Receive = new("보상받기", "Receive");
    /// <summary>
    /// Names the length of the round in words, so it must change together with Attendance.Days.
    /// </summary>
    public static readonly Phrase AttendanceInfo = new("*출석보상은 30일차 이후 리셋됩니다.", "*Attendance reward will be reset after 30 days.");

    public static readonly Phrase FreeBoxTitle = new("일일 무료뽑기", "FREE BOX");

    /// <summary>
    /// The rule of the second day is kept by NetworkTimeFun, which marks the first day as claimed.
    /// </summary>
    public static readonly Phrase FreeBoxInfo = new(
        """
        *일일뽑기는 2일차부터 가능합니다.
        *뽑기를 요청하는데 시간이 조금 걸립니다. 잠시만 기다려주세요
        *일일뽑기를 해도 뽑기횟수는 증가하지 않습니다.
        *일일뽑기시 자동저장 됩니다.
        """,
        """
        *Free box is available from the 2nd day.
        *Free box open does not increase the number of box oepn.
        *Game is automatically saved if you open free box.
        """);
}
