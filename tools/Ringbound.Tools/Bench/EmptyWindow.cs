using System.Diagnostics;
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

    /// <summary>The floor for an idle game: an empty window of the game's size, presenting at the game's rate.</summary>
    public sealed class Presenting : IDisposable
    {
        readonly SDL_Window* window;
        readonly SDL_Renderer* renderer;

        public Presenting()
        {
            // Started once for the run: the game's window opens on it too.
            Sdl.Start();
            window = SDL_CreateWindow("Empty", (int)Screen.Width, (int)Screen.Height, 0);
            renderer = SDL_CreateRenderer(window, (byte*)null);
            SDL_SetRenderVSync(renderer, 1);
        }

        public void Present(TimeSpan span)
        {
            SDL_RaiseWindow(window);
            var (clock, pace, last) = (Stopwatch.StartNew(), new FixedStep(), TimeSpan.Zero);
            while (clock.Elapsed < span)
            {
                var now = clock.Elapsed;
                if (pace.Advance(now - last) > 0)
                {
                    SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
                    SDL_RenderClear(renderer);
                    SDL_RenderPresent(renderer);
                }
                else
                {
                    Thread.Sleep(pace.UntilNext);
                }
                last = now;
                SDL_PumpEvents();
            }
        }

        public void Dispose()
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroyWindow(window);
        }
    }
}
