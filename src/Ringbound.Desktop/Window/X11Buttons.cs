using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>
/// Under X11 the window layer hears each press of a button twice: from the device itself and from the pointer that the
/// device drives. A window manager that takes each press first (openbox with its mouse bindings) holds the pointer's copy
/// back until it has looked, while the device's release goes on ahead, so that a quick click came as two. The pointer's
/// copy keeps its order with the window manager, so the device's own copy of a button is dropped. Its wheel stays: the
/// window layer takes a plain wheel from the device alone.
/// </summary>
internal static unsafe partial class X11Buttons
{
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int FirstWheelButton = 4;
    const int LastWheelButton = 7;

    static int inputExtension;

    public static void Listen()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        inputExtension = 0;
        X11Hook.Add(&Passes);
    }

    static bool Passes(nint xevent)
    {
        var cookie = (EventCookie*)xevent;
        if (cookie->Head.Type != GenericEvent || cookie->Head.EventType is not (ButtonPress or ButtonRelease) || cookie->Data == null)
            return true;
        if (inputExtension == 0)
            inputExtension = QueryExtension(cookie->Head.Display, "XInputExtension", out var opcode, out _, out _) ? opcode : -1;
        if (cookie->Head.Extension != inputExtension)
            return true;
        var press = cookie->Data;
        return press->DeviceId != press->SourceId || press->Detail is >= FirstWheelButton and <= LastWheelButton;
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.I4)]
    private static partial bool QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    // The first fields of XGenericEventCookie and of XIDeviceEvent, which it points at for a press; both begin alike.
    [StructLayout(LayoutKind.Sequential)]
    struct GenericHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventCookie
    {
        public GenericHead Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public GenericHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }
}
