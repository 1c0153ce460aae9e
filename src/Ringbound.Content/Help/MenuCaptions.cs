namespace Ringbound.Content;

/// <summary>The captions that the menu and the help pages share.</summary>
public static class MenuCaptions
{
    public static readonly Phrase Info = new("정보", "INFO");
    public static readonly Phrase Ability = new("훈련", "ABILITY");
    public static readonly Phrase Match = new("시합", "MATCH");
    public static readonly Phrase Item = new("장비", "ITEM");
}
