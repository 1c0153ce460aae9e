/*
 * Gives an input field the kit's frames and heading style.
 */
namespace Ringbound.Game.Kit;

public sealed class TextField() : InputField(Frames.Well, Frames.Solid, Style.Heading);
