/*
 * Holds the title screen's phrases, most of them as a Korean and an English text. TitleView,
 * TitleManager and the title dialogs read them from here, and one of them also serves as a state.
 */
namespace Ringbound.Game.Core;

public static class TitleTexts
{
    /// <summary>
    /// TitleManager compares its prompt with this phrase to know whether it awaits a touch, so no
    /// other state of the prompt may reuse it.
    /// </summary>
    public static readonly Phrase Touch = new("화면을 터치하세요", "Touch To Fight");
    public static readonly Phrase NowLoading = new("불러오는 중...", "Now Loading...");
    /// <summary>
    /// One text serves both languages; the footer of TitleView fills in {0} with the game's
    /// version.
    /// </summary>
    public static readonly Phrase Version = "Ver_{0}";

    /// <summary>
    /// Two notes parted by a line break, which the footer shows in a box of 1080 by 48; longer
    /// wording must still fit there.
    /// </summary>
    public static readonly Phrase Info = new(
        "*아이템 강화, 뽑기, 인앱구매, 경기시작과 종료시에는 자동저장이 됩니다.\n*게임에 등장하는 이름은 실제 인물과는 무관합니다.",
        "*Game is automatically saved when refine item, random box draw, purchase in app items, start match and end match.\n*The names that appear in the game have nothing to do with real people.");

    public static readonly Phrase Notice = new("알림", "Notice");
    public static readonly Phrase Exit = new("게임종료", "Exit");
    public static readonly Phrase CheckDetail = new("점검내용", "Check Detail");
    public static readonly Phrase Update = new("업데이트", "Update");

    public static readonly Phrase Maintenance = new(
        "<긴급 점검 중>\n빠른시간 안에 점검을 마치고\n서비스를 재개하도록 하겠습니다.\n불편을 드려 죄송합니다.",
        "<Emergency Check>\nWe will finish the inspection and resume the service as soon as possible. We apologize for any inconvenience.");

    public static readonly Phrase Outdated = new(
        "최신버전이 아닙니다.\n스토어에서\n최신버전으로 업데이트 후\n플레이해주세요.",
        "It is not the latest version.\nPlease update to the latest version in the store.");

    public static readonly Phrase PolicyTitle = new("개인정보 수집 및 이용 동의", "Your Data");
    public static readonly Phrase Agree = new("동의", "Agree");
    public static readonly Phrase Disagree = new("동의 안 함", "Refuse");

    /// <summary>
    /// The last sentence holds because TitleManager.DisAgreeBtn quits the game, so the two must
    /// change together.
    /// </summary>
    public static readonly Phrase Policy = new(
        "로그인과 저장, 랭킹, 부정행위 확인을 위해 복서 이름, 비밀번호(해시값), 국가, 기기 식별값, 플레이 및 상점 이용 기록을 저장합니다.\n\n"
        + "기본 설정에서는 모든 정보가 이 컴퓨터에만 남습니다. 공용 서버에 접속하면 그 서버의 운영자가 보관하며, 복서 이름과 국가, 랭킹, 대전용 능력치가 다른 플레이어에게 공개됩니다.\n\n"
        + "동의하지 않으면 게임이 종료됩니다.",
        "For logging in, saving, rankings and cheat checks, the game keeps your boxer name, a hash of your password, your country, a device identifier and your play and shop records.\n\n"
        + "By default all of it stays on this computer. On a shared service its operator keeps it, and other players see your name, country, rank and match figures.\n\n"
        + "Refusing closes the game.");
}
