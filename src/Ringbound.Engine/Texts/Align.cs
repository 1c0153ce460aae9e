/*
 * Start is the left edge horizontally and the top edge vertically.
 */
namespace Ringbound.Engine;

public enum Align
{
    Start,
    Center,
    End,
}
