/*
 * Picks the direction along which a ScrollView measures and moves content.
 */
namespace Ringbound.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
