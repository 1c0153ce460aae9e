/*
 * Plays the unveiling as routines that yield a Wait between steps. Each entry point makes the
 * cards, then Begin stops older animations, swaps the panel and starts the new one. IsRunning
 * stays true from Begin until the animation's last step, and GachaManager relies on it to block
 * closing and redrawing. The music routine runs separately and may outlast the animation.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Times the unveiling of a draw's prizes, one step a frame, with its sound and the dip in the music.</summary>
sealed class Reveal(MainScene game) : MainComponent(game)
{
    const float ShrinkStep = 0.1f;
    const float FirstFade = 0.01f;
    const float DuckedVolume = 0.1f;
    const float VolumeStep = 0.05f;

    PrizeCard[] cards = [];
    ResultPanel? panel;
    float duckSeconds;

    public bool IsRunning { get; private set; }

    public void Gacha1AnimationPlay(Prize prize)
    {
        cards = [PrizeCard.Large(prize)];
        Begin(ResultPanel.Single(game, cards[0]), Gacha1Animation);
        audioManager.PlayEfx(prize.IsUpperItem ? Sounds.ResultEfx : Sounds.Gacha1Efx);
    }

    public void Gacha10AnimationPlay(Prize[] prizes)
    {
        var isUpperItem = prizes.Any(prize => prize.IsUpperItem);
        cards = [.. prizes.Select(PrizeCard.Small)];
        Begin(ResultPanel.Eleven(game, cards), Gacha10Animation);
        duckSeconds = isUpperItem ? 3 : 2.5f;
        // Restarted rather than started, so a new draw begins the quiet spell afresh.
        RestartRoutine(DuckMusic);
        audioManager.PlayEfx(isUpperItem ? Sounds.Gacha11Efx02 : Sounds.Gacha11Efx01);
    }

    public void ResetGachaPanel() => panel?.Remove();

    static IEnumerable<Wait> Shrink(Node node, float from, Action? step = null)
    {
        (node.Shown, node.Scale) = (true, new Vector2(from));
        // Going from 2 to 1 in steps of 0.1 takes about ten frames.
        while (node.Scale.X > 1)
        {
            node.Scale -= new Vector2(ShrinkStep);
            step?.Invoke();
            yield return Wait.NextFrame;
        }
        // Repeated float subtraction may not land exactly on 1, so the scale is set outright.
        node.Scale = Vector2.One;
    }

    /// <summary>The picture drops into place while its shadow lifts faster and faster.</summary>
    static IEnumerable<Wait> Unveil(PrizeCard card, float from, float fadeGrowth)
    {
        var fade = FirstFade;
        // The fade grows before each subtraction: with 1.42 the steps are 0.0142, 0.020 and so on,
        // passing 1 in total at the tenth; with 2.5 they do so at the fifth. Each card has its own
        // fade.
        return Shrink(card.Thumbnail, from, () => card.Shadow.Alpha -= fade *= fadeGrowth);
    }

    void Begin(ResultPanel next, Func<IEnumerable<Wait>> animation)
    {
        // Either kind of animation may be left over, so both are stopped before their panel goes.
        StopRoutine(Gacha1Animation);
        StopRoutine(Gacha10Animation);
        ResetGachaPanel();
        panel = game.Layers.Overlays.Add(next);
        IsRunning = true;
        StartRoutine(animation);
    }

    IEnumerable<Wait> Gacha1Animation()
    {
        var card = cards[0];
        foreach (var wait in Unveil(card, from: 2, fadeGrowth: 1.42f))
            yield return wait;
        card.Land();
        // The name comes in first, then the info, each only after the one before has settled.
        foreach (var text in (Node[])[card.NameText, card.InfoText])
        {
            yield return Wait.NextFrame;
            foreach (var wait in Shrink(text, from: 2))
                yield return wait;
        }
        IsRunning = false;
    }

    IEnumerable<Wait> Gacha10Animation()
    {
        // The cards open one after another, and each shows its texts as soon as it lands.
        foreach (var card in cards)
        {
            foreach (var wait in Unveil(card, from: 1.5f, fadeGrowth: 2.5f))
                yield return wait;
            card.Land();
            card.NameText.Shown = card.InfoText.Shown = true;
        }
        IsRunning = false;
    }

    IEnumerable<Wait> DuckMusic()
    {
        var music = audioManager.musicSource;
        music.Volume = DuckedVolume;
        yield return Wait.Seconds(duckSeconds);
        while (music.Volume < AudioManager.MusicVolume)
        {
            // Climbs by 0.05 every tenth of a second, capped so that it ends exactly at the normal
            // volume.
            music.Volume = Math.Min(AudioManager.MusicVolume, music.Volume + VolumeStep);
            yield return Wait.Seconds(0.1f);
        }
    }
}
