/*
 * Plays every sound through a few audio sources, so that a clip on one source leaves the others'
 * pitch and volume alone. Effects pass through Play or PlayPunch, which read the stored effect
 * switch at the moment of the call; music has a switch of its own. The two looping sources are
 * public, and OptionManager stops the music through musicSource.
 */
namespace Ringbound.Game.Core;

/// <summary>Plays sounds, each kind on a source of its own, as far as the player's two switches allow.</summary>
public sealed class AudioManager(GameScene scene) : GameComponent(scene)
{
    public const float MusicVolume = 0.5f;

    const float lowPitch = 0.55f;
    const float highPitch = 1.55f;

    readonly AudioSource playerEfxSource = scene.CreateAudioSource();
    readonly AudioSource enemyEfxSource = scene.CreateAudioSource();
    readonly AudioSource efxSource = scene.CreateAudioSource();
    readonly AudioSource randomizeSource = scene.CreateAudioSource();
    readonly AudioSource panelSource = scene.CreateAudioSource();

    public AudioSource musicSource { get; } = scene.CreateAudioSource(MusicVolume, loops: true);

    public AudioSource embienceSource { get; } = scene.CreateAudioSource(loops: true);

    bool EffectsAreOn => dataCtrl.isEffectSound == 1;

    public void PlayMusic(AudioClip clip)
    {
        // The switch is read only here, so turning it off silences nothing by itself:
        // OptionManager.ApplyBGM has to stop the source.
        if (dataCtrl.isBGM == 1)
            musicSource.Play(clip);
    }

    public void PlayEfx(AudioClip clip) => Play(efxSource, clip);

    /// <summary>A refused action. A button held down is refused again every frame, and heard once a press.</summary>
    public void Refuse()
    {
        if (scene.Input.FirstThisPress(Sounds.btnNo01Efx))
            PlayEfx(Sounds.btnNo01Efx);
    }

    public void PanelEfx(AudioClip clip) => Play(panelSource, clip);

    public void PlayerPunchPlay(AudioClip clip) => PlayPunch(playerEfxSource, clip);

    public void EnemyPunchPlay(AudioClip clip) => PlayPunch(enemyEfxSource, clip);

    /// <summary>
    /// The clip is picked before the switch is read, so the array needs at least one clip even when
    /// effects are off.
    /// </summary>
    public void RandomizeEfx(AudioClip[] clips) => Play(randomizeSource, clips[random.Next(clips.Length)]);

    /// <summary>The crowd grows louder as the player climbs.</summary>
    public void PlayEmbience(AudioClip clip)
    {
        if (!EffectsAreOn)
            return;
        // Below the World stage the volume climbs from 0 to 1 over the first 100 of every 200
        // ranks, then stays full: rank 230 gives 30 * 0.01 = 0.3, and rank 350 gives 1.5, capped
        // to 1.
        embienceSource.Volume = (Stage)dataCtrl.rankGrade == Stage.World ? 1 : Math.Min(1, dataCtrl.playerRank % 200 * 0.01f);
        embienceSource.Play(clip);
    }

    protected override void Start()
    {
        if (scene is MainScene)
            PlayMusic(Sounds.TraningBGM);
    }

    void PlayPunch(AudioSource source, AudioClip clip)
    {
        if (!EffectsAreOn)
            return;
        // Drawn anew for each punch, from 0.55 up to 1.55, and set before Play so that this punch
        // is the one it colours.
        source.Pitch = float.Lerp(lowPitch, highPitch, random.NextSingle());
        source.Play(clip);
    }

    void Play(AudioSource source, AudioClip clip)
    {
        if (EffectsAreOn)
            source.Play(clip);
    }
}
