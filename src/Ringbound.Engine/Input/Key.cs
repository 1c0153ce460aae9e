/*
 * Names the keys input can report; an unset Key equals Back, zero.
 */
namespace Ringbound.Engine;

public enum Key
{
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
