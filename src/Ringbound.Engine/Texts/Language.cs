/*
 * Picks a Phrase's text; any value but Korean reads the English.
 */
namespace Ringbound.Engine;

public enum Language
{
    Korean = 1,
    English = 2,
}
