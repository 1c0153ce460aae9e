/*
 * Ties each clip's name to the function that synthesises it. The fields go through Music, Clip or
 * FiveMen, which wrap a recipe from Songs, RingSounds, Jingles or CrowdSounds in an AudioClip and
 * pass the field's own name along. All finds those fields by reflection, so a new public clip
 * joins WarmUp without being listed anywhere.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static Ringbound.Content.Jingles;
using static Ringbound.Content.RingSounds;

namespace Ringbound.Content;

/// <summary>Every clip of the game, each with the level of its loudest sample.</summary>
public static class Sounds
{
    public static readonly AudioClip TitleBGM = Music(() => Songs.Title);
    public static readonly AudioClip TraningBGM = Music(() => Songs.Training);
    public static readonly AudioClip FightBGM = Music(() => Songs.Fight);

    /// <summary>
    /// The three plain punches grow heavier through their numbers: the thump sinks from 110 to 82
    /// to 60 Hz while its decay and its peak level rise.
    /// </summary>
    public static readonly AudioClip JabEfx = Clip(0.55f, () => Punch(110, 2200, 0.035f));
    public static readonly AudioClip StraightEfx = Clip(0.65f, () => Punch(82, 1400, 0.055f));
    public static readonly AudioClip UppercutEfx = Clip(0.72f, () => Punch(60, 900, 0.08f));
    public static readonly AudioClip CriticalEfx = Clip(0.85f, Critical);
    public static readonly AudioClip DefenceEfx = Clip(0.45f, Block);
    public static readonly AudioClip SwingEfx = Clip(0.3f, Swing);
    public static readonly AudioClip GongStartEfx = Clip(0.6f, () => Gong(strikes: 1));
    public static readonly AudioClip GongEndEfx = Clip(0.6f, () => Gong(strikes: 3));
    /// <summary>
    /// The man's index picks his vowel and his starting pitch, 150 + 14 * man: 150 Hz for the first
    /// and 206 Hz for the fifth.
    /// </summary>
    public static readonly AudioClip[] PainEfx = FiveMen(0.45f, man => Cry(man, 0.22f));
    public static readonly AudioClip[] DeathEfx = FiveMen(0.65f, KnockOut);

    public static readonly AudioClip People01 = Clip(0.3f, CrowdSounds.Murmur);
    public static readonly AudioClip PeopleWin = Clip(0.6f, CrowdSounds.Cheer);
    public static readonly AudioClip PeopleLose = Clip(0.45f, CrowdSounds.Groan);

    /// <summary>
    /// The critical hit is levelled to 1 and then laid in at three times that, to stand out over
    /// the bell. The 0.7 applies to the finished mix, so raising the 3 changes the balance and not
    /// the peak.
    /// </summary>
    public static readonly AudioClip TitleTouchEfx = Clip(0.7f, () => Gong(strikes: 2).Add(0, 3, Critical().Master(1)));
    public static readonly AudioClip SelectEfx = Clip(0.25f, () => Pop(620));
    public static readonly AudioClip Select02Efx = Clip(0.28f, () => Chimes("G5 C6", gap: 0.06f, ring: 0.05f));
    public static readonly AudioClip btnNo01Efx = Clip(0.28f, () => Plucks("E3 C3", gap: 0.09f));
    public static readonly AudioClip upgradeEfx = Clip(0.3f, () => Chimes("E5 A5 E6", gap: 0.035f, ring: 0.045f));
    public static readonly AudioClip gearEquipEfx = Clip(0.4f, Buckle);
    public static readonly AudioClip gemRecieve = Clip(0.33f, () => Chimes("C6 E6 G6 C7", gap: 0.05f, ring: 0.11f));
    public static readonly AudioClip buffApply = Clip(0.4f, () => Shimmer(0.3f, "D5 A5 D6 F#6"));
    public static readonly AudioClip purchaseItem = Clip(0.38f, () => Chimes("G5 B5 D6 G6 D6 G6", gap: 0.065f, ring: 0.1f));
    public static readonly AudioClip purchaseGold = Clip(0.33f, Coins);
    public static readonly AudioClip Combine = Clip(0.33f, () => Shimmer(0.08f, "A5 E6"));
    public static readonly AudioClip RefineSuccess = Clip(0.38f, () => Chimes("F5 A5 C6 F6", gap: 0.05f, ring: 0.14f).Add(0, 0.3f, 0.5f, Instruments.Bell(1050, 0.07f)));
    public static readonly AudioClip RefineFail = Clip(0.33f, () => Plucks("G4 Eb4 B3", gap: 0.12f));
    public static readonly AudioClip ResultEfx = Clip(0.55f, () => Fanfare("G4 C5 E5", "C4 G4 E5 G5"));
    public static readonly AudioClip Gacha1Efx = Clip(0.45f, () => Shimmer(0.25f, "C5 G5 C6 E6"));
    public static readonly AudioClip Gacha11Efx01 = Clip(0.45f, () => Shimmer(0.3f, "C5 E5 G5 C6 E6 G6 C7"));
    public static readonly AudioClip Gacha11Efx02 = Clip(0.6f, () => Fanfare("D4 A4 D5 A4 D5", "D4 A4 F#5 A5").Add(0.55f, 0.5f, Coins().Master(1)));

    /// <summary>
    /// Arrays are flattened into their clips. A public static field of any other type would fail
    /// the cast and break the enumeration, so helpers must stay private or be methods.
    /// </summary>
    public static IEnumerable<AudioClip> All => typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(clips => clips.GetValue(null))
        .SelectMany(clips => clips as AudioClip[] ?? [(AudioClip)clips!]);

    /// <summary>Synthesises the clips one after another in the background, so that none is late the first time.</summary>
    public static async Task WarmUp()
    {
        foreach (var clip in All)
            await clip.Ready;
    }

    /// <summary>
    /// Takes no peak, because Record has already mastered the song to 0.85.
    /// </summary>
    static AudioClip Music(Func<Song> song, [CallerMemberName] string name = "") => new(name, () => song().Record());

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so renaming a field renames
    /// its clip.
    /// </summary>
    static AudioClip Clip(float peak, Func<Tape> record, [CallerMemberName] string name = "") => new(name, () => record().Master(peak));

    /// <summary>
    /// Passes the name explicitly, since five clips share one field and need a number each:
    /// PainEfx01 to PainEfx05.
    /// </summary>
    static AudioClip[] FiveMen(float peak, Func<int, Tape> record, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, 5).Select(man => Clip(peak, () => record(man), $"{name}0{man + 1}"))];
}
