/*
 * Holds the wording of the options panel and its dialogs, each phrase with the Korean text first
 * and the English second, save for LanguageLabel. A Text node picks the language when it lays the
 * phrase out, so these shared fields serve both languages and a switch of language needs no new
 * phrases. Numbered placeholders stay in the text until a value is put in, so both languages of a
 * phrase must carry the same ones.
 */
namespace Ringbound.Game.Core;

public static class OptionTexts
{
    public static readonly Phrase Title = new("게임설정", "OPTION");
    public static readonly Phrase Music = new("배경음악 {0}", "BGM {0}");
    public static readonly Phrase Effects = new("효과음 {0}", "Sound Efx {0}");
    public static readonly Phrase Coupon = new("쿠폰입력", "Coupon");
    /// <summary>
    /// Also the title of HelpDialog, so a change here shows there too.
    /// </summary>
    public static readonly Phrase Help = new("도움말", "Help");
    public static readonly Phrase PasswordCheck = new("비밀번호 확인", "Password Check");
    public static readonly Phrase Exit = new("종료하기", "Exit");
    public static readonly Phrase Save = new("저장하기", "Save");
    /// <summary>
    /// The English breaks its line by hand, while the Korean leaves wrapping to the text box.
    /// </summary>
    public static readonly Phrase DataCheck = new("저장내역 확인", "Check\nSaved Data");
    public static readonly Phrase Optimize = new("최적화 옵션", "Optimization");
    public static readonly Phrase LogOut = new("로그아웃", "Log Out");
    public static readonly Phrase Reset = new("게임 초기화", "Reset Game");

    /// <summary>In the other language, for whoever cannot read this one.</summary>
    public static readonly Phrase LanguageLabel = new("Language", "언어");

    /// <summary>
    /// OptimizeDialog shows this while the stored option is 1 and Off otherwise: the caption tells
    /// the present state, not what a click will do.
    /// </summary>
    public static readonly Phrase On = new("켜기", "ON");
    public static readonly Phrase Off = new("끄기", "OFF");
    public static readonly Phrase RewardText = new("샌드백 보상금액 수치", "Punching Bag Reward");
    public static readonly Phrase TrainingDamage = new("훈련시 데미지 수치", "Damage in Training Ground");
    public static readonly Phrase FightDamage = new("시합시 데미지 수치", "Damage in Match");
    public static readonly Phrase Particles = new("데미지 이펙트", "Damage Effect");

    /// <summary>
    /// Raw strings, so the line breaks and blank lines written here appear on screen, while the
    /// indentation up to the closing quotes is dropped. Placeholder 0 is the boxer's name and 1 the
    /// password; their order counts when the phrase is filled.
    /// </summary>
    public static readonly Phrase LogOutQuestion = new(
        """
        로그아웃 하시겠습니까?
        (복서이름: {0} / 비밀번호: {1})

        *주의: 로그인했던 복서이름과 비밀번호를 기억하지 못하면 다시 로그인 할 수 없습니다.
        *로그아웃을 하면 게임이 초기화 되니, 반드시 저장 후 로그아웃을 해주세요.
        *로그아웃 후 재로그인 시 불러오기를 하셔야
        진행중인 상태를 이어서 플레이하실 수 있습니다.
        """,
        """
        Do you want to log out?
        (Boxer Name: {0} / Password: {1})

        *Note: If you don't remember the boxer name and password you logged in, you can't log in again.
        *Logging out will reset the game. Please save before log out.
        *After logging out, you need to load it when you log in
        to continue playing.
        """);

    public static readonly Phrase LogOutNo = new("취소", "Cancle");

    /// <summary>
    /// Ordinary strings, where two \n in a row make the blank line after the question.
    /// </summary>
    public static readonly Phrase ResetQuestion = new(
        "게임을 초기화하시겠습니까?\n\n이 기기의 복서와 모든 진행상황이 삭제됩니다.\n서버에 저장한 내역은 다시 로그인해 불러올 수 있습니다.",
        "Do you want to reset the game?\n\nYour boxer and all progress on this device are erased.\nWhat you saved online can be loaded after logging in again.");

    public static readonly Phrase ResetYes = new("초기화", "Reset");
    public static readonly Phrase ResetNo = new("취소", "Cancel");

    public static readonly Phrase ExitQuestion = new("게임을 종료하시겠습니까?", "Do you want to exit the game?");
    public static readonly Phrase ExitYes = new("게임종료", "Exit..");
    public static readonly Phrase ExitNo = new("취소", "Not yet!");
}
