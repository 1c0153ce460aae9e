using SDL;
using static SDL.SDL3;

namespace Ringbound.Tools;

/// <summary>The floor for starting: a program that only opens a window and shows a frame.</summary>
internal static unsafe class EmptyWindow
{
    public const string Command = "empty-window";

    public static void Show()
    {
        Sdl.Start();
        var window = SDL_CreateWindow("Empty", (int)Screen.Width, (int)Screen.Height, 0);
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        Console.WriteLine(DesktopGame.ReadyMessage);
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }
}
