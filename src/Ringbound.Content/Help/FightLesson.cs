/*
 * Describes the help page about matches: choose a rival, start the bout, win fans. Page pairs
 * captions with scene methods; ComicPage lays the panels out and ComicPanel calls each scene
 * inside a clip, with x 0 in the middle and y running from 0 to 360 above the captions. Within a
 * scene, later calls cover earlier ones.
 */
namespace Ringbound.Content;

internal static class FightLesson
{
    public static ComicPage Page => new(
        new("링에 올라 챔피언이 되세요!", "Fight your way to the top!"),
        new(304, Palette.Green, new("시합에서 상대 선택", "Open MATCH"), new("나보다 높은 순위에 도전!", "Pick a higher-ranked rival"), PickRival),
        new(404, 0x5A4BD1, new("경기시작을 누르세요", "Press Fight"), new("복서가 알아서 싸워요", "Your boxer does the rest"), Bout),
        new(304, Palette.Blue, new("이기면 팬이 늘어요", "Win ranks and fans"), new("팬은 매초 골드를 줘요", "Fans pay gold every second"), Victory));

    static void PickRival(Painter p, Letterer words)
    {
        words.MenuTile(Icon.MenuMatch, MenuCaptions.Match, 0, 82, 1.4f);
        Contender(p, words, 206, Actor.Rival, new("라이벌", "Rival"), Palette.Gold);
        Contender(p, words, 298, Actor.Hero, new("나", "You"), Palette.Paper);
        // Turned to point up, from the player's card at y 298 to the rival's at 206.
        SymbolMotifs.Arrow(Motifs.Lime, -90).Placed(-2, 256, 0.56f)(p);
        p.Press(102, 220, 0.8f, 4);
    }

    static void Contender(Painter p, Letterer words, float y, Actor actor, Phrase name, Color color)
    {
        p.Card(-2, y, 264, 84, Palette.Card);
        p.Centred(Frames.Slot, -90, y - 2, 68);
        p.Centred(actor.Portrait, -90, y - 2, 80);
        words.Outlined(name, 18, y - 3, 30, color);
    }

    static void Bout(Painter p, Letterer words)
    {
        // Reaches x 220 either way, past the slanted frame's 214, so the clip leaves no gap at the
        // sides.
        p.Fill(Box(-220, 270, 440, 90), Gradients.Vertical(270, 360, 0xB9C4E8, 0xEEF2FF));
        p.Outline(Line(-220, 270, 220, 270));
        foreach (var (i, color) in new[] { Palette.Red, Palette.Paper, Palette.Blue }.Index())
            Motifs.Tube("M-220 0Q0 14 220 0", color, 8).Placed(0, 140 + 42 * i)(p);
        // The negative x scale mirrors the rival so that the boxers face each other.
        p.Transform(92, 300, -0.72f, 0.72f, 0, () => Actor.Rival.Fierce(Mouth.Roar).Paint(p, Poses.Recoil));
        SymbolMotifs.Impact.Placed(76, 102, 0.85f)(p);
        p.At(-70, 300, () => Actor.Hero.Fierce(Mouth.Roar).Paint(p, Poses.Straight), 0.72f);
        // Comes after the boxers so that they cannot cover the button; the hand follows last for
        // the same reason.
        p.Button(-22, 316, 256, 68, Palette.Red);
        p.Sticker(Icon.MenuMatch, -114, 313, 56);
        words.Outlined(new("경기시작", "Fight"), -8, 312, 33, Color.White);
        p.Press(94, 300, 0.75f, -62);
    }

    static void Victory(Painter p, Letterer words)
    {
        p.At(8, 352, () => Actor.Hero.Beaming().Paint(p, Poses.Cheer), 0.8f);
        p.Sticker(Icon.Gold, -108, 204, 44);
        p.Sticker(Icon.Gold, 108, 214, 52);
        p.Sticker(Icon.Gold, -76, 244, 32);
        p.Sticker(Icon.Fan, -98, 314, 108);
        p.Sticker(Icon.Fan, 94, 314, 108);
    }
}
