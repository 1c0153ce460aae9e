/*
 * Shows a picture in the middle of a frame, over a glow with rays in a given colour. The
 * constructor stacks the nodes and Update lays them out again from the current size, so the owner
 * only has to place the showcase itself.
 */
namespace Ringbound.Game.Rewards;

/// <summary>Something desirable in a hollow, lit from behind.</summary>
public sealed class Showcase : Image
{
    const float WidestLight = 880;

    readonly Image light;
    readonly Image subject;

    public Showcase(Picture picture, Color glow) : base(Frames.Well)
    {
        var rays = new Image(Effects.RevealLight) { Color = glow.WithAlpha(0.4f) };
        light = new Image(Effects.Glow) { Color = glow.WithAlpha(0.45f), Children = [rays.Fill()] };
        // The clip sits 3 in from each edge, so the wide glow stays inside the frame; added before
        // the subject.
        Add(new Node { ClipsChildren = true, Children = [light] }.Fill(3));
        subject = Add(new Image(picture));
    }

    protected override void Update()
    {
        var side = Math.Min(Size.X, Size.Y);
        // At 312 by 120 the light becomes 468 wide (1.5 times 312) and the subject 104 (120 less
        // 16).
        var reach = Math.Min(Math.Max(Size.X, Size.Y) * 1.5f, WidestLight);
        // The light is placed inside the inset clip, so 3 comes off each centre coordinate to
        // match the subject's centre.
        light.Sized(reach, reach).Around(Size.X / 2 - 3, Size.Y / 2 - 3);
        subject.Sized(side - 16, side - 16).Around(Size.X / 2, Size.Y / 2);
    }
}
