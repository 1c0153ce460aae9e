/*
 * Draws a boxing ring in one of three sizes at a fixed spot, or nothing if there is none. The
 * public Paint picks a row of measures and colours and moves the origin to the middle of the
 * apron's lower edge; the private one derives the corners from that row, with negative y pointing
 * up. Rear posts, ropes and front posts follow in that order, so that the ropes pass before the
 * rear posts and behind the front ones.
 */
namespace Ringbound.Content;

/// <summary>The sparring ring at the back of the gym.</summary>
internal static class GymRings
{
    sealed record Build(float Width, float Deck, float Posts, int Ropes, Color Canvas, Color Apron, Color Rope, string Caption);

    /// <summary>
    /// Rows follow GymFitting without None: Small reads row 0 and Big row 2.
    /// </summary>
    static readonly Build[] Builds =
    [
        new(190, 16, 78, 2, 0xB8AA8C, 0x7A5A40, 0xC8A870, ""),
        new(232, 36, 100, 3, 0xD8DEE4, 0x35507E, 0xF0ECE4, "SPARRING"),
        new(290, 54, 122, 4, 0xF2E6D0, 0x9C2838, 0xFFC53D, "RINGBOUND"),
    ];

    public static void Paint(Painter p, GymFitting size)
    {
        if (size == GymFitting.None)
            return;
        var build = Builds[(int)size - 1];
        // A higher deck grows mostly downwards: 54 puts the foot at 543.8 and the canvas edge at
        // 489.8, against 517.2 and 501.2 for a deck of 16.
        p.At(1074, 506 + build.Deck * 0.7f, () => Paint(p, build, isGrand: size == GymFitting.Big));
    }

    static void Paint(Painter p, Build build, bool isGrand)
    {
        var (half, near) = (build.Width / 2, -build.Deck);
        var (far, farLeft, farRight) = (near - 46, -half - 22, half - 48);
        p.FloorShadow(0, 0, half * 1.4f);
        p.Prop(Polygon(farLeft, far, -half, near, -half, 0, farLeft, far + build.Deck), build.Apron.Shaded());
        p.Prop(Polygon(farLeft, far, farRight, far, half, near, -half, near), build.Canvas);
        p.Transform(-16, near - 23, 1, 0.3f, 0, () => p.Fill(Star(0, 0, 50, 22), build.Apron.WithAlpha(0.4f)));
        p.Prop(Box(-half, near, build.Width, build.Deck, 2), build.Apron);
        p.Fill(Letters(build.Caption, 0, near / 2, build.Deck * 0.55f), build.Rope);
        if (isGrand)
            p.Neon(Line(-half + 4, -3, half - 4, -3), Palette.Gold, 3);

        Post(p, farLeft + 8, far + 4, build.Posts * 0.88f, Palette.Paper, isGrand);
        Post(p, farRight - 6, far + 4, build.Posts * 0.88f, Palette.Paper, isGrand);
        for (var rope = 1; rope <= build.Ropes; rope++)
        {
            // The first 0.88 keeps the top rope below the heads of the front posts, and the second
            // shortens it again for the rear ones. With posts of 122 it runs at about 107 in front
            // and 94 behind.
            var height = build.Posts * 0.88f * rope / build.Ropes;
            var (back, front) = (far + 4 - height * 0.88f, near - 4 - height);
            // The extra point at 0 lets the front rope sag by 3.
            p.Cord(Polygon(farLeft + 8, back, farRight - 6, back, half - 10, front, 0, front + 3, -half + 8, front), build.Rope, 2.5f);
        }
        Post(p, -half + 8, near - 2, build.Posts, Palette.Red, isGrand);
        Post(p, half - 10, near - 2, build.Posts, Palette.Blue, isGrand);
    }

    static void Post(Painter p, float x, float foot, float height, Color color, bool isCapped)
    {
        var width = height / 7;
        p.Prop(Box(x - width / 2, foot - height, width, height, 5), color);
        if (isCapped)
            p.Prop(Circle(x, foot - height - 5, 8), Palette.Gold);
    }
}
