using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>
/// The window layer takes one hook on the X11 events it reads, and the game has several filters: each sees the events
/// that the ones before it let pass, and an event that one keeps never reaches the window layer.
/// </summary>
internal static unsafe class X11Hook
{
    static readonly List<nint> filters = [];

    /// <param name="filter">True lets the event pass.</param>
    public static void Add(delegate*<nint, bool> filter)
    {
        if (!filters.Contains((nint)filter))
            filters.Add((nint)filter);
        SDL_SetX11EventHook(&Passes, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Passes(nint userdata, nint xevent)
    {
        foreach (var filter in filters)
        {
            if (!((delegate*<nint, bool>)filter)(xevent))
                return false;
        }
        return true;
    }
}
