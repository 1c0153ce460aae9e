/*
 * Puts a sheet's content over a plain background in a scene with its own headless device.
 */
namespace Ringbound.Tools;

internal sealed class SheetScene : Scene
{
    public SheetScene(Node content) : base(new HeadlessDevice().Boot())
    {
        Root.Add(new Image(Frames.Solid) { Color = Palette.Card.Lit(0.1f) }.At(Screen.Bounds));
        Root.Add(content);
    }

    public override Language Language => Language.English;
}
