/*
 * Paints the ring in two steps: PaintPlatform lays down the canvas, its wear and the apron, then
 * PaintRopes adds the far posts, the ropes and the corner pads. Call them in that order, since the
 * feet of posts and pads reach below the canvas's far edge and its fills would cover them. Corner
 * details are written for the left side, and BothSides mirrors them to the right. Glows turns
 * cords into neon through PaintRope and dims the shine on the canvas.
 */
using static Ringbound.Content.SetPainting;

namespace Ringbound.Content;

/// <summary>The ring seen from the front, its near ropes left out so that nothing crosses the boxers.</summary>
/// <param name="Ropes">From the top one down.</param>
internal sealed record BoxingRing(Color Canvas, Color Border, Color Apron, Color Trim, Color[] Ropes, bool Glows = false)
{
    /// <summary>The far edge of the canvas.</summary>
    public const float Back = 500;

    const float Front = 656;
    const float Foot = 688;
    const float PostX = 196;
    const float PostFoot = 512;
    const float PostHeight = 180;

    // The side ropes leave the picture on their way to the near posts.
    const float NearPostX = -90;
    const float NearScale = 1.6f;

    /// <param name="emblem">Paints what is printed on the canvas, as seen from above, around the origin.</param>
    public void PaintPlatform(Painter p, Action emblem)
    {
        var mat = Polygon(166, Back, 1114, Back, 1400, Front, -120, Front);
        p.Fill(mat, Border);
        p.Clip(mat, () =>
        {
            var inner = Polygon(236, Back + 17, 1044, Back + 17, 1268, Front - 13, 12, Front - 13);
            p.Fill(inner, Canvas);
            p.Stroke(inner, Trim.WithAlpha(0.7f), 2.5f);
            p.Clip(inner, () => BothSides(p, corner => p.Fill(Polygon(236, 517, 356, 517, 160, 560), corner.WithAlpha(0.65f))));
            // Squashing the height to 0.21 lays the print flat: a circle of radius 100 becomes 200
            // wide and 42 high. The wear goes on afterwards, so that it scuffs the print too.
            p.Transform(640, 584, 1, 0.21f, 0, emblem);
            PaintWear(p);
            p.Band(Back, Front, Shadow(0.34f), Shadow(0.06f), Shadow(0), Shadow(0.06f));
            p.Glow(640, 596, 430, 76, Shine(Glows ? 0.08f : 0.26f));
        });
        p.Outline(mat, 2.5f);
        PaintApron(p);
    }

    public void PaintRopes(Painter p)
    {
        BothSides(p, _ => p.Prop(Box(PostX - 25, PostFoot - PostHeight - 6, 16, PostHeight + 2, 6), 0x9AA2BC));
        // Invariant keeps the decimal point in RopeY's fractions, where some cultures would write
        // a comma and break the path data. The control point lies 14 lower, which makes the rope
        // sag by 7 in the middle.
        foreach (var (i, color) in Ropes.Index())
            PaintRope(p, Svg(FormattableString.Invariant($"M{PostX} {RopeY(i)}Q640 {RopeY(i) + 14} {Screen.Width - PostX} {RopeY(i)}")), color, 6);
        BothSides(p, corner =>
        {
            p.Flat(Box(416, RopeY(0), 7, RopeY(Ropes.Length - 1) - RopeY(0) + 11, 3), Glows ? Border : 0xC8C4CC, 1.5f);
            // Heights above the post's foot grow by NearScale on the way to the viewer: a rope at
            // y = 358 is 154 up, so it ends 246.4 above y = 670, at 423.6. The pad follows to
            // cover the ropes where they meet the post.
            foreach (var (i, color) in Ropes.Index())
                PaintRope(p, Line(PostX, RopeY(i), NearPostX, Front + 14 - (PostFoot - RopeY(i)) * NearScale), color, 8);
            PaintPad(p, corner);
        });
    }

    /// <summary>
    /// Spreads the ropes evenly from y = 358 to 456, so three of them lie at 358, 407 and 456. It
    /// needs at least two ropes, as a single one would divide zero by zero and give NaN.
    /// </summary>
    float RopeY(int rope) => PostFoot - PostHeight + 26 + rope * 98f / (Ropes.Length - 1);

    void PaintRope(Painter p, SKPath line, Color color, float width)
    {
        if (Glows)
            p.Neon(line, color, width * 0.7f);
        else
            p.Cord(line, color, width);
    }

    void PaintPad(Painter p, Color corner) => p.At(PostX + 2, PostFoot - PostHeight, () =>
    {
        p.Solid(Svg("M-19 12Q-19 3 0 3Q19 3 19 12Q23 86 19 160Q19 169 0 169Q-19 169-19 160Q-23 86-19 12Z"), corner, 2.5f, 8, () =>
        {
            p.Stroke(Svg("M-22 24Q0 31 22 24M-22 144Q0 151 22 144"), Trim, 6);
            p.Stroke(Svg("M-20 54Q-12 58-7 56M20 116Q12 120 7 118"), Shadow(0.3f), 2);
            p.At(-1, 86, () => p.Fill(Emblems.Glove(), Shine(0.85f)), 0.46f);
        });
    });

    void PaintWear(Painter p)
    {
        BothSides(p, _ => p.FloorShadow(PostX + 2, PostFoot - 2, 44));
        p.Stroke(Svg("M250 530Q640 538 1030 530M215 548Q640 557 1065 548"), Shadow(0.06f), 4);
        p.Stroke(Svg("M300 612q30-7 62-3M330 622q18-4 36-2M900 566q34-2 58 6M960 618q26-6 54 0M420 548q20-4 44-1M140 626q26-9 58-8"), Shadow(0.1f), 2);
    }

    void PaintApron(Painter p)
    {
        p.Band(Foot, Foot + 20, Shadow(0.6f), Shadow(0));
        p.Band(Front, Foot, Apron.Shaded(0.3f), Apron, Apron.Shaded(0.2f));
        for (var x = 20; x < Screen.Width; x += 62)
            p.Fill(Polygon(x, Front, x + 7, Foot, x - 3, Foot), Shadow(0.13f));
        // Starting 32 after the first fold puts the stars about midway between folds, which share
        // the step of 62.
        for (var x = 52; x < Screen.Width; x += 62)
            p.Fill(Star(x, Front + 19, 8, 3.5f), Trim.WithAlpha(0.55f));
        p.Outline(Line(0, Foot, Screen.Width, Foot), 2.5f);
        PaintRope(p, Line(0, Front, Screen.Width, Front), Glows ? Trim : Border, 6);
    }

    /// <summary>
    /// Runs paint twice, in red as written and in blue with x turned into Screen.Width - x, so
    /// paint must use left-hand coordinates.
    /// </summary>
    static void BothSides(Painter p, Action<Color> paint)
    {
        paint(Palette.Red);
        p.Transform(Screen.Width, 0, -1, 1, 0, () => paint(Palette.Blue));
    }
}
