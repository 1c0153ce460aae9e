/*
 * Offers two font weights, each opening its resource through a delegate.
 */
namespace Ringbound.Content;

public static class Fonts
{
    public static readonly Font ExtraBold = new(() => Resources.Open("Pretendard-ExtraBold.otf"));
    public static readonly Font SemiBold = new(() => Resources.Open("Pretendard-SemiBold.otf"));
}
