/*
 * Paints the run-down gym in three passes, which Gym calls in the order shell, furniture, light.
 * The shell goes from bricks over plaster to the ground, and each layer hides the unfinished edge
 * of the one before; beam, pipe and windows follow on top. Brick tints, pebbles and dust come from
 * generators created with a fixed seed inside each method, so the scatter is the same on every
 * repaint. All passes draw on the painter given to the constructor.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>A brick warehouse at sundown, with a floor of packed earth.</summary>
internal sealed class ShabbyRoom(Painter p) : GymRoom
{
    static readonly Color Timber = 0x8A6444;

    /// <summary>
    /// Gym washes this over the furniture but before PaintLight, so the sunbeams are not dulled by
    /// it.
    /// </summary>
    public override Color Haze => ((Color)0x86645C).WithAlpha(0.2f);

    public override void PaintShell()
    {
        Bricks();
        Plaster();
        Earth();
        // Runs from -10 to 1290, which keeps the outline of its ends off the screen.
        p.Prop(Box(-10, -10, 1300, 62), 0x4E3A38);
        p.Cord(Svg("M-10 66H905Q925 66 925 86V438"), 0x77706E, 9);
        foreach (var y in (float[])[110, 250, 390])
            p.Prop(Box(916, y, 18, 10, 2), 0x8E5A3C);
        foreach (var x in (float[])[226, 396])
            GymProps.Window(p, new Rect(x, 88, 144, 112), 0x54423E, 0xE89A6C, 0xFFDF9E);
        // Must follow the windows: this dark hole lies in the second one, and the two planks are
        // turned about 298, the middle of the first.
        p.Fill(Polygon(446, 146, 490, 146, 480, 160, 487, 178, 468, 169, 455, 184), 0x4A3444);
        p.Hung(Box(214, 132, 168, 19, 2).Turned(-14, 298, 140), Timber);
        p.Hung(Box(216, 164, 164, 17, 2).Turned(5, 298, 170), Timber.Shaded(0.15f));
    }

    public override void PaintFurniture()
    {
        p.At(700, 146, Signboard, degrees: -3);
        GymProps.Poster(p, 1000, 246, -5, 0xD9C08E, 0xA8483E, Emblems.Champion(), "FIGHT!");
        GymProps.Poster(p, 1096, 238, 4, 0x8FA6A0, 0x34485A, Emblems.Glove(), "12 RDS");
        GymProps.Lockers(p, 26, 3, 0x5F7F78);
        GymProps.HangingGloves(p, 764, 236, 0x9C5040);
        GymProps.Bench(p, 590, Timber);
        // The two lower crates both end at 466. The third ends at 392, the top of the first, and
        // therefore rests on it.
        Crate(1010, 392, 74);
        Crate(1088, 402, 64);
        Crate(1044, 338, 54);
        // Goes from the bottom up, each tyre 24 higher and covering the one below, with the middle
        // one set 8 to the left.
        for (var i = 0; i < 3; i++)
            Tyre(1226 - i % 2 * 8, 566 - i * 24);
        Tyre(236, 492);
        GymProps.Bucket(p, 800, 474, 0x8C949C);
        GymProps.Dumbbell(p, 1040, 610, 0x55505C);
    }

    public override void PaintLight()
    {
        Color sun = 0xFFD592;
        // The beams leave from 298 and 468, the middles of the windows, at 200, their lower edge.
        p.Beam(298, 200, 70, 560, 680, 130, sun.WithAlpha(0.24f));
        p.Beam(468, 200, 70, 800, 680, 130, sun.WithAlpha(0.28f));
        p.Glow(690, 606, 400, 90, sun.WithAlpha(0.26f));
        GymProps.Lamp(p, 940, 96, 0x4E6A5C, sun);
        var random = new Random(5);
        for (var i = 0; i < 50; i++)
        {
            // The factor 0.62 lies between the slants of the two beams, about 0.55 and 0.69, so
            // the dust follows the light: x starts at 260 for a y of 210 and at 452 for 520.
            var y = random.Next(210, 520);
            p.Fill(Circle(130 + y * 0.62f + random.Next(290), y, 0.8f + random.NextSingle()), sun.WithAlpha(0.4f));
        }
    }

    void Bricks()
    {
        var random = new Random(1);
        Color brick = 0xA2644E;
        p.Band(0, Gym.Skirting, 0x66463F, 0x745046);
        // Row 2 starts at 48, behind the beam that ends at 52, and row 14 ends at 357, behind the
        // plaster, whose upper edge is nowhere lower than 322.
        for (var row = 2; row < 15; row++)
        {
            // Odd rows start at -30 for the bond. A brick of 57 by 21 in a step of 60 by 24 leaves
            // joints of 3.
            for (var x = row % 2 * -30; x < Screen.Width; x += 60)
                p.Fill(Box(x, row * 24, 57, 21, 3), brick.Shaded(random.NextSingle() * 0.2f).Lit(random.NextSingle() * 0.07f));
        }
    }

    void Plaster()
    {
        var plaster = Svg("M-9 250L120 244L150 270L230 262L262 300L340 292L372 246L470 238L520 222L600 230L660 214L790 224L836 260L900 252L950 310L1060 322L1110 300L1190 312L1230 250L1290 240V445H-9Z");
        // Moved up by 3, the shadow shows only as a dark rim along the broken upper edge.
        p.Fill(plaster.Moved(0, -3), Shadow(0.3f));
        p.Fill(plaster, 0xA8937A);
        // The clip ends the painted bands where the plaster has come off.
        p.Clip(plaster, () =>
        {
            p.Band(338, Gym.Skirting, 0x62786A, 0x4C5C56);
            p.Band(330, 338, 0x8A4A40, 0x8A4A40);
            p.Fill(Svg("M418 350l26-9 30 12-6 18-24 6-8 16-22-14ZM846 372l30-12 22 14-10 24-34 2ZM690 330l34-4 14 18-26 12Z"), 0x968570);
            p.Glow(560, 250, 70, 60, Shadow(0.14f));
        });
        p.Stroke(Svg("M520 222l10 26-12 18 16 24-4 22M530 248l22 10M836 260l-14 28 10 18-16 30M372 246l14 30-8 20"), Shadow(0.4f), 1.6f);
    }

    void Earth()
    {
        var random = new Random(2);
        p.Band(Gym.Skirting, Screen.Height, 0x7C6450, 0x9C7E5C, 0x8A6C50);
        for (var i = 0; i < 150; i++)
        {
            var (x, y) = (random.Next(1280), random.Next(455, 720));
            // Grows towards the viewer: the factor is 0.25 at y 455 and about 1.13 at 719, before
            // chance changes it by half either way.
            var size = (y - 380) / 300f * (0.5f + random.NextSingle());
            // The first 46 are flat patches and the other 104 pebbles, so no patch covers a
            // pebble.
            if (i < 46)
                p.Fill(Blob(-60, 0, -20, -9, 15, -5, 62, -3, 34, 8, -14, 10).Scaled(size, size, 0, 0).Moved(x, y), i % 2 == 0 ? Shadow(0.07f) : Shine(0.06f));
            else
            {
                p.Fill(Ellipse(x + size, y + size * 1.5f, size * 4.5f, size * 2), Shadow(0.25f));
                p.Fill(Ellipse(x, y, size * 3.5f, size * 2), 0xAC9678);
            }
        }
        p.Stroke(Svg("M130 640l60-14 34 10 50-16M224 636l-8 22 30 14M960 548l44 10 30-8 50 14M1004 558l-12 16M420 500l40-8 24 8 40-6"), Shadow(0.3f), 2);
        // Covers the joint of wall and ground, from 428 to 442.
        p.Prop(Box(-10, Gym.Skirting - 12, 1300, 14), 0x54423E);
    }

    void Signboard()
    {
        // The string's ends at -38 vanish behind the board, whose edge is at -40, so the board
        // must come second.
        p.Outline(Line(-80, -38, 0, -72, 80, -38), 2);
        p.Hung(Svg("M-112-40H108L113-22L104-16L113-10V40H-106L-113 20L-103 14L-113 8Z"), Timber, () =>
            p.Stroke(Svg("M-113-14H113M-113 14H113M-90-28h50M30 28h60M60-30h30"), Shadow(0.25f), 1.5f));
        p.Fill(Letters("BOXING", 0, -10, 44), 0xEBD9B0);
        p.Fill(Letters("NO PAIN NO GAIN", 0, 26, 15), 0xDDBB78);
    }

    void Crate(float x, float y, float side)
    {
        p.FloorShadow(x + side / 2, y + side, side * 0.8f);
        p.Prop(Box(x, y, side, side, 2), Timber.Lit(0.1f));
        p.Flat(Box(x + 9, y + 9, side - 18, side - 18), Timber.Shaded(0.2f), 1.5f);
        p.Flat(Line(x + 12, y + side - 12, x + side - 12, y + 12).Thick(9), Timber.Lit(0.1f), 1.5f);
    }

    void Tyre(float x, float y) => p.At(x, y, () =>
    {
        p.FloorShadow(4, 24, 68);
        p.Prop(Svg("M-52-8C-52-30 52-30 52-8V10C52 34-52 34-52 10Z"), 0x45404C);
        p.Flat(Ellipse(0, -8, 52, 16), 0x5A5562, 1.5f);
        p.Flat(Ellipse(0, -8, 28, 8), 0x26212E, 1.5f);
        p.Stroke(Svg("M-40 6l4 6-4 6M-20 11l4 6-4 6M0 12l4 6-4 6M20 11l4 6-4 6M38 6l4 6-4 6"), Shadow(0.6f), 2);
    });
}
