/*
 * Describes the gym's fittings as one value that the painting code reads.
 */
namespace Ringbound.Content;

public enum GymFloor
{
    BgDirt,
    BgMatt,
    BgClean,
}

/// <summary>
/// GymRings uses the numeric value minus one as an index, so order matters.
/// </summary>
public enum GymFitting
{
    None,
    Small,
    Normal,
    Big,
}

public sealed record GymLayers(GymFloor Floor, bool Aircon, GymFitting BagSet, GymFitting Ring);
