namespace Ringbound.Content;

/// <summary>The captions of the menu entries that the help pages point at.</summary>
internal static class MenuCaptions
{
    public static readonly Phrase Info = new("정보", "INFO");
    public static readonly Phrase Ability = new("훈련", "ABILITY");
    public static readonly Phrase Match = new("시합", "MATCH");
    public static readonly Phrase Item = new("장비", "ITEM");
}
