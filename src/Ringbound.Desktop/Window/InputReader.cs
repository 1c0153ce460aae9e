using SDL;
using static SDL.SDL3;

namespace Ringbound.Desktop;

/// <summary>Turns the window's events into the game's input events, and tells the input method where the game types.</summary>
internal sealed unsafe class InputReader
{
    // After the game has reset it, the input method commits what it was composing, a few frames later; and it hands back
    // the keys it does not use, their releases too. Text input stays on until then: whatever finds it off leaves the input
    // method's next key unread by it, and typed as Latin.
    const int SettlingFrames = 30;
    const int LongestHold = 18;

    // Told where the caret went while keys were on their way to it, fcitx5 over XIM handed some syllables over after those
    // of later keys: the input method hears of the caret once typing pauses, or of a new field at once.
    const ulong TypingPause = 250_000_000;

    readonly GameWindow window;
    readonly EventTranslator translator = new();
    // Where the input method was last told the caret stands.
    (Rect Area, float Caret)? typing;
    bool isListening;
    int settling;
    int holding;
    int commitsBeforeReset;
    int compositionsCut;

    public InputReader(GameWindow window, Action<InputEvent> post)
    {
        this.window = window;
        window.OnEvent = input => translator.Translate(input, window.Viewport, post);
    }

    /// <summary>
    /// Call after each step: the input method works only while a field has the focus, and stands by its caret. A
    /// password takes the keys as they are, as a system password entry does.
    /// </summary>
    public void FollowTyping(InputRouter router)
    {
        if (!window.IsOpen)
            return;
        XimEscape.Start(window.Handle, translator);
        var viewport = window.Viewport;
        var field = router.Focused;
        var now = field is { IsMasked: false } ? (field.ScreenBounds.Transform(viewport.ToWindow), field.CaretX * viewport.Scale) : default((Rect, float)?);
        if (router.CompositionsCut != compositionsCut && isListening)
        {
            // The field has taken the syllable; left alone, the input method would go on composing it.
            SDL_StopTextInput(window.Handle);
            SDL_StartTextInput(window.Handle);
            settling = SettlingFrames;
            commitsBeforeReset = translator.Commits;
        }
        if (translator.Commits != commitsBeforeReset)
            settling = 0;
        compositionsCut = router.CompositionsCut;
        if (now is var (area, caret))
        {
            if (now != typing && (area != typing?.Area || SDL_GetTicksNS() - translator.LastTypedAt > TypingPause))
            {
                var rect = new SDL_Rect { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
                SDL_SetTextInputArea(window.Handle, &rect, (int)caret);
                typing = now;
            }
            if (!isListening)
                SDL_StartTextInput(window.Handle);
            (isListening, holding) = (true, 0);
        }
        else if (isListening && settling-- <= 0 && (!translator.IsKeyHeld || holding++ >= LongestHold))
        {
            holding = 0;
            SDL_StopTextInput(window.Handle);
            isListening = false;
        }
        if (now is null)
            typing = null;
        translator.TypesKeys = field is { IsMasked: true } && !isListening;
    }
}
