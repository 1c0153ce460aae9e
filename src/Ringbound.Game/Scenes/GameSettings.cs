namespace Ringbound.Game.Scenes;

/// <summary>What whoever publishes the game may want to change. Each property is a setting of the same name.</summary>
public sealed class GameSettings
{
    public string StoreUrl { get; set; } = "https://ringbound.example/download";
    public string NoticeUrl { get; set; } = "https://ringbound.example/notice";
    public string SupportMail { get; set; } = "support@ringbound.example";
    public string LoginMailDomain { get; set; } = "players.ringbound.example";
}
