/*
 * Works out a boxer's name from his look, so the same look has the same name every time. World and
 * legend boxers come from a roster, machines get a number, and the rest combine one entry from
 * each of three syllable lists.
 */
namespace Ringbound.Game.Fight;

/// <summary>The names of the ladder's boxers, by their look.</summary>
public static class OpponentNames
{
    static readonly Phrase[] FirstName = Syllables(
        "김이박최정강조윤장임오한신서권황안송유홍전고문손양배표백허남",
        "Kim Lee Park Choi Jeong Gang Jo Yun Jan Lim Oh Han Sin Seo Gwon Hwang Ahn Song Yu Hong Jeon Go Mun Son Yang Bae Pyo Baek Heo Nam");

    static readonly Phrase[] SecondName = Syllables(
        "민현동인지형재우건준승용성진훈정수광영호중재용우상형철안윤은",
        "Min Hyeon Dong In Ji Hyeong Jae Woo Geon Jun Seung Yong Seong Jin Hun Jeong Su Gwang Yeong Ho Jung Je Yong Woo Sang Hyeong Cheol An Yun Eun");

    static readonly Phrase[] ThirdName = Syllables(
        "섭혁도성상남식일철병복용만환식석수호근균서필정재훈철성공준원",
        "Seop Hyeok Do Seong Sang Nam Sik Il Cheol Byeong Bok Yong Man Hwan Sik Seok Su Ho Geun Gyun Seo Pil Jeong Jae Hum Cheol Seong Gong Jun Won");

    /// <summary>How far each block of thirty boxers is shifted along the three lists.</summary>
    static readonly (int First, int Second, int Third)[] Shifts = [(0, 2, 5), (8, 7, 2), (5, 1, 6), (4, 8, 7), (3, 8, 4), (6, 5, 1), (2, 7, 8)];

    static readonly Phrase FamilyFirst = new("{0}{1}{2}", "{0} {1}{2}");
    static readonly Phrase Machine = new("알파복-", "ALPHABOX-");

    /// <summary>
    /// Machines count down to the champion: place 99 is 000 and place 0 is 099.
    /// </summary>
    public static Phrase Of(int look) => (Stage)(look / Stages.Places) switch
    {
        Stage.World => Roster.WorldName(Ladder.PlaceOf(look)),
        Stage.Legend => Roster.LegendName(Ladder.PlaceOf(look)),
        Stage.Cyborg => Machine + $"{Ladder.Champion - Ladder.PlaceOf(look):000}",
        _ => Korean(look),
    };

    static Phrase Korean(int look)
    {
        var count = FirstName.Length;
        // Look 0 takes entries 0, 2 and 5, Kim DongNam; look 30 wraps round to 8, 7 and 2, Jan
        // WooDo. The seven shifts cover looks up to 209, and the three lists must be equally long
        // because the first one's length wraps them all.
        var (first, second, third) = Shifts[look / count];
        return FamilyFirst.With(FirstName[(look + first) % count], SecondName[(look + second) % count], ThirdName[(look + third) % count]);
    }

    /// <summary>
    /// Pairs each Korean character with the English word at the same position. Zip stops at the
    /// shorter side, so a missing word would drop the last syllable without an error.
    /// </summary>
    static Phrase[] Syllables(string korean, string english) => [.. korean.Zip(english.Split(' '), (hangul, latin) => new Phrase($"{hangul}", latin))];
}
