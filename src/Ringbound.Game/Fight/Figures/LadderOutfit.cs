using static Ringbound.Content.BoxerPart;
using static Ringbound.Content.SkinTones;

namespace Ringbound.Game.Fight;

/// <summary>Dresses a computer boxer: his own face and build, and trunks, gloves and boots drawn anew for each bout.</summary>
public static class LadderOutfit
{
    const int LegendChampion = 399;
    const int LegendRunnerUp = 398;

    /// <summary>The skin that the first machines have left, by their look's place.</summary>
    static readonly Color[] CyborgTones = [Asian01, Black02, White02, Black03, Asian01, Black01, White02];

    public static void Dress(BoxerFigure figure, Challenge challenge, Random random)
    {
        var slot = challenge.OpponentSlot;
        var stage = (Stage)(slot / Stages.Places);
        figure.Show(challenge.Look, Color.White, Head);
        if (stage == Stage.Cyborg)
            ShowMachine(figure, challenge);
        else
            ShowMan(figure, challenge);

        var trunks = random.Next(0, stage switch { Stage.Amateur => 4, Stage.Pro => 6, _ => 12 });
        trunks = slot switch { LegendChampion => 6, LegendRunnerUp => 2, _ => trunks };
        figure.Show(trunks, Color.White, Hip, Rleg01, Lleg01);
        figure.Show(slot == LegendChampion ? 7 : Gloves(trunks, stage, random), Color.White, Rhand, Lhand);
        figure.Show(random.Next(0, 4), Color.White, Rfoot, Lfoot, Rleg02, Lleg02);
    }

    /// <summary>They go with the trunks, until the legends wear what they like.</summary>
    static int Gloves(int trunks, Stage stage, Random random)
    {
        var shabbiest = stage == Stage.Amateur ? 0 : 1;
        return stage >= Stage.Legend ? random.Next(0, 14) : (trunks / 2) switch
        {
            0 => random.Next(shabbiest, 3),
            1 => random.Next(3 + shabbiest, 6),
            var pair => random.Next(2 * pair + 2, 2 * pair + 4),
        };
    }

    static void ShowMan(BoxerFigure figure, Challenge challenge)
    {
        var tone = OfLadderFace(challenge.Look);
        figure.Show(Ladder.PlaceOf(challenge.OpponentSlot) > 89 ? 1 : challenge.Look % 10, tone, Torso);
        figure.Show(0, tone, Rarm01, Rarm02, Larm01, Larm02, Rleg01Skin, Rleg02Skin, Lleg01Skin, Lleg02Skin);
    }

    /// <summary>Every second place, one more part of him is replaced or improved.</summary>
    static void ShowMachine(BoxerFigure figure, Challenge challenge)
    {
        var place = Ladder.PlaceOf(challenge.OpponentSlot);
        var look = Ladder.PlaceOf(challenge.Look);
        var tone = look < CyborgTones.Length ? CyborgTones[look] : Color.White;
        Limb((place + 10) / 10, Rarm01, Rarm02);
        Limb((place + 8) / 10, Lleg01Skin, Lleg02Skin);
        Limb((place + 6) / 10, Larm01, Larm02);
        Limb((place + 4) / 10, Rleg01Skin, Rleg02Skin);
        figure.Show(look < CyborgTones.Length ? 2 : Math.Max(10, (place + 2) / 10 + 9), tone, Torso);

        void Limb(int frame, params ReadOnlySpan<BoxerPart> pieces) => figure.Show(frame, frame == 0 ? tone : Color.White, pieces);
    }
}
