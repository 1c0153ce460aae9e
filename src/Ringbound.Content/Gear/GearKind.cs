/*
 * Selects the drawing and the name; Coach goes through Coaches for both.
 */
namespace Ringbound.Content;

public enum GearKind
{
    Glove,
    Pants,
    Boots,
    Coach,
}
