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
        string? dataDir = null;
        try
        {
            var settings = DesktopSettings.Read(args);
            dataDir = settings.DataDir;
            DesktopGame.Open(settings, Play);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SettingsException or WindowException)
        {
            StartFailure.Tell(error, (error as SettingsException)?.DataDir ?? dataDir);
            return 1;
        }
    }

    static void Play(GameWindow window, GameServices services, StoreFile storeFile) =>
        GameLoop.Run(window, new Director(new TitleScene(services)), betweenFrames: storeFile.Sync);
}
