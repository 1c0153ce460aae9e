/*
 * The values index a figure's slots, so they must run from zero without gaps.
 */
namespace Ringbound.Content;

public enum BoxerPart
{
    Head,
    Torso,
    Rarm01,
    Rarm02,
    Larm01,
    Larm02,
    Hip,
    Rleg01,
    Lleg01,
    Rleg02,
    Lleg02,
    Rfoot,
    Lfoot,
    Rhand,
    Lhand,
    Rleg01Skin,
    Lleg01Skin,
    Rleg02Skin,
    Lleg02Skin,
}
