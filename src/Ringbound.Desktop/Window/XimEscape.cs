using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>
/// Keeps Escape from the input method over XIM, except while its list of Hanja may be open: the game lands the syllable
/// itself in one press, and ibus-hangul, which turns to Latin on an Escape it sees, stays in Korean. The Escape that
/// closed the list comes back from the input method, as late as some frames after, and is spent.
/// </summary>
internal sealed unsafe partial class XimEscape(EventTranslator translator)
{
    public enum Route
    {
        /// <summary>The input method sees the key, as every other key.</summary>
        ToInputMethod,

        /// <summary>The game has the Escape, and the input method never sees it.</summary>
        ToGame,

        /// <summary>The input method's own, handed back after it closed its list: nobody has it.</summary>
        Spent,
    }

    public enum KeyKind
    {
        Escape,
        Hanja,
        Other,
    }

    // fcitx5 hands the Escape back as late as a dozen frames after the one that closed its list.
    const ulong HandedBack = 300_000_000;

    const int KeyPress = 2;
    const int KeyRelease = 3;
    const ulong EscapeSym = 0xFF1B;

    // The keys that open the list in ibus-hangul and fcitx5-hangul alike.
    static readonly ulong[] HanjaSyms = [0xFFC6, 0xFF34];

    static SDL_Window* window;
    static XimEscape? started;

    // The list may be open from the Hanja key until the input method commits what was chosen.
    int listOpenAt = -1;
    ulong spentUntil;

    /// <summary>Whether the game has the Escape that is down.</summary>
    public bool IsTaken { get; private set; }

    /// <summary>Call on the thread of the window layer, once its window is open.</summary>
    public static void Start(SDL_Window* on, EventTranslator translator)
    {
        if (started is not null || SDL_GetCurrentVideoDriver() != "x11")
            return;
        window = on;
        started = new XimEscape(translator);
        X11Hook.Add(&Filter);
    }

    /// <summary>Where a key that went down at a time goes.</summary>
    public Route Press(KeyKind key, ulong now)
    {
        if (key == KeyKind.Hanja && translator.IsComposing)
            listOpenAt = translator.Commits;
        if (key != KeyKind.Escape)
            return Route.ToInputMethod;
        if (listOpenAt == translator.Commits)
        {
            (listOpenAt, spentUntil) = (-1, now + HandedBack);
            return Route.ToInputMethod;
        }
        if (now < spentUntil)
        {
            spentUntil = 0;
            return Route.Spent;
        }
        IsTaken = true;
        return Route.ToGame;
    }

    /// <summary>Where the release of Escape goes.</summary>
    public Route Release()
    {
        var route = IsTaken ? Route.ToGame : Route.ToInputMethod;
        IsTaken = false;
        return route;
    }

    static bool Filter(IntPtr xevent)
    {
        var type = *(int*)xevent;
        if (type is not (KeyPress or KeyRelease) || !SDL_TextInputActive(window))
            return true;
        var display = *(IntPtr*)(xevent + 24);
        var keycode = *(uint*)(xevent + 84);
        var key = keycode == KeysymToKeycode(display, EscapeSym) ? KeyKind.Escape
            : HanjaSyms.Any(sym => keycode == KeysymToKeycode(display, sym)) ? KeyKind.Hanja : KeyKind.Other;
        if (type == KeyRelease)
        {
            if (key != KeyKind.Escape || started!.Release() != Route.ToGame)
                return true;
            Push(SDL_EventType.SDL_EVENT_KEY_UP, repeat: false);
            return false;
        }
        var wasTaken = started!.IsTaken;
        switch (started.Press(key, SDL_GetTicksNS()))
        {
            case Route.ToGame:
                Push(SDL_EventType.SDL_EVENT_KEY_DOWN, repeat: wasTaken);
                return false;
            case Route.Spent:
                return false;
            default:
                return true;
        }
    }

    static void Push(SDL_EventType type, bool repeat)
    {
        var input = new SDL_Event();
        input.key.type = type;
        input.key.timestamp = SDL_GetTicksNS();
        input.key.windowID = SDL_GetWindowID(window);
        input.key.key = SDL_Keycode.SDLK_ESCAPE;
        input.key.scancode = SDL_Scancode.SDL_SCANCODE_ESCAPE;
        input.key.down = type == SDL_EventType.SDL_EVENT_KEY_DOWN;
        input.key.repeat = repeat;
        SDL_PushEvent(&input);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XKeysymToKeycode")]
    private static partial byte KeysymToKeycode(IntPtr display, ulong keysym);
}
