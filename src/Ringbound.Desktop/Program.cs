using System.Globalization;
using Ringbound.Game.Scenes;

namespace Ringbound.Desktop;

internal static class Program
{
    static int Main(string[] args)
    {
        if (args.Intersect(["--help", "-h"]).Any())
        {
            Console.WriteLine(DesktopSettings.Help);
            return 0;
        }
        try
        {
            Play(DesktopSettings.Read(args));
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SettingsException)
        {
            Console.Error.WriteLine($"Ringbound cannot start: {error.Message}");
            return 1;
        }
    }

    static void Play(DesktopSettings settings)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
        var log = logs.CreateLogger("Ringbound");
        using var storeFile = new StoreFile(settings.DataDir, log, TimeProvider.System);
        // Before the window, so that the window is gone while the last writes finish.
        using var backend = new BackendConnection(settings, log);
        using var window = new GameWindow();
        using var speakers = new Speakers(log);
        var device = new Device
        {
            Store = storeFile.Store,
            Credentials = new Vault(settings.DataDir, log),
            Audio = speakers.Mixer,
            Random = new Random(),
            Log = log,
            SystemLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ko" ? Language.Korean : Language.English,
            Identifier = DeviceIdentifier.In(settings.DataDir),
            OpenWebPage = address => Browser.Open(address, log),
        };
        var director = new Director(new TitleScene(new GameServices(device, backend.Client, settings.Game)));
        GameLoop.Run(window, director, betweenFrames: storeFile.Sync);
    }
}
