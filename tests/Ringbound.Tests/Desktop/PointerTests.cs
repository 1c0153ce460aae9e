/*
 * Checks on a live X11 display that the game window listens to each device's motion, and that a
 * click delayed by a window manager counts once. SDL supplies the X display and window number, and
 * direct calls into the X libraries do the rest. In the click test a second X connection plays the
 * window manager: it grabs the button, fakes each click, takes the press and replays it, then the
 * window idles to take in what reached it.
 */
using System.Runtime.InteropServices;
using Ringbound.Desktop;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Tests;

[Collection(WindowLayer.Name)]
public sealed unsafe partial class PointerTests : IDisposable
{
    const uint LeftButton = 1;
    const uint AnyModifier = 1 << 15;
    const uint ButtonPressMask = 1 << 2;
    const int GrabModeSync = 0;
    const int GrabModeAsync = 1;
    const int ButtonPress = 4;
    const int ReplayPointer = 2;
    const int AllDevices = 0;
    const int DeviceMotion = 6;

    public void Dispose() => Sdl.Stop();

    // A touchpad scrolls, and a fine wheel turns, by moving a valuator of the device itself, which only its own motion
    // carries: the window must hear each device, not only the pointer that they drive.
    [OnDisplayFact]
    public void The_window_hears_the_motion_of_each_device_where_smooth_scrolling_comes_from()
    {
        using var window = new GameWindow();
        window.Show([], TimeSpan.Zero);
        var display = (nint)SDL_GetPointerProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var handle = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int count;
        var masks = GetSelectedEvents(display, handle, &count);
        var hears = false;
        // An event type is a bit counted from the start of the mask: type 6 is bit 6 of byte 0, or
        // 64. Length is checked first, since an empty mask has no byte to read.
        for (var i = 0; i < count; i++)
            hears |= masks[i].DeviceId == AllDevices && masks[i].Length > 0 && (masks[i].Bits[0] & (1 << DeviceMotion)) != 0;
        // Xlib allocated the masks, so XFree releases them, after the last read.
        Free(masks);

        Assert.True(hears);
    }

    // A window manager that takes each press first, as openbox does for its mouse bindings: it grabs the button on the
    // window, looks at each press and hands it on. Meanwhile the device's own copy of the press, and of its release, has
    // gone ahead to the window.
    [OnDisplayFact]
    public void A_quick_click_counts_once_under_a_window_manager_that_takes_each_press_first()
    {
        using var window = new GameWindow();
        var game = HeadlessGame.InGym();
        var presses = 0;
        _ = new InputReader(window, input => presses += input is InputEvent.PointerDown ? 1 : 0);
        window.Show(game.Director);
        int x, y, width, height;
        SDL_GetWindowPosition(window.Handle, &x, &y);
        SDL_GetWindowSize(window.Handle, &width, &height);
        var handle = (nuint)SDL_GetNumberProperty(SDL_GetWindowProperties(window.Handle), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var manager = OpenDisplay(null);
        try
        {
            // A faked button lands wherever the pointer is, so it goes to the middle of the window
            // first; -1 means its present screen.
            FakeMotion(manager, -1, x + width / 2, y + height / 2, 0);
            // The synchronous pointer mode freezes the pointer at each press until AllowEvents,
            // and AnyModifier matches whatever modifiers are down.
            GrabButton(manager, LeftButton, AnyModifier, handle, 0, ButtonPressMask, GrabModeSync, GrabModeAsync, 0, 0);
            // Requests are buffered: Sync waits until the server has handled them, so the grab
            // stands before the first click. Zero keeps queued events.
            Sync(manager, 0);
            window.Idle(TimeSpan.FromMilliseconds(200));
            for (var click = 0; click < 3; click++)
            {
                FakeButton(manager, LeftButton, 1, 0);
                FakeButton(manager, LeftButton, 0, 0);
                Sync(manager, 0);
                TakePress(manager);
                // Replaying ends the grab and has the server handle the frozen press again, this
                // time for the window. It works only once the press has been taken.
                AllowEvents(manager, ReplayPointer, 0);
                Sync(manager, 0);
                window.Idle(TimeSpan.FromMilliseconds(300));
            }
        }
        finally
        {
            CloseDisplay(manager);
        }

        // Counting both the device's copy and the replayed press would give 6.
        Assert.Equal(3, presses);
    }

    /// <summary>
    /// Waits about two seconds, 200 rounds of 10 ms, for the press. NextEvent blocks on an empty
    /// queue, so Pending is asked first.
    /// </summary>
    static void TakePress(nint manager)
    {
        // An XEvent fills 24 longs, and its first int is the type.
        var xevent = stackalloc long[24];
        for (var waited = 0; waited < 200; waited++)
        {
            while (Pending(manager) > 0)
            {
                NextEvent(manager, xevent);
                if (*(int*)xevent == ButtonPress)
                    return;
            }
            Thread.Sleep(10);
        }
        Assert.Fail("the window manager's grab took no press");
    }

    /// <summary>
    /// Matches the C struct XIEventMask field for field, since the returned array is read in place.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport("libXi.so.6", EntryPoint = "XIGetSelectedEvents")]
    private static partial EventMask* GetSelectedEvents(nint display, nuint window, int* count);

    [LibraryImport("libX11.so.6", EntryPoint = "XFree")]
    private static partial int Free(void* data);

    [LibraryImport("libX11.so.6", EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport("libX11.so.6", EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XGrabButton")]
    private static partial int GrabButton(nint display, uint button, uint modifiers, nuint window, int ownerEvents, uint eventMask, int pointerMode, int keyboardMode, nuint confineTo, nuint cursor);

    [LibraryImport("libX11.so.6", EntryPoint = "XAllowEvents")]
    private static partial int AllowEvents(nint display, int mode, nuint time);

    [LibraryImport("libX11.so.6", EntryPoint = "XPending")]
    private static partial int Pending(nint display);

    [LibraryImport("libX11.so.6", EntryPoint = "XNextEvent")]
    private static partial int NextEvent(nint display, long* xevent);

    [LibraryImport("libX11.so.6", EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport("libXtst.so.6", EntryPoint = "XTestFakeMotionEvent")]
    private static partial int FakeMotion(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport("libXtst.so.6", EntryPoint = "XTestFakeButtonEvent")]
    private static partial int FakeButton(nint display, uint button, int isPress, nuint delay);
}
