/*
 * Names the cyborg parts; PartDisplay draws Larm and Lleg as mirrored right limbs.
 */
namespace Ringbound.Content;

public enum Limb
{
    Rarm,
    Larm,
    Body,
    Rleg,
    Lleg,
}
