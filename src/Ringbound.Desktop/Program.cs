using Ringbound.Game.Scenes;

namespace Ringbound.Desktop;

internal static class Program
{
    static int Main(string[] args)
    {
        // Before any thread of the game's own starts, and before anything reads the system's language.
        NativeHeap.ShareBetweenThreads();
        TypingLocale.Settle();
        // Where a terminal started the windowed program, its messages go there.
        ParentConsole.Attach();
        Sdl.StartNoSessionBus();
        if (args.Intersect(["--help", "-h"]).Any())
        {
            Console.WriteLine(DesktopSettings.Help);
            return 0;
        }
        try
        {
            DesktopGame.Open(DesktopSettings.Read(args), Play);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SettingsException or WindowException)
        {
            Console.Error.WriteLine($"Ringbound cannot start: {error.Message}");
            // Without a display there is no window to tell it in, and the line above has said it.
            (error as DataFolderException)?.Show();
            return 1;
        }
    }

    static void Play(GameWindow window, GameServices services, StoreFile storeFile) =>
        GameLoop.Run(window, new Director(new TitleScene(services)), betweenFrames: storeFile.Sync);
}
