using System.Globalization;
using Ringbound.Content;
using Ringbound.Game.Scenes;

namespace Ringbound.Desktop;

public static class DesktopGame
{
    /// <summary>Logged once, when the title is on the screen with all its pictures.</summary>
    public const string ReadyMessage = "Ready to play";

    /// <summary>Opens the store, the service, the window and the speakers for as long as <paramref name="play"/> runs.</summary>
    /// <exception cref="WindowException">There is no display.</exception>
    public static void Open(DesktopSettings settings, Action<GameWindow, GameServices, StoreFile> play)
    {
        // On this thread, before the log, the service and the speakers start threads of their own.
        Sdl.Start();
        // The title's first frame measures its texts, and the first font read also starts the painting library.
        Fonts.ExtraBold.LoadAhead();
        Fonts.SemiBold.LoadAhead();
        try
        {
            Run(settings, play);
        }
        finally
        {
            Sdl.Stop();
        }
    }

    static void Run(DesktopSettings settings, Action<GameWindow, GameServices, StoreFile> play)
    {
        using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole(console => console.SingleLine = true));
        var log = logs.CreateLogger("Ringbound");
        if (settings.Backend is null)
            DataFolderException.ThrowIfTooDeep(settings.DataDir);
        using var storeFile = OpenStore(settings.DataDir, log);
        // Only once the folder is known to be this game's alone, or it would move another game's log aside.
        var logFile = new LogFile(settings.DataDir);
        logs.AddProvider(logFile);
        try
        {
            Play(settings, play, log, logFile, storeFile);
        }
        // Logged before the stack unwinds, and never caught here.
        catch (Exception error) when (StartFailure.Log(log, error))
        {
        }
    }

    static void Play(DesktopSettings settings, Action<GameWindow, GameServices, StoreFile> play, ILogger log, LogFile logFile, StoreFile storeFile)
    {
        // Before the window, so that the window is gone while the last writes finish.
        using var backend = new BackendConnection(settings, log, logFile);
        using var window = new GameWindow();
        using var speakers = new Speakers(log);
        var device = new Device
        {
            Store = storeFile.Store,
            Credentials = new Vault(settings.DataDir, log),
            Keeper = storeFile,
            Audio = speakers.Mixer,
            Random = new Random(),
            Log = log,
            SystemLanguage = SystemLanguage,
            Identifier = DeviceIdentifier.In(settings.DataDir),
            OpenWebPage = address => Browser.Open(address, log),
        };
        play(window, new GameServices(device, backend.Client, settings.Game), storeFile);
    }

    public static Language SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "ko" ? Language.Korean : Language.English;

    internal static StoreFile OpenStore(string folder, ILogger log)
    {
        try
        {
            return new StoreFile(folder, log, TimeProvider.System);
        }
        catch (StoreFolderException error)
        {
            throw DataFolderException.Of(error);
        }
    }
}
