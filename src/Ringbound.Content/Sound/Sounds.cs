using System.Runtime.CompilerServices;

namespace Ringbound.Content;

public static class Sounds
{
    public static readonly AudioClip TitleBGM = Clip(() => [0]);
    public static readonly AudioClip TitleTouchEfx = Clip(() => [0]);
    public static readonly AudioClip TraningBGM = Clip(() => [0]);
    public static readonly AudioClip FightBGM = Clip(() => [0]);
    public static readonly AudioClip DefenceEfx = Clip(() => [0]);
    public static readonly AudioClip SwingEfx = Clip(() => [0]);
    public static readonly AudioClip JabEfx = Clip(() => [0]);
    public static readonly AudioClip StraightEfx = Clip(() => [0]);
    public static readonly AudioClip UppercutEfx = Clip(() => [0]);
    public static readonly AudioClip CriticalEfx = Clip(() => [0]);
    public static readonly AudioClip GongStartEfx = Clip(() => [0]);
    public static readonly AudioClip GongEndEfx = Clip(() => [0]);
    public static readonly AudioClip SelectEfx = Clip(() => [0]);
    public static readonly AudioClip Select02Efx = Clip(() => [0]);
    public static readonly AudioClip upgradeEfx = Clip(() => [0]);
    public static readonly AudioClip btnNo01Efx = Clip(() => [0]);
    public static readonly AudioClip gearEquipEfx = Clip(() => [0]);
    public static readonly AudioClip gemRecieve = Clip(() => [0]);
    public static readonly AudioClip buffApply = Clip(() => [0]);
    public static readonly AudioClip purchaseItem = Clip(() => [0]);
    public static readonly AudioClip purchaseGold = Clip(() => [0]);
    public static readonly AudioClip ResultEfx = Clip(() => [0]);
    public static readonly AudioClip People01 = Clip(() => [0]);
    public static readonly AudioClip PeopleWin = Clip(() => [0]);
    public static readonly AudioClip PeopleLose = Clip(() => [0]);
    public static readonly AudioClip Gacha1Efx = Clip(() => [0]);
    public static readonly AudioClip Gacha11Efx01 = Clip(() => [0]);
    public static readonly AudioClip Gacha11Efx02 = Clip(() => [0]);
    public static readonly AudioClip RefineFail = Clip(() => [0]);
    public static readonly AudioClip RefineSuccess = Clip(() => [0]);
    public static readonly AudioClip Combine = Clip(() => [0]);
    public static readonly AudioClip[] DeathEfx = [.. Enumerable.Range(1, 5).Select(i => Clip(() => [0], $"DeathEfx0{i}"))];
    public static readonly AudioClip[] PainEfx = [.. Enumerable.Range(1, 5).Select(i => Clip(() => [0], $"PainEfx0{i}"))];

    static AudioClip Clip(Func<float[]> synthesise, [CallerMemberName] string name = "") => new(name, synthesise);
}
