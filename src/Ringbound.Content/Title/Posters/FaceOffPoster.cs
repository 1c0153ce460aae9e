/*
 * Paints two boxers whose gloves meet at (ClashX, ClashY). Paint first starts both fighters baking
 * on other threads, draws the scenery from back to front meanwhile, then waits for each fighter as
 * it pastes him. One seeded Random runs through Stands, Burst and Sparks in that order, so the
 * picture comes out the same each time, and an extra draw in one of them changes what follows.
 */
using static Ringbound.Content.Stagecraft;

namespace Ringbound.Content;

/// <summary>Red corner against blue, glove on glove. The logo goes above the clash and the prompt below it.</summary>
internal static class FaceOffPoster
{
    const float ClashX = 640;
    const float ClashY = 404;
    /// <summary>
    /// The corner colours end here. The solid bands of Stands begin at 524, so the two overlap by 6
    /// pixels and leave no gap.
    /// </summary>
    const float Ringside = 530;
    const float Scale = 2.1f;

    static readonly Color Night = 0x160F2E;
    static readonly Color Spark = 0xFFE9A0;

    static Pose Lunge => Poses.Straight with
    {
        Hips = new(-34, -126),
        Tilt = 16,
        Lean = 27,
        Nod = 2,
        LeadGlove = new(76, -172),
        RearGlove = new(194, -248),
        RearRush = 0,
    };

    /// <summary>
    /// Clears the scar that Rival has, which would otherwise stay beside the implant. With a cyborg
    /// frame, Actor paints the arms untinted instead of in his skin colour.
    /// </summary>
    static Actor Cyborg => Actor.Rival with { Face = Actor.Rival.Face with { Implant = Implant.Eye, Mark = Mark.None }, CyborgArms = 10 };

    public static void Paint(Painter p)
    {
        var hero = new Cutout(p, new SKRect(0, 100, 650, Screen.Height), q => Fighter(q, Actor.Hero.Fierce(Mouth.Roar), facing: 1));
        var rival = new Cutout(p, new SKRect(630, 100, Screen.Width, Screen.Height), q => Fighter(q, Cyborg, facing: -1));
        var random = new Random(7);
        Corners(p);
        Lights(p);
        Stands(p, random);
        Rope(p, 470, 34, 12, 0xD8434F);
        Rope(p, 548, 36, 14, 0xCFC9E6);
        Rope(p, 628, 30, 16, 0x3670DD);
        Halo(p, ClashX, ClashY, 230, Spark);
        Burst(p, random);
        hero.Paste(0xFFC98A, new(-4, -5));
        rival.Paste(0x9DE6FF, new(4, -5));
        Sparks(p, random);
        Dusk(p, Night);
    }

    static void Corners(Painter p)
    {
        // The blue area below repeats these points, so a change to the seam must be made in both.
        var seam = Svg("M700-10 652 150 690 170 628 330 660 440 612 530");
        Wash(p, Box(0, 0, 700, Ringside), Gradients.Radial(ClashX, ClashY, 780, 0xFF8A3C, 0xD0243C, 0x6A1238, Night));
        Wash(p, Svg("M700-10 652 150 690 170 628 330 660 440 612 530H1290V-10Z"),
            Gradients.Radial(ClashX, ClashY, 780, 0x4FD8FF, 0x2563E0, 0x1B2A80, Night));
        Rays(p, ClashX, ClashY, 800, 28, Color.White.WithAlpha(0.06f));
        p.Stroke(seam, Color.White.WithAlpha(0.25f), 16);
        p.Stroke(seam, Color.White, 5);
    }

    static void Lights(Painter p)
    {
        Rig(p);
        p.Transform(Screen.Width, 0, -1, 1, 0, () => Rig(p));
    }

    static void Rig(Painter p) => p.At(-20, 86, () =>
    {
        p.Stroke(Svg("M0-44H420M0-16H420M0-16l20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28 20-28 20 28"), Night, 5);
        for (var x = 56; x < 330; x += 76)
        {
            Beam(p, x, 8, -12, 400, Spark.WithAlpha(0.3f));
            p.Flat(Box(x - 21, -18, 42, 32, 9), 0x2B2347);
            Halo(p, x, 12, 46, Spark.WithAlpha(0.8f));
            p.Fill(Ellipse(x, 12, 17, 10), Color.White);
        }
    }, 1, -14);

    /// <summary>
    /// Rows go from far to near. The band after a row hides the lower ends of its busts: at scale
    /// 0.8 they reach 48 below 500, and their band starts at 524.
    /// </summary>
    static void Stands(Painter p, Random random)
    {
        CrowdRow(p, 446, 0.55f, Night.WithAlpha(0.25f), random);
        p.Fill(Box(0, 470, Screen.Width, 60), Night.WithAlpha(0.35f));
        CrowdRow(p, 500, 0.8f, 0x3B2060, random);
        p.Fill(Box(0, 524, Screen.Width, 80), 0x3B2060);
        CrowdRow(p, 552, 1.1f, 0x2A184B, random);
        p.Fill(Box(0, 590, Screen.Width, 70), 0x2A184B);
        CrowdRow(p, 622, 1.6f, Night, random);
        p.Fill(Box(0, 660, Screen.Width, 60), Night);
        for (var i = 0; i < 22; i++)
            Flashbulb(p, random.Next(1280), random.Next(390, 620), random.Next(5, 14));
    }

    static void Burst(Painter p, Random random)
    {
        // Counts tips and notches alike, so 28 gives 14 tips. It must stay even, or the first and
        // last corners would both be tips.
        const int Spikes = 28;
        var burst = Polygon([.. Enumerable.Range(0, Spikes).SelectMany(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Spikes);
            var radius = i % 2 == 0 ? random.Next(130, 190) : random.Next(66, 84);
            return new[] { ClashX + sin * radius * 1.15f, ClashY - cos * radius };
        })]);
        p.Flat(burst, Palette.Orange, 5);
        p.Fill(burst.Scaled(0.84f, 0.84f, ClashX, ClashY), 0xFFDD4A);
        p.Fill(burst.Scaled(0.62f, 0.62f, ClashX, ClashY), Color.White);
    }

    /// <summary>
    /// Pins the rear glove, at (194, -248) in the pose, a glove's radius and 3 units short of the
    /// clash. The floor then lies at 404 + 248 * 2.1, about 925, below the screen. A facing of -1
    /// mirrors him.
    /// </summary>
    static void Fighter(Painter p, Actor actor, float facing) => p.Transform(ClashX, ClashY, facing * Scale, Scale, 0, () =>
        p.At(-Lunge.RearGlove.X - Skeleton.GloveRadius - 3, -Lunge.RearGlove.Y, () => actor.Paint(p, Lunge)));

    static void Sparks(Painter p, Random random)
    {
        for (var i = 0; i < 26; i++)
        {
            var (from, length) = (random.Next(90, 210), random.Next(16, 50));
            // Within 52 degrees of straight down, or of straight up for odd i, which leaves the
            // sides to the fighters.
            var degrees = random.Next(-52, 53) + i % 2 * 180;
            p.At(ClashX, ClashY, () => p.Fill(Polygon(0, from, 3, from + length * 0.8f, 0, from + length, -3, from + length * 0.8f), Spark), 1, degrees);
        }
        Flashbulb(p, ClashX, ClashY, 56);
    }
}
