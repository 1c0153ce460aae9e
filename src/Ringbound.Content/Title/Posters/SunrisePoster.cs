/*
 * Paints a champion and a coach on either side of a rising sun. Paint starts both figures baking
 * on other threads, draws sky, city and ropes meanwhile, then pastes the figures and strews
 * confetti over them. Sky, Skyline and Confetti share one seeded Random in that order, so one more
 * star would also change the city and the confetti.
 */
using static Ringbound.Content.Stagecraft;

namespace Ringbound.Content;

/// <summary>The new champion lifts his belt over the waking city. The middle of the sky is left to the logo and the prompt.</summary>
internal static class SunrisePoster
{
    const float SunX = 640;
    /// <summary>
    /// The farthest towers reach 501 to 520 in the middle, before their roofs, so a little less
    /// than the upper half of the sun shows above them.
    /// </summary>
    const float SunY = 540;
    const int CoachWithTrophy = 10;

    static readonly Color Sunlight = 0xFFE9A0;

    static Pose Triumph => Poses.Cheer with { Nod = -6, LeadGlove = new(90, -396), RearGlove = new(-112, -394) };

    public static void Paint(Painter p)
    {
        var champion = new Cutout(p, new SKRect(0, 100, 480, Screen.Height), q => q.At(226, 880, () => Champion(q), 1.38f));
        var coach = new Cutout(p, new SKRect(850, 160, Screen.Width, Screen.Height), q =>
            q.Transform(1264, 244, -1.75f, 1.75f, 0, () => q.Draw(Coaches.Standing[CoachWithTrophy], 0, 0)));
        var random = new Random(12);
        Sky(p, random);
        Skyline.Paint(p, random);
        Rope(p, 590, 44, 14, Palette.Red);
        Rope(p, 660, 40, 16, Palette.Paper);
        // The sun stands between the two figures, so each has its bright edge on the inner side.
        champion.Paste(Sunlight, new(5, -3));
        coach.Paste(Sunlight, new(-5, -3));
        Confetti(p, random);
        Dusk(p, 0x2A1650);
    }

    static void Sky(Painter p, Random random)
    {
        Wash(p, Box(0, 0, Screen.Width, Screen.Height), Gradients.Vertical(0, 580, 0x241A63, 0x6A2F94, 0xD9487F, 0xFF8F55, 0xFFD372));
        Rays(p, SunX, SunY, 900, 30, Sunlight.WithAlpha(0.09f));
        for (var i = 0; i < 40; i++)
            p.Fill(Star(random.Next(1280), random.Next(150), random.Next(2, 6), 1, 4), Color.White.WithAlpha(0.7f));
        Halo(p, SunX, SunY, 320, Sunlight);
        p.Fill(Circle(SunX, SunY, 150), Sunlight.WithAlpha(0.5f));
        p.Fill(Circle(SunX, SunY, 128), 0xFFFBE0);
        Cloud(p, 130, 170, 1.3f, 0x9A449B);
        Cloud(p, 1140, 190, -1.5f, 0xA6469A);
        Cloud(p, 960, 300, -0.8f, 0xE2618A);
        Cloud(p, 430, 440, 0.8f, 0xFFA172);
        Cloud(p, 850, 424, -0.7f, 0xFFA172);
    }

    /// <summary>
    /// The height takes the scale without its sign: a negative scale mirrors a cloud but must not
    /// turn it upside down.
    /// </summary>
    static void Cloud(Painter p, float x, float y, float scale, Color color) => p.Transform(x, y, scale, Math.Abs(scale), 0, () =>
    {
        var cloud = Svg("M-150 0Q-130-16-104-14C-100-40-66-48-48-34C-38-72 22-72 32-36C52-48 80-38 84-16Q124-18 156 0Q0 12-150 0Z");
        Wash(p, cloud, Gradients.Vertical(-60, 6, color.Shaded(0.1f), color, color.Mix(0xFFB08A, 0.6f)));
        p.Fill(cloud.Scaled(0.7f, 0.4f, 120, 24), color.Mix(0xFFB08A, 0.4f));
    });

    static void Champion(Painter p)
    {
        // The belt's -11 is midway between the gloves of Triumph, at 90 and -112, so they must
        // move together. It is painted first, so that the gloves close over it.
        p.At(-11, -440, () => ChampionBelt.Paint(p), 0.6f, -1);
        (Actor.Hero.Beaming() with { Grade = 8 }).Paint(p, Triumph);
        Flashbulb(p, 12, -462, 16);
    }

    static void Confetti(Painter p, Random random)
    {
        Color[] colors = [Palette.Gold, Palette.Gold, Palette.Paper, Palette.Red, Motifs.Aqua];
        var scrap = Svg("M-8-4Q-1-1 5-7L8 3Q1 9-6 5Z");
        for (var i = 0; i < 70; i++)
        {
            // A scrap that would land on a figure is dropped, not moved, so fewer than 70 may
            // fall.
            var (x, y) = (random.Next(1280), random.Next(660));
            // The figures stay clear.
            if (y is > 260 and < 640 && x is > 60 and < 380 or > 900 and < 1180)
                continue;
            p.At(x, y, () => p.Fill(scrap, colors[i % colors.Length]), random.Next(5, 13) / 10f, random.Next(360));
        }
    }
}
