/*
 * Pairs Korean and English captions for confirming and closing.
 */
namespace Ringbound.Game.Kit;

public static class CommonTexts
{
    public static readonly Phrase Ok = new("확인", "OK");
    public static readonly Phrase Close = new("닫기", "Close");
}
