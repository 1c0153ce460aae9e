/*
 * Pairs the Korean and English wording of sign-in on the title screen. LoggingIn, CheckingVersion
 * and Loading follow one another as the title's touch text while AccountManager and then
 * LoginChain work through their requests; RegisterDialog lays out the rest.
 */
namespace Ringbound.Game.Online;

public static class AccountTexts
{
    public static readonly Phrase LoggingIn = new("로그인 중...", "Loging in...");
    public static readonly Phrase CheckingVersion = new("버전 체크 중...", "Checking version...");
    public static readonly Phrase Loading = new("불러오는 중...", "Loading...");

    public static readonly Phrase Welcome = new("링에 오를 준비", "Step Into the Ring");
    public static readonly Phrase Name = new("복서 이름", "Boxer Name");
    public static readonly Phrase Password = new("비밀번호", "Password");
    /// <summary>
    /// The limits in this hint and the next are plain text, while AccountRules holds the ones that
    /// are applied, so a change there needs a change here.
    /// </summary>
    public static readonly Phrase NameHint = new("3~25글자", "3 to 25 characters");
    public static readonly Phrase PasswordHint = new("6글자 이상", "6 characters or more");
    public static readonly Phrase Register = new("복서 등록", "Register");
    public static readonly Phrase LogIn = new("로그인", "Log In");

    public static readonly Phrase Warning = new(
        "<유의사항>\n*복서이름과 비밀번호를 반드시 기억해주세요. 분실시 로그인이 불가합니다.\n\n<삭제 후 재설치 / 기기이동 시 유의사항>\n기존에 플레이한 기기에서 로그아웃을 먼저 하셔야 재로그인이 가능합니다.(설정 -> 로그아웃)\n*재로그인을 한 뒤 저장내역을 불러오셔야 이전 플레이내역을 이어서 진행 가능합니다.(설정 -> 불러오기)",
        "<Caution>\n*Please remember your boxer name and password. If lost, you can't login.\n\n<Cautions When Reinstalling or Changing Device>\nYou must log out of the previously played device to log in again.\n*After re-logging in, you must load the saved data to continue the previous boxer.");
}
