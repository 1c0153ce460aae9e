using Raylib_cs;

namespace Ringbound.Desktop;

/// <summary>
/// A touchpad tap can go down and up between two polls, and Raylib then reports no press at all. Its gesture state
/// still notices: every button event overwrites it. So a gesture that no mouse can make is planted there after each poll.
/// </summary>
internal static class QuickTap
{
    const Gesture Marker = Gesture.PinchIn;
    const uint SetGesture = 17;

    static readonly MouseButton[] Buttons = Enum.GetValues<MouseButton>();

    /// <summary>Call once after every poll.</summary>
    public static bool Happened()
    {
        var happened = Raylib.GetGestureDetected() != Marker
            && !Array.Exists(Buttons, static button => Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button));
        Plant();
        return happened;
    }

    public static unsafe void Plant()
    {
        var plant = new AutomationEvent { Type = SetGesture };
        plant.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(plant);
    }
}
