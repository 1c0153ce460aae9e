namespace Ringbound.Game.Scenes;

/// <summary>What whoever publishes the game may want to change. Each property is a setting of the same name.</summary>
public sealed class GameSettings
{
    public string StoreUrl { get; set; } = "https://ringbound.example/download";
    public string NoticeUrl { get; set; } = "https://ringbound.example/notice";
    public string SupportMail { get; set; } = "support@ringbound.example";
    public string LoginMailDomain { get; set; } = "players.ringbound.example";

    public string CouponNoticeUrlKorean { get; set; } = "https://ringbound.example/ko/coupons";
    public string CouponNoticeUrlEnglish { get; set; } = "https://ringbound.example/en/coupons";

    public string GemCode { get; set; } = "plomtar";
    public string ZeroGoldCode { get; set; } = "quamb";
    public string SpecialFaceCode { get; set; } = "braddoml";
    public string CyborgFaceCode { get; set; } = "flaxhopper";
    public string PlainFaceCode { get; set; } = "dunvelt";
    public string CompensationCode { get; set; } = "tamby7150";

    /// <summary>Draws new install numbers, on a device whose three equal the three locks.</summary>
    public string InstallNumbersCode { get; set; } = "vonrid";

    public int InstallLock1 { get; set; } = 4172;
    public int InstallLock2 { get; set; } = 8305;
    public int InstallLock3 { get; set; } = 2649;
}
